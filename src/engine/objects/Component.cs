using System.Diagnostics.CodeAnalysis;

namespace Tamberin.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Give it its values before adding it.</summary>
public abstract class Component
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                LifeCycle.Refresh(this);
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Owner.IsActive;
    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }
    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsListening => IsAwake && IsStarted;

    /// <summary>Runs a routine up to its first wait. It ends early when its object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    public void StopAllRoutines() => Scheduler.StopAll(this);

    /// <summary>Removes this component alone; <c>Owner.Destroy()</c> removes its object.</summary>
    public void Destroy()
    {
        LifeCycle.Destroy(this);
        Owner.Detach(this);
    }

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnPause(bool paused) { }
    protected internal virtual void OnQuit() { }

    /// <summary>The pointer went down on the object's collider.</summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>Each further frame of that press, wherever the pointer is.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>That press ended, wherever the pointer is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>That press ended over the object. Follows <see cref="OnPointerUp"/>.</summary>
    protected internal virtual void OnTap() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }

    internal Component ShallowCopy() => (Component)MemberwiseClone();
}

public static class Existence
{
    /// <summary>False for none and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(Component?)"/>
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
