/*
 * Plays the ending as one chain of routines, without any choice by the player. Play runs
 * InTheDark, WakeUp and StrikeTheSet one after the other, each waited for to its end, then shows
 * the about menu, saves the end of the game and gives back the main menu button. The small helpers
 * start an animation and return a Wait for it, so the sequences read as a script. Their order and
 * pauses are the timing of the scene.
 */
using static Tamberin.Chapters.CutScene;

namespace Tamberin.Chapters;

/// <summary>The ending. Only its last moment is saved, so an ending that was left plays again from its start.</summary>
public sealed class FinalSceneManager : Component
{
    public const float WideOpen = 4;

    public required GameAnimatableSimple wall, charactersFull, dogMask;
    public required GameVisibilityMultiple charactersVisibility;
    public required GameAnimatableScaling masksScaling;
    public required GameAnimatableSimple masksAnim;
    public required GameAnimationFloating masksFloating;
    public required GameAnimatableSimple bed, eyeTop, eyeBottom;
    public required GameVisibilitySimple ekg;
    public required SpeechBalloonCaller mr13speechCaller2_1, mr10speechCaller2, mr11speechCaller2, mr12speechCaller2;
    public required SpeechBalloonCaller mr13speechCaller2_2, mr14speechCaller2;
    public required SpeechBalloonCaller mr10speechCaller3, mr11speechCaller3, mr12speechCaller3, mr13speechCaller3;
    public required GameVisibilityMultiple aboutMenuCanvas;
    public required SceneObject maskParticleSystems;

    protected override void OnStart()
    {
        DisplayHideUImanager.instance.HideAll(hideInventory: true);
        StartRoutine(Play());
    }

    private static Wait Pause(float seconds) => Wait.Seconds(seconds);

    /// <summary>Starts them all, and waits for the first.</summary>
    private static Wait Move(params TwoStateAnimation[] things)
    {
        // Put first the one that the story has to wait for: the others may still be moving when it
        // goes on. An empty list fails at things[0].
        Array.ForEach(things, thing => thing.StartAnimation(true));
        return Wait.While(() => things[0].animationOnGoing);
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(InTheDark());
        yield return Wait.For(WakeUp());
        yield return Move(wall, charactersFull, bed);
        yield return Wait.For(StrikeTheSet());

        // Reached only after masksScaling has ended, as it is the first of the Move that closes
        // StrikeTheSet, so the floating does not start during the scaling.
        masksFloating.Enabled = maskParticleSystems.Active = aboutMenuCanvas.Owner.Active = true;
        aboutMenuCanvas.ChangeVisibilityToVisible();
        yield return Pause(4);
        // Comes after the pause, so leaving during these 4 seconds still counts as an ending not
        // seen.
        KorvelRDCSuccessesEasyAccess.SetEndOfGameReached();
        DisplayHideUImanager.instance.ShowMainMenuButton();
    }

    private IEnumerator<Wait> InTheDark()
    {
        eyeTop.Owner.Active = eyeBottom.Owner.Active = true;
        yield return Pause(2);
        // The gap between beats shrinks from 1 to 0.7 second, and to 0.5 after the loop, so the
        // pulse quickens. Only the first two heartbeats are followed by a line.
        foreach (var (gap, speaker) in new[] { (1, mr13speechCaller2_1), (0.7f, mr10speechCaller2) })
        {
            yield return Wait.For(Heartbeat(gap));
            yield return Pause(1);
            yield return Speak(speaker);
            yield return Pause(1);
        }
        yield return Wait.For(Heartbeat(0.5f));
        yield return Pause(2);
    }

    /// <summary>
    /// The eyes open wider each time, 0.6, 1.6 and 2.4, and shut again after each; the last
    /// opening, to WideOpen, has no closing, so the eyes stay open for the rest of the scene.
    /// </summary>
    private IEnumerator<Wait> WakeUp()
    {
        yield return Wait.For(Blink(0.6f));
        yield return Pause(1);
        yield return Speak(mr11speechCaller2);
        yield return Pause(2);
        yield return Speak(mr12speechCaller2);
        yield return Pause(1);
        yield return Wait.For(Blink(1.6f));
        yield return Pause(1);
        yield return Wait.For(Heartbeat(0.5f));
        yield return Pause(1);
        yield return Wait.For(Blink(2.4f));
        yield return OpenEyes(WideOpen);
        yield return Pause(1);
        yield return Speak(mr13speechCaller2_2);
        yield return Pause(3);
        yield return Speak(mr14speechCaller2);
        yield return Pause(2);
        yield return Narrate(GameConst.LOCALIZATION_FINAL1);
        yield return Pause(1);
        yield return Narrate(GameConst.LOCALIZATION_FINAL2);
        yield return Pause(1);
        yield return Speak(mr10speechCaller3);
        yield return Pause(2);
    }

    /// <summary>
    /// Each line is followed by a loss: first the bed, then the characters, and at last the masks
    /// move. The two fades are not waited for; the 2 second pause is the time they get before the
    /// next line.
    /// </summary>
    private IEnumerator<Wait> StrikeTheSet()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_FINAL_SCARY);
        yield return Speak(mr11speechCaller3);
        yield return Pause(1);
        bed.Owner.Require<GameVisibilityMultiple>().ChangeVisibilityToNotVisible();
        yield return Pause(2);
        yield return Speak(mr12speechCaller3);
        yield return Pause(1);
        charactersVisibility.ChangeVisibilityToNotVisible();
        yield return Pause(2);
        yield return Speak(mr13speechCaller3);
        yield return Pause(1);
        AudioManager.instance.PlaySound(GameConst.SOUND_FINAL_LAUGHING);
        yield return Move(masksScaling, masksAnim, dogMask);
    }

    /// <summary>Two beats, so many seconds apart, each a double blip of the trace.</summary>
    private IEnumerator<Wait> Heartbeat(float gap)
    {
        yield return Wait.For(Beat());
        yield return Pause(gap);
        yield return Wait.For(Beat());
    }

    private IEnumerator<Wait> Beat()
    {
        // One sound covers both blips, so it is played once for each beat.
        AudioManager.instance.PlaySound(GameConst.SOUND_FINAL_HEARTBEAT);
        yield return Trace(true);
        yield return Trace(false);
        yield return Pause(0.1f);
        yield return Trace(true);
        yield return Trace(false);
    }

    /// <summary>
    /// The change starts at the call itself and the Wait only holds the caller back, so yield it
    /// before calling again, or the next change cuts into this one.
    /// </summary>
    private Wait Trace(bool shown)
    {
        ekg.SetVisible(shown);
        return Wait.While(ekg.IsAnimating);
    }

    private IEnumerator<Wait> Blink(float width)
    {
        yield return OpenEyes(width);
        // Closes over the distance that OpenEyes has just set, as yMove is left alone here.
        yield return MoveEyelids(open: false);
    }

    /// <summary>
    /// The lids move opposite ways: a width of 0.6 gives 0.6 to the top and -0.6 to the bottom.
    /// Both are set before the animation starts.
    /// </summary>
    private Wait OpenEyes(float width)
    {
        (eyeTop.yMove, eyeBottom.yMove) = (width, -width);
        return MoveEyelids(open: true);
    }

    private Wait MoveEyelids(bool open)
    {
        eyeTop.StartAnimation(open);
        eyeBottom.StartAnimation(open);
        // Waits for both lids, unlike Move, so a blink never turns round while one is still on its
        // way.
        return Wait.While(() => eyeTop.animationOnGoing || eyeBottom.animationOnGoing);
    }
}
