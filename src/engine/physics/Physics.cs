/*
 * Keeps the enabled colliders and bodies, which add and remove themselves, and answers queries by
 * testing current outlines without the physics engine. Step lets the engine move the bodies, then
 * compares the trigger overlaps with the remembered ones and sends the differences as messages.
 * The engine's world holds only what bodies make in it, so a collider on an object without a body
 * is found by queries but stops nothing.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tamberin.Engine;

/// <summary>Queries over the enabled colliders as they stand at this moment, and the physics step.</summary>
public static class Physics
{
    private static readonly List<(Collider Trigger, Collider Other)> contacts = [];
    private static World? world;

    internal static List<Collider> Colliders { get; } = [];
    internal static List<RigidBody> Bodies { get; } = [];
    /// <summary>
    /// Made at first use, without gravity.
    /// </summary>
    internal static World World => world ??= new(default(nkast.Aether.Physics2D.Common.Vector2));

    /// <summary>The frontmost collider that takes the pointer at a point of the world, where a mask does not hide its object.</summary>
    public static Collider? Pick(Vector2 point) => Colliders
        .Where(collider => collider.TakesPointer && collider.Contains(point) && Mask.Of(collider.Owner)?.Shows(point) != false)
        .MaxBy(collider => (collider.PickingDepth, collider.Owner.Id));

    /// <summary>A collider of another object, on one of the layers, that overlaps <paramref name="collider"/>.</summary>
    public static Collider? FirstOverlap(Collider collider, LayerMask layers)
    {
        // Taken once, since each read works it out anew from the pose. The match returned is the
        // one enabled earliest, not the nearest.
        var outline = collider.Outline;
        foreach (var other in Colliders)
        {
            if (other.Owner != collider.Owner && layers.Contains(other.Owner.Layer) && outline.Overlaps(other.Outline))
                return other;
        }
        return null;
    }

    public static List<Collider> Overlaps(Collider collider, LayerMask layers) =>
        Colliders.FindAll(other => other.Owner != collider.Owner && layers.Contains(other.Owner.Layer) && collider.Overlaps(other));

    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask layers) =>
        Colliders.FindAll(other => layers.Contains(other.Owner.Layer) && other.Outline.Overlaps(new(center, Radius: radius)));

    public static List<Collider> OverlapPoint(Vector2 point, LayerMask layers) =>
        Colliders.FindAll(other => layers.Contains(other.Owner.Layer) && other.Contains(point));

    internal static void Step()
    {
        if (Bodies.Count > 0)
        {
            // Poses set by other code must go in before the step, and its results come out after
            // it.
            Bodies.ForEach(static body => body.FollowObject());
            World.Step(Time.PhysicsDelta);
            Bodies.ForEach(static body => body.MoveObject());
        }
        // Remembered contacts are reason enough to go on: when the last body or trigger is gone,
        // their exits are still due.
        if (contacts.Count > 0 || (Bodies.Count > 0 && Colliders.Exists(static collider => collider.IsTrigger)))
            ReportContacts();
    }

    internal static void Clear()
    {
        contacts.Clear();
        world = null;
    }

    private static void ReportContacts()
    {
        // Two overlapping triggers give two pairs, one for each owner to hear of.
        var touching = Colliders.Where(collider => collider.IsTrigger)
            .SelectMany(trigger => Overlaps(trigger, LayerMask.All).Select(other => (Trigger: trigger, Other: other)))
            .Where(pair => (pair.Trigger.Owner.Get<RigidBody>() ?? pair.Other.Owner.Get<RigidBody>()) != null).ToList();
        // If a trigger touched A and B and now touches B and C, C has entered and A has left. Both
        // lists must be filled before contacts is overwritten, as Except runs only when read;
        // being copies, they also let handlers change Colliders.
        var (entered, left) = (touching.Except(contacts).ToList(), contacts.Except(touching).ToList());
        contacts.Clear();
        contacts.AddRange(touching);
        foreach (var (trigger, other) in left)
            LifeCycle.Send(trigger.Owner, component => component.OnTriggerExit(other));
        foreach (var (trigger, other) in entered)
            LifeCycle.Send(trigger.Owner, component => component.OnTriggerEnter(other));
    }
}
