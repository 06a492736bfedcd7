/*
 * Shows the far figure if the intro is already recorded; otherwise opens the doors and plays the
 * meeting. Play alternates between tapped speeches and narration, swapping the first close figure
 * for the second and that one for the far figure. Only after the last swap is the intro recorded,
 * the scene's colliders given back and the chapter display activated.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>The first meeting with the eagle mask, in front of the glass doors. It plays until it has once been seen to its end.</summary>
public sealed class CliffEstGlassDoorManager : Component
{
    public required GameAnimatableSimple leftDoor;
    public required GameAnimatableSimple rightDoor;
    public required ChapterDisplayCaller chapterCaller;
    public required SceneObject mr11far;
    public required SceneObject mr11close;
    public required SceneObject mr11close2;
    public required EagleMaskManager mr11closeMaskManager;
    public required EagleMaskManager mr11closeMaskManager2;

    protected override void OnStart()
    {
        // One of these two figures stands at the start, never both.
        var isCompleted = IsIntroCompleted();
        (mr11far.Active, mr11close.Active) = (isCompleted, !isCompleted);
        if (isCompleted)
            return;

        rightDoor.StartAnimation(true);
        leftDoor.StartAnimation(true);
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        var story = new Telling(this);
        yield return story.Hear(mr11closeMaskManager);
        yield return story.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_1_5, GameConst.LOCALIZATION_STORY_HERO_1_6, GameConst.LOCALIZATION_STORY_HERO_1_7,
            GameConst.LOCALIZATION_STORY_HERO_1_8, GameConst.LOCALIZATION_STORY_HERO_1_9, GameConst.LOCALIZATION_STORY_HERO_1_10);
        // The second figure must be active before its speech can be tapped through.
        yield return story.Turn(() => (mr11close.Active, mr11close2.Active) = (false, true));
        yield return story.Hear(mr11closeMaskManager2);
        yield return story.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_1_13, GameConst.LOCALIZATION_STORY_HERO_1_14, GameConst.LOCALIZATION_STORY_HERO_1_15);
        yield return story.Turn(() =>
        {
            (mr11close2.Active, mr11far.Active) = (false, true);
            // Brings the interface back after a HideAll, such as the one behind the glass door.
            DisplayHideUImanager.instance.ShowAfterHideAll();
        });

        // Recorded after the last line, so leaving earlier does not count as having seen the
        // intro.
        SetIntroCompleted();
        story.Blocker.EnableAllDisabledSceneColliders();
        chapterCaller.Owner.Active = true;
    }
}
