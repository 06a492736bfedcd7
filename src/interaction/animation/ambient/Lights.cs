namespace Tamberin.Interaction;

/// <summary>A lamp, which is lit by showing a sprite.</summary>
public sealed class LightManager : Component
{
    public required SpriteRenderer lightOn;
    public bool isOnAtStart;

    public bool IsOn() => lightOn.Enabled;

    public void On() => lightOn.Enabled = true;

    public void Off() => lightOn.Enabled = false;

    protected override void OnCreate() => lightOn.Enabled = isOnAtStart;
}

/// <summary>Lights of which at most one is lit.</summary>
public sealed class LightMultipleManager : Component
{
    public IReadOnlyList<SceneObject> lights = [];

    /// <summary>An index outside the list leaves them all dark.</summary>
    public void SwithOn(int index)
    {
        for (var i = 0; i < lights.Count; i++)
            lights[i].Active = i == index;
    }

    public void SwithOff() => SwithOn(-1);
}
