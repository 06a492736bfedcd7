/*
 * Shows the wheel until it has been taken. A tap with the rod in hand collects it and hides this
 * object; without the rod, the player is told that it is out of reach.
 */
namespace Tamberin.Chapters;

/// <summary>The safe's handwheel on the roof, which only the fishing rod can reach.</summary>
public sealed class SafeHandwheelCollectableManager : Component
{
    public required Sprite fishingRodCollectable;
    public required ItemSelectionManager wheelCollectable;

    protected override void OnStart() => Owner.Active = !ItemAlreadyUsedDisplayManager.IsTaken(wheelCollectable.Name);

    protected override void OnTap()
    {
        if (!HeldItem.TryUse(fishingRodCollectable))
        {
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_NOT_REACHABLE);
            return;
        }
        wheelCollectable.ItemSelected();
        Owner.Active = false;
    }
}
