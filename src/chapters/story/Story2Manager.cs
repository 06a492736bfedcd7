/*
 * Tells the story through a Telling, which counts each line, text and turn and skips those already
 * heard. The steps must therefore keep their order and number, or a count saved halfway would
 * resume at the wrong place. The completed flag is set only after the last speech, and then the
 * colliders are released.
 */
namespace Tamberin.Chapters;

/// <summary>The eagle meets the player at Korvel's door, on every visit until he has been heard out. The chapter's title follows.</summary>
public sealed class Story2Manager : Component
{
    public required ChapterDisplayCaller chapterCaller;
    public required SceneObject mr11close;
    public required SceneObject mr11close2;
    public required EagleMaskManager mr11closeMaskManager;
    public required EagleMaskManager mr11closeMaskManager2;

    protected override void OnStart()
    {
        if (!KorvelOutsideSuccessesEasyAccess.IsStory2Completed())
            StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        var story = new Telling(this);
        mr11close.Active = true;
        yield return story.Hear(mr11closeMaskManager);
        yield return story.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_2_6, GameConst.LOCALIZATION_STORY_HERO_2_7, GameConst.LOCALIZATION_STORY_HERO_2_8);
        // Runs on a resumed visit too, at once and without the fade, so the second figure is there
        // for the next Hear.
        yield return story.Turn(() =>
        {
            (mr11close.Active, mr11close2.Active) = (false, true);
            DisplayHideUImanager.instance.ShowAfterHideAll();
        }, pauseAfter: 1);
        yield return story.Hear(mr11closeMaskManager2);

        mr11close2.Active = false;
        KorvelOutsideSuccessesEasyAccess.SetStory2Completed();
        story.Blocker.EnableAllDisabledSceneColliders();
        chapterCaller.Owner.Active = true;
    }
}
