/*
 * Assembles an object from four inventory items and then offers it as a collectable. A tap goes to
 * OnClicked, which looks the held item up in Parts, sets the flag of the part that fits and calls
 * UpdateDisplay. The display is derived from these flags and from whether the result was
 * collected, so a flag must be set before UpdateDisplay runs. A display-only copy shows the same
 * state, but takes no taps and starts no fire sound.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The bee smoker on the workbench: bellows and hay in either order, then a match, then the hat.</summary>
public sealed class EnfumoirManager : Component, ColliderObjectReceiveEventsManager
{
    private sealed record Part(Sprite Item, bool Fits, Action Place, string Sound);

    public required SceneObject enfumoir_pot;
    public required SceneObject enfumoir_potWithHay;
    public required SceneObject enfumoir_potSouflet;
    public required SceneObject enfumoir_smoke_pot_openned;
    public required SceneObject enfumoir_smoke_pot_closed;
    public required SceneObject enfumoir_completed_collectable;
    public required Sprite enfumoir_Hat_collectable;
    public required Sprite enfumoir_Hay_collectable;
    public required Sprite enfumoir_Soufflet_collectable;
    public required Sprite enfumoir_Matchbox_collectable;

    private bool isDelegate;

    private bool IsTaken => GamePersistence.persistence.WasCollected(enfumoir_completed_collectable.Name);

    /// <summary>
    /// Built anew at each reading, so that Fits answers for the present flags. A part already
    /// placed no longer fits.
    /// </summary>
    private Part[] Parts =>
    [
        new(enfumoir_Soufflet_collectable, !IsEnfumoirSouffletPlaced(), SetEnfumoirSouffletPlaced, GameConst.SOUND_ENFUMOIR_PLACE_SOUFFLET),
        new(enfumoir_Hay_collectable, !IsEnfumoirHayPlaced(), SetEnfumoirHayPlaced, GameConst.SOUND_ENFUMOIR_PLACE_HAY),
        new(enfumoir_Matchbox_collectable, IsEnfumoirSouffletPlaced() && IsEnfumoirHayPlaced() && !IsEnfumoirMatchesPlaced(),
            SetEnfumoirMatchesPlaced, GameConst.SOUND_ENFUMOIR_FIRE),
        new(enfumoir_Hat_collectable, IsEnfumoirMatchesPlaced() && !IsEnfumoirHatPlaced(),
            SetEnfumoirHatPlaced, GameConst.SOUND_ENFUMOIR_PLACE_HAT),
    ];

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        UpdateDisplay();
    }

    /// <summary>
    /// Nothing here is told when the collectable is taken, so each frame looks for it.
    /// UpdateDisplay then hides the closed pot, which keeps this from running again.
    /// </summary>
    protected override void OnFrame()
    {
        if (!enfumoir_smoke_pot_closed.Active || !IsTaken)
            return;
        UpdateDisplay();
        AudioManager.instance.StopSound(GameConst.SOUND_ENFUMOIR_FIRE);
    }

    protected override void OnDisable() => AudioManager.instance?.StopSound(GameConst.SOUND_ENFUMOIR_FIRE);

    public void OnClicked(SceneObject go)
    {
        if (isDelegate)
            return;
        var held = GamePersistence.persistence.inventoryManager.getSelectedItemName();
        var part = Array.Find(Parts, part => part.Item.Name == held);
        if (part is { Fits: true } && HeldItem.TryUse(part.Item))
        {
            part.Place();
            UpdateDisplay();
            AudioManager.instance.PlaySound(part.Sound);
        }
        else if (held == null)
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_DEFAULT_TAP_NO_ACTION);
        }
        else
        {
            // A known part at the wrong moment, such as the hat before the match, gets a different
            // message from an item that is no part at all.
            Refusal.Say(part != null ? GameConst.LOCALIZATION_MISSING_FIRST : GameConst.LOCALIZATION_OBJECT_NOT_USEFUL);
        }
    }

    private void UpdateDisplay()
    {
        var (isLit, isClosed) = (IsEnfumoirMatchesPlaced(), IsEnfumoirHatPlaced());
        // Set before the plain pot, which reads it. Unlit hay shows the hay pot alone; once lit,
        // the plain pot returns with the open smoke; the hat then replaces them all.
        enfumoir_potWithHay.Active = IsEnfumoirHayPlaced() && !isLit;
        enfumoir_pot.Active = !enfumoir_potWithHay.Active && !isClosed;
        enfumoir_potSouflet.Active = IsEnfumoirSouffletPlaced() && !isClosed;
        enfumoir_smoke_pot_openned.Active = isLit && !isClosed;
        enfumoir_smoke_pot_closed.Active = enfumoir_completed_collectable.Active = isClosed && !IsTaken;
        if (isLit && !IsTaken && !isDelegate)
            AudioManager.instance.PlaySound(GameConst.SOUND_ENFUMOIR_FIRE);
    }
}
