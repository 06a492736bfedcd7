/*
 * Plays one speech and one fade through a Telling, which resumes a speech left halfway. The figure
 * must be active before Hear, which waits a frame for it to start.
 */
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
        var story = new Telling(this);
        mr11close.Active = true;
        yield return story.Hear(mr11closeMaskManager);
        yield return story.Turn(() =>
        {
            mr11close.Active = false;
            DisplayHideUImanager.instance.ShowAfterHideAll();
        });

        // Saved only now, so leaving during the speech or the fade brings the story back.
        KorvelRDCSuccessesEasyAccess.SetStory3Completed();
        story.Blocker.EnableAllDisabledSceneColliders();
    }
}
