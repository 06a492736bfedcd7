namespace Tamberin.Engine;

// Each search begins with the object itself, and T may be an interface.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>A component that the scene must have given this object.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < Children.Length; i++)
        {
            if (includeInactive || Children[i].Active)
                found = Children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren(new List<T>(), includeInactive);

    /// <summary>Adds to a list of the caller's, for searches made every frame.</summary>
    public List<T> GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (var child in Children)
        {
            if (includeInactive || child.Active)
                child.GetAllInChildren(into, includeInactive);
        }
        return into;
    }

    /// <summary>The first object of that name here or below.</summary>
    public SceneObject? Find(string name, bool includeInactive = false)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found == null && i < Children.Length; i++)
        {
            if (includeInactive || Children[i].Active)
                found = Children[i].Find(name, includeInactive);
        }
        return found;
    }

    /// <summary>This object and all below it, inactive ones too.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);
}
