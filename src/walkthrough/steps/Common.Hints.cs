/*
 * Steps that check the player's next hint and pass a puzzle through its hint dialog.
 * SubtestCheckHints waits for the game to name the expected hint, opens the hints menu if
 * forceTestHints is set, and then tells CheckpointPassed. SubTestUsePassPuzzle opens the dialog by
 * its button, and SubTestPuzzleHintOrPassPuzzleDialog works through it until it has closed.
 */
namespace Tamberin.Walkthrough;

// Checkpoints, and passing a puzzle.
public static partial class Common
{
    /// <summary>Told of each checkpoint that the run has passed.</summary>
    public static Action<int>? CheckpointPassed { get; set; }

    public static void SetForceTestHints(bool force) => forceTestHints = force;

    /// <summary>A checkpoint: the player's next step must be this one. The chapter's word and the step's title only label it.</summary>
    public static void SubtestCheckHints(int waitForHintID, string waitForLocation = "", string waitForHintTitle = "")
    {
        var label = $"Checkpoint {waitForHintID} {waitForLocation} {waitForHintTitle}".TrimEnd();
        // Compared as text, since Accessor answers in strings: checkpoint 12 waits for "12".
        I.WaitFor($"{label}, the next hint", $"{waitForHintID}", () => Accessor(nameof(AccessorForTests.GetNextHintId)));
        if (forceTestHints)
            RevealHints();
        // Comes last, so that a checkpoint whose wait or hints menu throws is not reported as
        // passed.
        CheckpointPassed?.Invoke(waitForHintID);
    }

    public static void SubTestUsePassPuzzle(bool checkPassPuzzleNoPresentAtTheEnd)
    {
        WaitAndTap("PassPuzzleButton");
        SubTestPuzzleHintOrPassPuzzleDialog();
        // With false nothing is checked about the button, as between the levels of one puzzle:
        // Pass(3) gives false, false, true.
        if (checkPassPuzzleNoPresentAtTheEnd)
            WaitNotObject("PassPuzzleButton");
    }

    public static void SubTestPuzzleHintOrPassPuzzleDialog()
    {
        WaitObject("PuzzleHintOrPassPuzzleScreenGreyPanel");
        // Both answers are read before the tap that reveals the hint, so the branches below judge
        // the dialog as it was when it opened.
        var (isRevealed, isAvailable) = (IsPuzzleHintAlreadyRevealed(), IsPuzzleHintAvailable());
        if (!isRevealed)
            CheckTextEqualsLocalized("PuzzleHintText", isAvailable ? "reveal_puzzlehint" : "no_puzzlehint_available");
        // The text and the image exclude each other: a revealed hint must show only the image, any
        // other only the text.
        WaitNotObject(isRevealed ? "PuzzleHintText" : "PuzzleHintImage");
        WaitObject(isRevealed ? "PuzzleHintImage" : "PuzzleHintText");
        if (!isRevealed && isAvailable)
        {
            WaitAndTap("PuzzleHintPanel");
            ConfirmDialog();
        }
        WaitAndTap("PassPuzzlePanel");
        ConfirmDialog();
        WaitNotObject("PuzzleHintOrPassPuzzleScreenGreyPanel");
    }

    public static bool IsPuzzleHintAlreadyRevealed() => Holds(nameof(AccessorForTests.IsPuzzleHintAlreadyRevealed));

    public static bool IsPuzzleHintAvailable() => Holds(nameof(AccessorForTests.IsPuzzleHintAvailable));

    private static void RevealHints()
    {
        const string Panel = "HintsMenuFullScreenGreyPabel";
        WaitAndPress("HintsButton");
        WaitObject(Panel);
        // The count is read once, as the loop starts: 3 taps Hint1Panel to Hint3Panel, and 0 taps
        // none.
        for (int level = 1, levels = int.Parse(Accessor(nameof(AccessorForTests.GetNextHintCount))); level <= levels; level++)
            WaitAndTap($"Hint{level}Panel");
        WaitAndTap(Panel);
        WaitNotObject(Panel);
    }
}
