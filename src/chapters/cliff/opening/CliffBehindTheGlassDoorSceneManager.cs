/*
 * Runs the wake-up scene from closed eyes to the open glass doors. OnStart hides the interface,
 * locks the glass and starts WakeUp, which moves the eyelids and tells the story. The glass
 * unlocks when the story ends or the trails have faded out, whichever comes first. A tap then
 * opens both doors, and the end of the left door's animation activates the way to the next scene.
 */
namespace Tamberin.Chapters;

/// <summary>The glass behind which a new game wakes up. Nothing is saved: every visit plays the whole wake-up.</summary>
public sealed class CliffBehindTheGlassDoorSceneManager : Component
{
    /// <summary>
    /// How far each lid travels, one blink per entry; after the last, 4, the eyes stay open.
    /// </summary>
    private static readonly float[] EyeOpenings = [0.6f, 1.6f, 2.4f, 4];

    public required GameAnimatableSimple leftDoor;
    public required GameAnimatableSimple rightDoor;
    public required CliffBehindTheGlassDoorTraysManager trailsManager;
    public required GameAnimatableSimple eyeTop;
    public required GameAnimatableSimple eyeBottom;
    public required SceneObject colliderToNextScene;

    private Collider Glass => Owner.Require<Collider>();
    private GameVisibilityMultiple TrailsFade => trailsManager.Owner.Require<GameVisibilityMultiple>();

    protected override void OnStart()
    {
        DisplayHideUImanager.instance.HideAll(hideInventory: true);
        // The doors start together, so the left one speaks for both.
        leftDoor.onAnimationCompleted += OnDoorOpened;
        TrailsFade.onAnimationCompleted += OnTrailsFaded;
        Glass.Switch(false);
        StartRoutine(WakeUp());
    }

    protected override void OnTap() => OnClicked();

    public void OnClicked()
    {
        // The end of the story or of the fade can unlock the glass again after a tap, so an opened
        // door must turn further taps away.
        if (leftDoor.IsOn())
            return;
        AudioManager.instance.PlaySound(GameConst.SOUND_GLASSROOM_OPEN);
        rightDoor.StartAnimation(true);
        leftDoor.StartAnimation(true);
        Glass.Switch(false);
    }

    private IEnumerator<Wait> WakeUp()
    {
        yield return CutScene.FadeOut();
        // The lids appear while the picture is faded out, so that the fade-in starts on them.
        eyeTop.Owner.Active = eyeBottom.Owner.Active = true;
        yield return Wait.Seconds(0.3f);
        yield return CutScene.FadeIn();

        foreach (var opening in EyeOpenings)
        {
            (eyeTop.yMove, eyeBottom.yMove) = (opening, -opening);
            yield return MoveEyelids(open: true);
            if (opening != EyeOpenings[^1])
                yield return MoveEyelids(open: false);
        }

        yield return CutScene.Narrate(GameConst.LOCALIZATION_STORY_HERO_1_1, GameConst.LOCALIZATION_STORY_HERO_1_2);
        Glass.Switch(true);
    }

    private Wait MoveEyelids(bool open)
    {
        eyeTop.StartAnimation(open);
        eyeBottom.StartAnimation(open);
        return Wait.While(() => eyeTop.animationOnGoing || eyeBottom.animationOnGoing);
    }

    private void OnDoorOpened(bool isOn)
    {
        leftDoor.onAnimationCompleted -= OnDoorOpened;
        AudioManager.instance.StopSound(GameConst.SOUND_GLASSROOM_OPEN);
        colliderToNextScene.Active = true;
    }

    private void OnTrailsFaded(GameVisibilityMultiple sender, bool isOn)
    {
        // A completed fade-in is passed over and the handler stays, waiting for the fade-out.
        if (isOn)
            return;
        TrailsFade.onAnimationCompleted -= OnTrailsFaded;
        Glass.Switch(true);
    }
}
