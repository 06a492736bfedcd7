/*
 * Takes a sack through closed, opened and emptied, a state held only in two saved flags. A tap on
 * the visible sack tries the held item; if it fits, the flag is set and the picture is derived
 * afresh from the flags, so the flag must be set before the redraw.
 */
using static Tamberin.Core.KorvelOutsideSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The sack of seeds: the knife opens it, and it fills the paper bag once.</summary>
public sealed class SeedBagManager : Component, ColliderObjectReceiveEventsManager
{
    public required Sprite knifeColectable;
    public required Sprite emptyPaperBagCollectable;
    public required SceneObject seedBagOpened;
    public required SceneObject seedBagClosed;
    public required ItemSelectionManager paperBagFull;

    private bool isDelegate;

    protected override void OnStart()
    {
        isDelegate = DelegateConfig.IsCopy(Owner);
        Show();
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped == seedBagClosed)
            Cut();
        else if (tapped == seedBagOpened)
            Scoop();
    }

    private void Cut()
    {
        if (!HeldItem.TryUse(knifeColectable))
        {
            HeldItem.Refuse(GameConst.LOCALIZATION_TOOL_NEEDED);
            return;
        }
        AudioManager.instance.PlaySound(GameConst.SOUND_SEEDBAG_CUT);
        SetSeedBagOpenned();
        Show();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }

    private void Scoop()
    {
        if (!HeldItem.TryUse(emptyPaperBagCollectable))
        {
            HeldItem.Refuse(GameConst.LOCALIZATION_SOMETHING_NEEDED_CARRY_SEEDS);
            return;
        }
        // Reached only when the empty bag was accepted, so a refused tap gives no full bag and
        // leaves the seeds untaken.
        paperBagFull.ItemSelected();
        SetSeedBagSeedsTaken();
        Show();
        SuccessEffectManager.instance.ShowSuccessEffect("");
    }

    private void Show()
    {
        // Taken seeds count as opened too, so an emptied sack stays in view, but its collider goes
        // off and it can't fill a second bag.
        seedBagOpened.Active = IsSeedBagOpenned() || IsSeedBagSeedsTaken();
        seedBagClosed.Active = !seedBagOpened.Active;
        seedBagOpened.Require<Collider>().Switch(!isDelegate && !IsSeedBagSeedsTaken());
        seedBagClosed.Require<Collider>().Switch(!isDelegate);
    }
}
