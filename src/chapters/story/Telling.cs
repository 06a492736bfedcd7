namespace Tamberin.Chapters;

/// <summary>
/// A story of the eagle, told in a view that it freezes. It saves how far the player has heard it, a count of lines shown and of
/// narration read, so that a story left half-heard, by a way out or by quitting, goes on where it was left and tells nothing again.
/// While a figure waits for the player, a tap that nothing else answers is a tap on that figure.
/// </summary>
internal sealed class Telling
{
    private readonly string key;
    private readonly int heard;
    private readonly Collider backdrop;
    private EagleMaskManager? listened;
    private int told;
    private int saved;

    /// <summary>Hides the HUD's buttons and freezes the view, for the story that <paramref name="director"/> tells.</summary>
    public Telling(Component director)
    {
        key = director.GetType().Name + ".heard";
        heard = saved = Utility.LoadOr(key, 0);
        Blocker = CutScene.Begin(director);
        backdrop = Backdrop.Behind($"{director.GetType().Name}.Backdrop", () => listened?.OnClicked());
    }

    public DisableAllActivatablesManager Blocker { get; }

    /// <summary>Whether the player heard something after this point, on an earlier visit.</summary>
    private bool IsPast => told < heard;

    /// <summary>Until its speech is over, a tap on this figure, on its balloon, or anywhere else of the frozen view goes on with it.</summary>
    public Wait Hear(EagleMaskManager figure) => Wait.For(Hearing(figure));

    /// <summary>Shows these texts on the full screen, each until the player has read it, but those read before.</summary>
    public Wait Narrate(params string[] keys) => Wait.For(Narration(keys));

    /// <summary>Fades to black for <paramref name="change"/>, and back. Once the player has seen it, the change is made in a blink.</summary>
    public Wait Turn(Action change, float pauseAfter = 0) => Wait.For(Turning(change, pauseAfter));

    private IEnumerator<Wait> Hearing(EagleMaskManager figure)
    {
        // A speech of n lines is n + 1 steps: a line a tap, and one more tap to close it.
        var steps = figure.speechBalloonCaller.speeches.Length + 1;
        if (heard >= told + steps)
        {
            told += steps;
            yield break;
        }
        var isOver = false;
        figure.onMr11CloseSpeechCompleted += () => (isOver, backdrop.Enabled, listened) = (true, false, null);
        figure.Owner.Require<Collider>().Enabled = backdrop.Enabled = true;
        (listened, Blocker.WaitsForPlayer) = (figure, true);

        // The figure starts once it is shown, a frame after the story showed it.
        yield return Wait.Frame;
        if (heard > told)
            figure.PickUp(heard - told);
        while (!isOver)
        {
            Save(told + figure.LinesShown);
            yield return Wait.Frame;
        }
        Blocker.WaitsForPlayer = false;
        Save(told += steps);
    }

    private IEnumerator<Wait> Narration(string[] keys)
    {
        foreach (var text in keys)
        {
            if (!IsPast)
                yield return CutScene.Narrate(text);
            Save(++told);
        }
    }

    private IEnumerator<Wait> Turning(Action change, float pauseAfter)
    {
        if (IsPast)
        {
            change();
            told++;
            yield break;
        }
        yield return CutScene.FadeOut();
        yield return Wait.Seconds(0.25f);
        change();
        yield return CutScene.FadeIn();
        Save(++told);
        yield return Wait.Seconds(pauseAfter);
    }

    // Asked at every frame of a speech, it writes only what is new.
    private void Save(int steps)
    {
        if (steps <= saved)
            return;
        saved = steps;
        Utility.SaveInt(key, saved);
    }
}
