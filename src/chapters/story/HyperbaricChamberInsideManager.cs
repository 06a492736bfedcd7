/*
 * Plays the last stage once the halo is on; before that OnStart leaves the chamber as it is. Two
 * routines then run side by side: Play brings the masks and their lines and ends by selecting the
 * item for the final scene, while Breathe makes the background sound swell and sink. They share
 * nothing, so a missing sound does not hold up the story. OnDisable stops the sound and restores
 * the volume that Breathe changed.
 */
namespace Tamberin.Chapters;

/// <summary>The last stage: the lights turn red, the five masks come to the portholes, four speak, and the ending follows by itself.</summary>
public sealed class HyperbaricChamberInsideManager : Component
{
    private const float Swell = 0.2f;

    public required SpriteRenderer lights;
    public required GameVisibilitySimple mr10mask, mr11mask, mr12mask, mr13mask, mr14mask;
    public required ItemSelectionManager finalSceneItemSelectionManager;
    public required SpeechBalloonCaller mr10speechCaller, mr11speechCaller, mr12speechCaller, mr13speechCaller;
    public required SceneObject hideReturnButton;
    public required ChapterDisplayCaller chapterCaller;

    private Sound? backgroundSound;
    private float initSoundVolume;

    protected override void OnStart()
    {
        if (!KorvelRDCSuccessesEasyAccess.IsKorvelHaloSwithOn())
            return;
        chapterCaller.Owner.Active = true;
        lights.Color = new(1, 0, 0);
        lights.Owner.Require<GameVisibilityLooping>().InitOriginalColor();
        // Nothing here keeps the blocker to lift the freeze: the stage runs on by itself up to
        // ItemSelected.
        CutScene.Begin(this);
        hideReturnButton.Active = true;
        KorvelRDCSuccessesEasyAccess.SetHyperbaricChamberFinalStageEntered();
        StartRoutine(Play());
        StartRoutine(Breathe());
    }

    protected override void OnDisable()
    {
        backgroundSound?.source.Stop();
        backgroundSound?.source.Volume = initSoundVolume;
    }

    private static Wait Appear(params GameVisibilitySimple[] masks)
    {
        Array.ForEach(masks, mask => mask.SetVisible(true));
        // Only the last mask is waited for, so at least one must be given.
        return Wait.While(masks[^1].IsAnimating);
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(1);
        yield return Appear(mr12mask, mr13mask, mr14mask);
        yield return Wait.Seconds(1);
        yield return Appear(mr11mask, mr10mask);
        foreach (var speaker in (SpeechBalloonCaller[])[mr10speechCaller, mr11speechCaller, mr12speechCaller, mr13speechCaller])
        {
            yield return Wait.Seconds(2);
            yield return CutScene.Speak(speaker);
        }
        yield return Wait.Seconds(2);
        finalSceneItemSelectionManager.ItemSelected();
    }

    private IEnumerator<Wait> Breathe()
    {
        backgroundSound = AudioManager.instance.PlaySound(GameConst.SOUND_HYPERBARIC_INSIDE_BACKGROUND);
        if (backgroundSound == null)
            yield break;
        initSoundVolume = backgroundSound.source.Volume;
        while (true)
        {
            // One swell lasts 2 seconds, 0.2 to either side of the starting volume: from 0.5 it
            // moves between 0.3 and 0.7. Taking the phase from the clock keeps late steps from
            // adding up.
            backgroundSound.source.Volume = initSoundVolume + Swell * MathF.Sin(MathF.Tau * (Time.Now / 2 % 1));
            yield return Wait.Seconds(0.1f);
        }
    }
}
