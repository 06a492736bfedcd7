namespace Tamberin.Chapters;

/// <summary>The eagle's last words before the chamber, played until they have been heard to the end.</summary>
public sealed class Story3Manager : Component
{
    public required SceneObject mr11close;
    public required EagleMaskManager mr11closeMaskManager;

    protected override void OnStart()
    {
        if (!KorvelRDCSuccessesEasyAccess.IsStory3Completed())
            StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        var blocker = CutScene.Begin(this);
        mr11close.Active = true;
        yield return CutScene.Hear(mr11closeMaskManager);

        yield return CutScene.FadeOut();
        mr11close.Active = false;
        yield return Wait.Seconds(0.25f);
        DisplayHideUImanager.instance.ShowAfterHideAll();
        yield return CutScene.FadeIn();

        KorvelRDCSuccessesEasyAccess.SetStory3Completed();
        blocker.EnableAllDisabledSceneColliders();
    }
}
