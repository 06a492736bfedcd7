/*
 * Compares each press with the next entry of the sequence, lighting the button's lamp when it is
 * right and starting over when it is wrong. The base class routes the clicks here and handles the
 * success.
 */
using static Tamberin.Core.CliffSuccessesEasyAccess;

namespace Tamberin.Chapters;

/// <summary>Six buttons with one right order, to be found by trying.</summary>
public sealed class IguanaFailedAndRetryPuzzleManager : IguanaPuzzle
{
    public static readonly int[] Order = [3, 1, 5, 4, 0, 2];

    public int[] successSequence = Order;

    private int currentSequenceIndex;

    protected override string PuzzleHintId => GameConst.PUZZLE_HINT_IGUANA_FAILED_AND_RETRY_PUZZLE;

    public void DisplayError()
    {
        AudioManager.instance.PlaySound(GameConst.SOUND_IGUANA_FAILED);
        StartRoutine(Scold());

        IEnumerator<Wait> Scold()
        {
            // Keeps a press from lighting a lamp while all of them are blinking.
            EnableButtonColliders(false);
            yield return Wait.For(Blinking.Blink(EnableAllLights, 0.1f, 0.1f, times: 2));
            EnableButtonColliders(true);
        }
    }

    protected override void Press(int button)
    {
        // With the sequence complete there is no next entry, and a further press would read past
        // the end of the array.
        if (currentSequenceIndex == successSequence.Length)
            return;
        // A wrong press never counts as a new first one: after 3, 1, 3 the player must still press
        // 3 to begin. An index of -1 matches no entry and so counts as wrong.
        if (button != successSequence[currentSequenceIndex])
        {
            currentSequenceIndex = 0;
            DisplayError();
            return;
        }

        currentSequenceIndex++;
        lights[button].Enabled = true;
        // Looks at the lamps, not the index; the two agree because the default order names each of
        // the six buttons once.
        if (CheckPuzzleSuccess())
            OnSuccess();
    }

    protected override void Record() => SetIguanaFailedAndRetryCompleted();
}
