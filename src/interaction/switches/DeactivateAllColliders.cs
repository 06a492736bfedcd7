namespace Tamberin.Interaction;

/// <summary>Switches off every collider at and below its object, at its start and whenever a scene has loaded.</summary>
public sealed class DeactivateAllColliders : Component
{
    /// <summary>Spares the colliders of all objects that are named like this one's.</summary>
    public Collider? exception;

    protected override void OnStart()
    {
        SwitchOff(Scenes.Active);
        Scenes.Loaded += SwitchOff;
    }

    protected override void OnDestroy() => Scenes.Loaded -= SwitchOff;

    private void SwitchOff(string scene)
    {
        foreach (var collider in Owner.GetAllInChildren<Collider>().Where(collider => collider.Name != exception?.Name))
            collider.Switch(false);
    }
}
