/*
 * Takes the seeds from the player's hand, then shows the bird behind a fade to black. OnStart
 * rebuilds the view from the saved flag and from whether the bird was collected. OnClicked serves
 * both the bird and the feeder: Fill saves the progress and starts the routine that brings the
 * bird.
 */
using static Tamberin.Core.WayToKorvelSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Seeds in the feeder bring a robin, which lets itself be taken.</summary>
public sealed class BirdFeederManager : Component, ColliderObjectReceiveEventsManager
{
    /// <summary>Slows the fade to one second.</summary>
    private const float SlowFade = -9;

    public required Collider feeder;
    public required Sprite paperBagFullOfSeedsCollectable;
    public required SceneObject bird;
    public required ItemSelectionManager birdToCollect;
    public required SceneObject seeds;

    protected override void OnStart()
    {
        var isFed = IsBirdFeederSeedsCompleted();
        seeds.Active = isFed;
        bird.Active = isFed && !GamePersistence.persistence.WasCollected(birdToCollect.Name);
        feeder.Switch(!isFed);
        // Comes after the switch above, which would otherwise leave an unfed feeder open to taps
        // in a copy.
        if (DelegateConfig.IsCopy(Owner))
        {
            feeder.Switch(false);
            bird.Require<Collider>().Switch(false);
        }
    }

    public void OnClicked(SceneObject tapped)
    {
        if (tapped == bird)
        {
            bird.Active = false;
            birdToCollect.ItemSelected();
        }
        else if (HeldItem.TryUse(paperBagFullOfSeedsCollectable))
            Fill();
        else
            HeldItem.Refuse(GameConst.LOCALIZATION_SEEDS_NEEDED);
    }

    private void Fill()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_BIRD_FEEDER_FILL);
        seeds.Active = true;
        feeder.Switch(false);
        // Saved before the fade, so if the routine stops early, the next OnStart shows the bird
        // all the same.
        SetBirdFeederSeedsCompleted();
        SuccessEffectManager.instance.ShowSuccessEffect("");
        StartRoutine(OnBirdFeederFedRoutine());
    }

    private IEnumerator<Wait> OnBirdFeederFedRoutine()
    {
        var fade = SceneTransitionManager.instance;
        fade.BeginFade(SceneTransitionManager.ToOpaque, 0, SlowFade);
        yield return Wait.Until(() => fade.alpha == 1);

        // A player who has turned to leave is waiting for this same darkness.
        if (GamePersistence.persistence.IsChangingScene)
            yield break;
        // Done at full black, so the bird is not seen popping up.
        bird.Active = true;
        fade.BeginFade(SceneTransitionManager.ToClear, 0, SlowFade);
    }
}
