/*
 * Four lists that other code switches by calling Activate or Deactivate: two for colliders and two
 * for whole objects. Each call walks its list once and acts at once, and no state is kept between
 * calls. Empty entries in the collider lists and in ActivateObjects are logged or passed over, so
 * the rest of the list is still handled.
 */
namespace Tamberin.Interaction;

public sealed class ActivateColliders : Component
{
    public List<Collider?> collidersToActivate = [];

    public void Activate()
    {
        foreach (var collider in collidersToActivate)
        {
            if (collider.Exists())
                collider.Switch(true);
            else
                MyLog.LogWarning($" {Name} has a null collider: could be normal");
        }
    }
}

public sealed class DeactivateColliders : Component
{
    public List<Collider?> collidersToDeactivate = [];
    public bool includeChildren = true;

    public void Deactivate()
    {
        foreach (var collider in collidersToDeactivate)
        {
            // With includeChildren the call goes through the collider's owner object, not just
            // this one collider.
            if (!collider.Exists())
                MyLog.LogWarning($" {Name} has a null collider: could be normal");
            else if (includeChildren)
                collider.Owner.SwitchColliders(false);
            else
                collider.Switch(false);
        }
    }
}

/// <summary>Shows objects, but never an item that the player already holds.</summary>
public sealed class ActivateObjects : Component
{
    public List<SceneObject?> objectsToActivate = [];
    public bool ignoreNull;

    public void Activate()
    {
        foreach (var thing in objectsToActivate)
        {
            if (thing.Exists())
                Activate(thing);
            else if (!ignoreNull)
                MyLog.LogError($"{Name} has a null object to activate");
        }
    }

    private static void Activate(SceneObject thing)
    {
        // The inventory is asked by name, which is also what ItemSelectionManager.AddToInventory
        // stores, so a scene object must keep the name it was collected under.
        if (GamePersistence.persistence.inventoryManager.isInInventory(thing.Name))
            MyLog.LogWarning($"Cannot activate {thing.Name} because already in inventory");
        else
            thing.Active = true;
    }
}

public sealed class DeactivateObjects : Component
{
    public List<SceneObject> objectsToDeactivate = [];

    public void Deactivate()
    {
        foreach (var thing in objectsToDeactivate)
        {
            // The name is read without a test, so each entry must be set.
            MyLog.Log(thing.Name);
            thing.Active = false;
        }
    }
}
