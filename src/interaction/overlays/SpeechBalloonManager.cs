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
    private bool isUp;
    private bool waits;

    // A line that waits for the player, kept out of sight while a panel lies over the talk.
    private bool isCovered;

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
        isUp = speechPosition == SpeechPosition.Up;
        textDown.Text = textUp.Text = Texts.Of(textSpeech);
        ReplaceMaskImage(mask, isUp ? speakerImageUp : speakerImageDown);
        (isDisplay, isCovered, this.goOn) = (true, false, goOn);
        ShowPanel();
        waits = !closeOnTimeout;
        waitsUp?.Active = waits;
        waitsDown?.Active = waits;
        closeTimer?.Stop();
        closeTimer = closeOnTimeout ? StartRoutine(CloseAfter(duration)) : null;
    }

    public void Close() => CloseCommon(true);

    /// <summary>
    /// A panel opens over the talk. A remark that does not wait is over; a line that waits for the player is put away as it is,
    /// and no tap goes on with it until <see cref="Uncover"/> gives it back, as turning away and coming back does.
    /// </summary>
    public void Cover()
    {
        if (!isDisplay)
            return;
        if (!waits)
        {
            Close();
            return;
        }
        (speechPanelUp.Active, speechPanelDown.Active, isDisplay, isCovered) = (false, false, false, true);
    }

    /// <summary>The panel over the talk has closed: the line that it put away shows again, and taps go on with it.</summary>
    public void Uncover()
    {
        if (!isCovered)
            return;
        (isDisplay, isCovered) = (true, false);
        ShowPanel();
    }

    /// <summary>Players tap the balloon first: it goes on with the talk where the line says how, and otherwise closes.</summary>
    public void OnBalloonTapped()
    {
        if (goOn is { } next)
            next();
        else
            Close();
    }

    private void ShowPanel() => (speechPanelUp.Active, speechPanelDown.Active) = (isUp, !isUp);

    private void ReplaceMaskImage(MaskEnum mask, Image speakerIm)
    {
        if (mask == MaskEnum.Empty)
            speakerIm.Owner.Active = false;
        else
            speakerIm.Sprite = new[] { eagleMask, giraffeMask, dogMask, horseMask, bicheMask }[(int)mask];
    }

    // A press on the balloon as its time runs out is the player answering it: the balloon waits for the release, which goes on with the talk.
    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.While(() => (isUp ? speechPanelUp : speechPanelDown).Get<Control>() is { IsPressed: true });
        CloseCommon(false);
    }

    private void CloseCommon(bool fromUser)
    {
        MyLog.Log("");
        isCovered = false;
        if (!isDisplay)
        {
            goOn = null;
            return;
        }
        AudioManager.instance.StopSound(GameConst.SOUND_VOIX_SPEECH2, false);
        if (fromUser)
            AudioManager.instance.PlaySound(GameConst.SOUND_VOIX_SPEECH_CLOSE);
        closeTimer?.Stop();
        speechPanelUp.Active = speechPanelDown.Active = isDisplay = false;
        goOn = null;
    }
}
