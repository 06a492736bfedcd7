namespace Tamberin.Chapters;

/// <summary>The rod that leans on the workshop's wall until it is taken.</summary>
public sealed class FishingRodCollectableManager : Component
{
    public required ItemSelectionManager fishingRodCollectable;

    protected override void OnStart() => Owner.Active = !GamePersistence.persistence.WasCollected(fishingRodCollectable.Name);

    protected override void OnTap()
    {
        fishingRodCollectable.ItemSelected();
        Owner.Active = false;
    }
}
