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
        var blocker = CutScene.Begin(this);
        mr11close.Active = true;
        yield return CutScene.Hear(mr11closeMaskManager);
        yield return CutScene.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_2_6, GameConst.LOCALIZATION_STORY_HERO_2_7, GameConst.LOCALIZATION_STORY_HERO_2_8);

        yield return CutScene.FadeOut();
        mr11close.Active = false;
        mr11close2.Active = true;
        yield return Wait.Seconds(0.25f);
        DisplayHideUImanager.instance.ShowAfterHideAll();
        yield return CutScene.FadeIn();
        yield return Wait.Seconds(1);
        yield return CutScene.Hear(mr11closeMaskManager2);

        mr11close2.Active = false;
        KorvelOutsideSuccessesEasyAccess.SetStory2Completed();
        blocker.EnableAllDisabledSceneColliders();
        chapterCaller.Owner.Active = true;
    }
}
