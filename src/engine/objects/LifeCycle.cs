namespace Tamberin.Engine;

/// <summary>Takes components through creation, enabling, start, their frames and their end.</summary>
internal static class LifeCycle
{
    private static readonly Queue<Component> toStart = [];
    private static readonly List<Component> started = [];

    /// <summary>While a scene is being written, nothing in it comes to life.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>Brings the components of active objects to life: all are created before any is enabled.</summary>
    public static void Wake(List<Component> components)
    {
        if (IsHeld)
            return;
        foreach (var component in components)
        {
            if (component.IsCreated || component.IsDestroyed)
                continue;
            component.IsCreated = true;
            Log.Guard(component, static it => it.OnCreate());
        }
        components.ForEach(Refresh);
    }

    /// <summary>Tells a created component when its switches have turned it on or off.</summary>
    public static void Refresh(Component component)
    {
        if (!component.IsCreated || component.IsAwake == component.IsActiveAndEnabled)
            return;
        component.IsAwake = !component.IsAwake;
        if (component.IsAwake && !component.IsStarted)
            toStart.Enqueue(component);
        Log.Guard(component, component.IsAwake ? static it => it.OnEnable() : static it => it.OnDisable());
    }

    public static void Sleep(Component component)
    {
        Scheduler.StopAll(component);
        Refresh(component);
    }

    public static void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        component.IsDestroyed = true;
        Sleep(component);
        if (component.IsCreated)
            Log.Guard(component, static it => it.OnDestroy());
    }

    public static void StartPending()
    {
        started.RemoveAll(static component => component.IsDestroyed);
        while (toStart.TryDequeue(out var component))
        {
            if (!component.IsAwake || component.IsStarted)
                continue;
            component.IsStarted = true;
            started.Add(component);
            Log.Guard(component, static it => it.OnStart());
        }
    }

    public static void CallAll(Action<Component> call)
    {
        foreach (var component in started)
        {
            if (component.IsAwake)
                Log.Guard(component, call);
        }
    }

    /// <summary>Gives a message to each listening component of one object, in order.</summary>
    public static void Send(SceneObject to, Action<Component> message)
    {
        foreach (var component in to.Components)
        {
            if (component.IsListening)
                Log.Guard(component, message);
        }
    }

    public static void Clear()
    {
        toStart.Clear();
        started.Clear();
    }
}
