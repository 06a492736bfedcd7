namespace Tamberin.Interaction;

/// <summary>A manager that hears the taps on its pieces.</summary>
public interface ColliderObjectReceiveEventsManager
{
    void OnClicked(SceneObject go);
}

/// <summary>A manager that hears presses and releases too.</summary>
public interface ColliderObjectReceiveEventsManagerFull : ColliderObjectReceiveEventsManager
{
    void OnPressed(SceneObject go);

    void OnReleased(SceneObject go);
}

/// <summary>Hands the pointer's messages for a piece to the nearest manager at or above it, a full one before a basic one.</summary>
public sealed class ColliderObjectManagerForwarder : Component
{
    /// <summary>The object that carries the manager, when that is not among the parents.</summary>
    public SceneObject? overrideParentManager;

    private ColliderObjectReceiveEventsManagerFull? managerFull;
    private ColliderObjectReceiveEventsManager? manager;

    protected override void OnStart()
    {
        MyLog.Log(Name);
        managerFull = Nearest<ColliderObjectReceiveEventsManagerFull>();
        manager = managerFull ?? Nearest<ColliderObjectReceiveEventsManager>();
    }

    protected override void OnPointerDown() => managerFull?.OnPressed(Owner);

    protected override void OnPointerUp() => managerFull?.OnReleased(Owner);

    protected override void OnTap()
    {
        if (manager != null)
            manager.OnClicked(Owner);
        else
            MyLog.LogError($"{Owner.Path} has no manager to forward its taps to");
    }

    private T? Nearest<T>() where T : class => overrideParentManager != null ? overrideParentManager.Get<T>() : Owner.GetInParents<T>();
}
