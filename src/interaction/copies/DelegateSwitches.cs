namespace Tamberin.Interaction;

/// <summary>Switches its object's collider off in a display-only copy.</summary>
public class DeactivateColliderIfDelegate : Component
{
    /// <summary>The config to ask in place of the nearest one.</summary>
    public DelegateConfig? overloadDelegate;

    protected virtual bool ActsOnCopies => true;

    protected override void OnStart()
    {
        if ((overloadDelegate?.isDelegate ?? DelegateConfig.IsCopy(Owner)) == ActsOnCopies)
            Owner.Get<Collider>()?.Switch(false);
    }
}

/// <summary>Switches its object's collider off everywhere but in a display-only copy.</summary>
public sealed class DeactivateColliderIfNotDelegate : DeactivateColliderIfDelegate
{
    protected override bool ActsOnCopies => false;
}

/// <summary>Switches its object's collider off in a display-only copy, and says so in the log.</summary>
public sealed class DeactivateColliderIfIsDelegate : Component
{
    protected override void OnStart()
    {
        if (!DelegateConfig.IsCopy(Owner))
            return;
        MyLog.Log($"{Name} collider disabled");
        Owner.Get<Collider>()?.Switch(false);
    }
}

/// <summary>Hides an object in a display-only copy.</summary>
public sealed class DeactivateObjectIfDelegate : Component
{
    public required SceneObject objectToDeactivate;

    protected override void OnStart()
    {
        MyLog.Log($"isDelegate={DelegateConfig.IsCopy(Owner)}");
        if (DelegateConfig.IsCopy(Owner))
            objectToDeactivate.Active = false;
    }
}

/// <summary>Switches off every collider at and below its object in a display-only copy.</summary>
public sealed class DeactivateAllCollidersIfDelegate : Component
{
    protected override void OnStart()
    {
        MyLog.Log($"{Name} isDelegate={DelegateConfig.IsCopy(Owner)}");
        if (DelegateConfig.IsCopy(Owner))
            StartRoutine(ColliderSwitching.KeepOff(Owner.GetAllInChildren<Collider>()));
    }
}

/// <summary>A switch that compares its own words with those of the nearest config. An empty word takes no part.</summary>
public abstract class DelegateWordSwitch : Component
{
    public string config1 = "";
    public string config2 = "";
    public string config3 = "";

    /// <summary>For each word that is set, whether the config has the same.</summary>
    protected IEnumerable<bool> Matches()
    {
        var config = Owner.GetInParents<DelegateConfig>();
        (string Own, string? Theirs)[] words = [(config1, config?.config1), (config2, config?.config2), (config3, config?.config3)];
        return words.Where(word => word.Own != "").Select(word => word.Own == word.Theirs);
    }
}

/// <summary>Switches colliders off under a config that has one of its words.</summary>
public sealed class DeactivateColliderIfDelegateConfig : DelegateWordSwitch
{
    public bool includeChildren;

    protected override void OnStart()
    {
        if (!Matches().Contains(true))
            return;
        if (includeChildren)
            Owner.SwitchColliders(false);
        else
            Owner.Get<Collider>()?.Switch(false);
    }
}

/// <summary>Switches its object's collider off under a config that lacks one of its words.</summary>
public sealed class DeactivateColliderIfNotDelegateConfig : DelegateWordSwitch
{
    protected override void OnStart()
    {
        if (!Matches().Contains(false) || Owner.Get<Collider>() is not { } collider)
            return;
        MyLog.Log("Deactivate");
        StartRoutine(ColliderSwitching.KeepOff([collider]));
    }
}
