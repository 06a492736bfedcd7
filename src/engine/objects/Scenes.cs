using System.Collections.Immutable;

namespace Tamberin.Engine;

/// <summary>The active scene, and the objects that have outlived earlier ones.</summary>
public static class Scenes
{
    /// <summary>Raised with the new scene's name once its components are enabled, before they start.</summary>
    public static event Action<string>? ActiveChanged;

    /// <summary>Raised right after <see cref="ActiveChanged"/>.</summary>
    public static event Action<string>? Loaded;

    public static SceneCatalog Catalog { get; internal set; } = new();

    /// <summary>The active scene's name; empty before the first frame.</summary>
    public static string Active { get; private set; } = "";

    /// <summary>The scene that the next frame will load.</summary>
    public static string? Pending { get; private set; }

    public static ImmutableArray<SceneObject> Roots { get; internal set; } = [];

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (Catalog.Contains(name))
            Pending = name;
        else
            Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            if (root.Active && root.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.Active)
                root.GetAllInChildren(found, includeInactive);
        }
        return found;
    }

    internal static void LoadPending()
    {
        if (Pending is not { } name)
            return;
        Pending = null;
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoads))
            root.Destroy();
        Texture.NoticeSceneLoad();

        Active = name;
        LifeCycle.IsHeld = true;
        Camera.Main = new SceneObject("Camera").Add<Camera>();
        Log.Guard(name, Catalog.Write);
        LifeCycle.IsHeld = false;

        LifeCycle.Wake([.. Roots.Where(root => root.Active).SelectMany(root => root.Gather([]))]);
        Log.GuardEach(ActiveChanged, name);
        Log.GuardEach(Loaded, name);
    }

    internal static void Clear()
    {
        // The lasting services go last, since the others may call them on their way out.
        foreach (var root in Roots.OrderBy(root => root.SurvivesSceneLoads))
            root.Destroy();
        (Roots, Active, Pending, ActiveChanged, Loaded) = ([], "", null, null, null);
    }
}
