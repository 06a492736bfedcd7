namespace Tamberin.Interaction;

/// <summary>Shows one line of a masked figure beside its mask, at the top or at the bottom of the screen.</summary>
public sealed class SpeechBalloonManager : Component
{
    public enum MaskEnum { Eagle, Giraffe, Dog, Horse, Biche, Empty }

    public enum SpeechPosition { Down, Up }

    public required SceneObject speechPanelUp;
    public required Image speakerImageUp;
    public required Label textUp;
    public required SceneObject speechPanelDown;
    public required Image speakerImageDown;
    public required Label textDown;

    /// <summary>Marks, one in each balloon, shown while its line waits for a tap.</summary>
    public SceneObject? waitsUp;
    public SceneObject? waitsDown;
    public Sprite? eagleMask;
    public Sprite? giraffeMask;
    public Sprite? dogMask;
    public Sprite? horseMask;
    public Sprite? bicheMask;

    private Routine? closeTimer;
    private Action? goOn;

    public static SpeechBalloonManager instance { get; private set; } = null!;

    public bool isDisplay { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Owner.MoveToFront();

    protected override void OnDisable() => CloseCommon(false);

    /// <summary>
    /// Every tap on a shown balloon, on its text and its portrait too, goes on with the talk: players tap what they read, and a balloon
    /// that let taps through to the view stranded them wherever nothing else answered.
    /// </summary>
    /// <param name="textSpeech">A text key.</param>
    /// <param name="goOn">What a tap on the balloon does in place of closing it: what a tap on the speaker does.</param>
    public void Show(bool closeOnTimeout, MaskEnum mask, string textSpeech, SpeechPosition speechPosition, float duration, Action? goOn = null)
    {
        MyLog.Log($" textSpeech={textSpeech}");
        AudioManager.instance.PlaySound(GameConst.SOUND_VOIX_SPEECH2);
        var isUp = speechPosition == SpeechPosition.Up;
        textDown.Text = textUp.Text = Texts.Of(textSpeech);
        ReplaceMaskImage(mask, isUp ? speakerImageUp : speakerImageDown);
        (speechPanelUp.Active, speechPanelDown.Active, isDisplay, this.goOn) = (isUp, !isUp, true, goOn);
        waitsUp?.Active = !closeOnTimeout;
        waitsDown?.Active = !closeOnTimeout;
        closeTimer?.Stop();
        closeTimer = closeOnTimeout ? StartRoutine(CloseAfter(duration)) : null;
    }

    public void Close() => CloseCommon(true);

    /// <summary>Players tap the balloon first: it goes on with the talk where the line says how, and otherwise closes.</summary>
    public void OnBalloonTapped()
    {
        if (goOn is { } next)
            next();
        else
            Close();
    }

    private void ReplaceMaskImage(MaskEnum mask, Image speakerIm)
    {
        if (mask == MaskEnum.Empty)
            speakerIm.Owner.Active = false;
        else
            speakerIm.Sprite = new[] { eagleMask, giraffeMask, dogMask, horseMask, bicheMask }[(int)mask];
    }

    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CloseCommon(false);
    }

    private void CloseCommon(bool fromUser)
    {
        MyLog.Log("");
        if (!isDisplay)
            return;
        AudioManager.instance.StopSound(GameConst.SOUND_VOIX_SPEECH2, false);
        if (fromUser)
            AudioManager.instance.PlaySound(GameConst.SOUND_VOIX_SPEECH_CLOSE);
        closeTimer?.Stop();
        speechPanelUp.Active = speechPanelDown.Active = isDisplay = false;
        goOn = null;
    }
}
