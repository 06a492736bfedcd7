namespace Tamberin.Scenery;

/// <summary>Narrows a door about its pivot as its hinge turns, which is how a flat picture swings.</summary>
internal sealed class Hinge(SceneObject pin) : Component
{
    protected override void OnFrame() => Owner.LocalScale = Owner.LocalScale with { X = MathF.Cos(float.DegreesToRadians(pin.LocalAngle)) };
}

public static class Hinges
{
    /// <summary>A swing about the door's pivot, for a component to start. Beyond 90 degrees it passes its hinge.</summary>
    public static GameAnimatableSimple Swing(this SceneObject door, float openAngle = 78, int frames = 40)
    {
        var pin = door.Child(door.Name + ".Pin");
        door.Add(new Hinge(pin));
        return pin.Motion(turn: openAngle, frames: frames);
    }
}
