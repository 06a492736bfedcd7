namespace Tamberin.Interface;

/// <summary>A figure's lines, spoken one at a call and then from the first again. Lines can be dropped for good.</summary>
public sealed class SpeechBalloonCaller : Component
{
    private const float Duration = 5;

    public delegate void SpeechEndReachedHandler();

    /// <summary>Raised as the last line is shown.</summary>
    public event SpeechEndReachedHandler? onSpeechEndReachedHandler;

    /// <summary>None for the HUD's.</summary>
    public SpeechBalloonManager? speechBalloonManager;
    public SpeechBalloonManager.MaskEnum maskToDisplay;
    public SpeechBalloonManager.SpeechPosition speechPosition;

    /// <summary>Text keys, in speaking order.</summary>
    public string[] speeches = [];
    public bool closeOnTimeout = true;

    private List<string> speechLocalisationsToBeRemoved = [];
    private int indexToBePlayed;

    /// <summary>The place in <see cref="speeches"/> of the line that the next call shows.</summary>
    public int NextLine { get => indexToBePlayed; set => indexToBePlayed = value; }

    private SpeechBalloonManager Balloon => speechBalloonManager ?? SpeechBalloonManager.instance;

    private string Key => Name + ".speechLocalisationsToBeRemoved";

    protected override void OnStart()
    {
        MyLog.Log($"speechBalloonManager={Balloon}");
        if (this.TryRestore<List<string>>(Key, out var removed))
            speechLocalisationsToBeRemoved = [.. removed];
        foreach (var line in speechLocalisationsToBeRemoved)
            RemoveSpeech(line, fromStart: true);
    }

    /// <param name="goOn">What a tap on the figure does, which a tap on its balloon then does too.</param>
    public void Display(Action? goOn = null)
    {
        if (speeches.Length == 0)
            return;
        if (indexToBePlayed >= speeches.Length)
            indexToBePlayed = 0;
        var line = speeches[indexToBePlayed];
        MyLog.Log($" speech to display:{line} maskToDisplay:{maskToDisplay} speechPosition:{speechPosition}");
        Balloon.Show(closeOnTimeout, maskToDisplay, line, speechPosition, Duration, goOn == null ? null : () => GoOn(goOn));
        if (++indexToBePlayed < speeches.Length)
            return;
        onSpeechEndReachedHandler?.Invoke();
        indexToBePlayed = 0;
    }

    public void Hide() => Balloon.Close();

    // The balloon stands for the figure only while the figure itself can be tapped: a frozen view takes neither.
    private void GoOn(Action goOn)
    {
        if (Owner.Get<Collider>() is { Enabled: true })
            goOn();
        else
            Balloon.Close();
    }

    /// <param name="fromStart">The line is known to be dropped already, and is not recorded again.</param>
    public void RemoveSpeech(string line, bool fromStart)
    {
        if (Array.IndexOf(speeches, line) is >= 0 and var index)
            speeches = [.. speeches[..index], .. speeches[(index + 1)..]];
        if (!fromStart)
            speechLocalisationsToBeRemoved.Add(line);
        GamePersistence.persistence.SaveStringList(Key, speechLocalisationsToBeRemoved);
    }
}
