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

    private DisableAllActivatablesManager disableAllActivatablesManager = null!;

    protected override void OnStart()
    {
        var isCompleted = IsIntroCompleted();
        (mr11far.Active, mr11close.Active) = (isCompleted, !isCompleted);
        if (isCompleted)
            return;

        rightDoor.StartAnimation(true);
        leftDoor.StartAnimation(true);
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        disableAllActivatablesManager = DisableAllActivatablesManager.CreateFor(this);
        disableAllActivatablesManager.DisableAllSceneColliders(disableOptionsButton: true);
        Listen(mr11closeMaskManager, then: AfterFirstSpeech);
    }

    private void Listen(EagleMaskManager figure, Func<IEnumerator<Wait>> then)
    {
        figure.onMr11CloseSpeechCompleted += OnSpeechCompleted;

        // The figure is the one thing that the freeze lets through.
        figure.Owner.Require<Collider>().Enabled = true;

        void OnSpeechCompleted()
        {
            figure.onMr11CloseSpeechCompleted -= OnSpeechCompleted;
            figure.Owner.Require<Collider>().Switch(false);
            StartRoutine(then());
        }
    }

    private IEnumerator<Wait> AfterFirstSpeech()
    {
        yield return CutScene.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_1_5, GameConst.LOCALIZATION_STORY_HERO_1_6, GameConst.LOCALIZATION_STORY_HERO_1_7,
            GameConst.LOCALIZATION_STORY_HERO_1_8, GameConst.LOCALIZATION_STORY_HERO_1_9, GameConst.LOCALIZATION_STORY_HERO_1_10);
        yield return CutScene.FadeOut();
        yield return Wait.Seconds(0.25f);
        (mr11close.Active, mr11close2.Active) = (false, true);
        yield return CutScene.FadeIn();
        Listen(mr11closeMaskManager2, then: AfterSecondSpeech);
    }

    private IEnumerator<Wait> AfterSecondSpeech()
    {
        yield return CutScene.Narrate(
            GameConst.LOCALIZATION_STORY_HERO_1_13, GameConst.LOCALIZATION_STORY_HERO_1_14, GameConst.LOCALIZATION_STORY_HERO_1_15);
        yield return CutScene.FadeOut();
        (mr11close2.Active, mr11far.Active) = (false, true);
        yield return Wait.Seconds(0.25f);
        DisplayHideUImanager.instance.ShowAfterHideAll();
        yield return CutScene.FadeIn();

        SetIntroCompleted();
        disableAllActivatablesManager.EnableAllDisabledSceneColliders();
        chapterCaller.Owner.Active = true;
    }
}
