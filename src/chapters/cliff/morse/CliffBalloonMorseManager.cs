/*
 * Reads the balloon's saved flag once at the start. An answered balloon shows its success picture
 * and stays still, while an unanswered one looks up its signals in the spotlight's table and
 * repeats them in an endless routine.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>A balloon that blinks its sign until the spotlight has answered it.</summary>
public sealed class CliffBalloonMorseManager : Component
{
    /// <summary>The sign that each balloon blinks.</summary>
    public static readonly int[] Calls = [3, 9];

    /// <summary>
    /// Picks both the sign and the saved flag, so it must be a valid index of morseSpriteIndexes;
    /// flags exist for 0 and 1.
    /// </summary>
    public int balloonNumber;
    public required SpriteRenderer balloonLight;
    public required SpriteRenderer successImage;
    public int[] morseSpriteIndexes = Calls;

    private int[] morseSequence = [];

    protected override void OnStart()
    {
        var isAnswered = IsSuccessful();
        MyLog.Log(isAnswered ? "already successful" : "not already successful");
        successImage.Owner.Active = isAnswered;
        if (isAnswered)
            return;
        // Two lookups: by default balloon 0 takes 3 from Calls and then entry 3 of the spotlight's
        // table.
        morseSequence = CliffSpotlightManager.morseBips[morseSpriteIndexes[balloonNumber]];
        StartRoutine(Call());
    }

    public bool IsSuccessful() => balloonNumber switch
    {
        0 => IsBallon0MorseCompleted(),
        1 => IsBallon1MorseCompleted(),
        _ => false,
    };

    private IEnumerator<Wait> Call()
    {
        while (true)
        {
            // A 1 is a long flash and anything else a short one. Signals 1, 0 take 0.9 + 0.3 + 0.3
            // + 0.3 = 1.8 seconds.
            foreach (var signal in morseSequence)
                yield return Wait.For(Blinking.Blink(lit => balloonLight.Owner.Active = lit, on: signal == 1 ? 0.9f : 0.3f, off: 0.3f, onRoundClock: true));
            // Added to the last gap of 0.3, this makes 1.8 seconds of dark, which sets the end of
            // the sign apart from the gaps within it.
            yield return RoundClock.Seconds(1.5f);
        }
    }
}
