/*
 * Runs the mask puzzle from the pass button to its ending. Each granted pass forces one stage of
 * pieces and then checks for success. A solved check hides the interface and starts every piece's
 * end animation, and the first piece's animation brings the interface back and reports completion.
 */
namespace Tamberin.Puzzles;

/// <summary>An anchor puzzle of at least twelve masks, with its own ending and a pass in three stages.</summary>
public sealed class MasksPuzzleManager : AnchorPuzzle<MasksPuzzlePiece, MasksPuzzleAnchors>
{
    public delegate void PuzzleCompletedHandler();

    /// <summary>The pieces that the first two passes place. The third places all.</summary>
    private static readonly int[][] PassStages = [[0, 1, 3], [4, 8, 11]];

    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>When the masks have moved away.</summary>
    public event PuzzleCompletedHandler? onPuzzleCompleted;

    public void DisplayPassPuzzleButton()
    {
        if (hintsPassPuzzleDisplayManager is not { } button)
            return;
        button.DisplayPassPuzzleButton(Name, "");
        // Removed first, so that showing the button again does not make one pass count twice.
        button.onPassPuzzleGranted -= OnPassPuzzleGranted;
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    public void OnPassPuzzleGranted()
    {
        // Takes the first stage with any piece off its target. If 0 and 1 are right but 3 is not,
        // all three are forced; once both stages stand, every piece is placed.
        if (Array.Find(PassStages, stage => stage.Any(index => !pieces[index].IsSuccessful())) is not { } next)
        {
            PlacePiecesAtTargetPositions();
            return;
        }
        Array.ForEach(next, index => pieces[index].ForceSuccess(fromLoad: false));
        hintsPassPuzzleDisplayManager?.DisplayPassPuzzleButton(Name, "");
        CheckSuccessAndProceed();
    }

    public override void CheckSuccessAndProceed()
    {
        if (!AreAllPiecesAtTargetedLocations())
            return;
        DisplayHideUImanager.instance.HideAll(hideInventory: false);
        SuccessEffectManager.instance.ShowSuccessEffect("");
        // One piece speaks for all, as they blink for the same time.
        pieces[0].Owner.Require<GameAnimatableSimple>().onAnimationCompleted += OnMasksGone;
        Array.ForEach(pieces, piece => piece.EndAnimation());
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
    }

    private void OnMasksGone(bool isOn)
    {
        DisplayHideUImanager.instance.ShowAfterHideAll();
        onPuzzleCompleted?.Invoke();
    }
}

public sealed class MasksPuzzleAnchors : Component;
