using System.Collections.Immutable;

namespace Tamberin.Engine;

/// <summary>A named thing in a scene: a place in the hierarchy, a pose, and components.</summary>
public sealed partial class SceneObject
{
    private static int made;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings = Siblings.Add(this);
    }

    /// <summary>Unique, and greater for objects made later.</summary>
    public int Id { get; } = ++made;

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>A snapshot, so children may be added or destroyed while it is walked.</summary>
    public ImmutableArray<SceneObject> Children { get; private set; } = [];

    public ImmutableArray<Component> Components { get; private set; } = [];

    /// <summary>The collision layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Masks the renderers of this object and of all below it that have no nearer mask.</summary>
    public Mask? Mask { get; set; }

    /// <summary>Draws all at and below this object as one, at this depth; their own depths then only order them among themselves.</summary>
    public Depth? GroupDepth { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            var was = IsActive;
            field = value;
            NoticeActivity(was);
        }
    } = true;

    /// <summary>Whether its own switch and those of all its parents are on.</summary>
    public bool IsActive => Active && !IsDestroyed && (Parent?.IsActive ?? true);

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to this object, joined by "/".</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this top-level object outlives scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    private ImmutableArray<SceneObject> Siblings
    {
        get => Parent?.Children ?? Scenes.Roots;
        set
        {
            if (Parent == null)
                Scenes.Roots = value;
            else
                Parent.Children = value;
        }
    }

    /// <summary>A new child, at <paramref name="at"/> in this object's space.</summary>
    public SceneObject Child(string name, Vector2 at = default) => new(name, this) { LocalPosition = at };

    /// <summary>Adds a component, which on an active object of a running scene is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (IsActive)
            LifeCycle.Wake([component]);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and gives the object back, for chaining.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        if (IsActive)
            LifeCycle.Wake([.. components]);
        return this;
    }

    /// <summary>Moves the object under another parent, where it stays as it is seen unless <paramref name="keepWorldPose"/> is off.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        var (was, position, angle, scale) = (IsActive, Position, Angle, WorldScale);
        Siblings = Siblings.Remove(this);
        Parent = parent;
        Siblings = Siblings.Add(this);
        if (keepWorldPose)
            (Position, Angle, LocalScale) = (position, angle, scale / (parent?.WorldScale ?? Vector2.One));
        NoticeActivity(was);
    }

    /// <summary>Makes it the last of its siblings, which for widgets is the topmost.</summary>
    public void MoveToFront() => Siblings = Siblings.Remove(this).Add(this);

    /// <summary>Makes it the first of its siblings.</summary>
    public void MoveToBack() => Siblings = Siblings.Remove(this).Insert(0, this);

    /// <summary>
    /// A copy with all its children and components, in the same local pose under <paramref name="parent"/>. References inside the
    /// original lead inside the copy; event subscriptions are not copied.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null) => new Cloner().Clone(this, parent);

    /// <summary>Destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var child in Children)
            child.Destroy();
        foreach (var component in Components)
            LifeCycle.Destroy(component);
        IsDestroyed = true;
        Siblings = Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Owner = this;
        Components = Components.Add(component);
    }

    internal void Detach(Component component) => Components = Components.Remove(component);

    /// <summary>The components of this object and of its active children, in life-cycle order: children before their parent.</summary>
    internal List<Component> Gather(List<Component> into)
    {
        foreach (var child in Children)
        {
            if (child.Active)
                child.Gather(into);
        }
        into.AddRange(Components);
        return into;
    }

    private void NoticeActivity(bool was)
    {
        if (IsActive && !was)
            LifeCycle.Wake(Gather([]));
        else if (was && !IsActive)
            Gather([]).ForEach(LifeCycle.Sleep);
    }
}
