/*
 * Turns the checks of an anchor puzzle into two events for its host, and ties the pieces to their
 * draggables. The base class starts the pieces, and each piece's Listen passes drags on to the
 * shared anchor logic, which leads back to CheckSuccessAndProceed.
 */
namespace Tamberin.Puzzles;

/// <summary>An anchor puzzle that only reports. The flash and the pass button are its host's.</summary>
public sealed class DragToPlacePiecesPuzzleManager : AnchorPuzzle<DragToPlacePiecesPuzzlePiece, DragToPlacePiecesPuzzleAnchor>
{
    public delegate void DragCompletedHandler(DragToPlacePiecesPuzzleManager puzzleManager);
    public delegate void PuzzleCompletedHandler(DragToPlacePiecesPuzzleManager puzzleManager);

    /// <summary>
    /// Copied to the draggables at the start, so a later change does not reach them.
    /// </summary>
    public int draggingSortingOrder = 1000;

    /// <summary>After every check, solved or not.</summary>
    public event DragCompletedHandler? onDragCompleted;

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    public override void StartPieces()
    {
        base.StartPieces();
        foreach (var piece in pieces)
            piece.Owner.Require<Draggable>().draggingSortingOrder = draggingSortingOrder;
    }

    public override void CheckSuccessAndProceed()
    {
        // Completion is reported before the drag, and again at every later check that still finds
        // the puzzle solved.
        if (AreAllPiecesAtTargetedLocations())
            onPuzzleCompleted?.Invoke(this);
        onDragCompleted?.Invoke(this);
    }
}

public sealed class DragToPlacePiecesPuzzleAnchor : Component;

public sealed class DragToPlacePiecesPuzzlePiece : AnchoredPiece<DragToPlacePiecesPuzzlePiece, DragToPlacePiecesPuzzleAnchor>
{
    protected override void Listen()
    {
        var draggingObject = Owner.Require<GameDraggingObjectV2>();
        draggingObject.onDragStarting += _ => OnDragStarting();
        draggingObject.onDragCompleted += _ => OnDragCompleted();
        // On a copy the collider is switched off.
        if (DelegateConfig.IsCopy(Owner))
            Owner.Require<Collider>().Switch(false);
    }
}
