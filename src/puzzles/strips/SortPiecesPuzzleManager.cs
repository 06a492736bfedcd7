/*
 * Cuts a picture into equal upright strips and keeps track of which strip stands in which slot
 * while the player drags them. At start it restores or draws an order, hides the whole picture and
 * builds the strips in its place. A dragged strip reports its movement here, and the manager
 * trades it with its neighbours and saves the order after each trade. On release the strip asks
 * whether the order is right, and a solved puzzle is locked, saved and announced. The array pieces
 * is indexed by slot, while saved and given orders are indexed by strip, so one is the inverse of
 * the other.
 */
namespace Tamberin.Puzzles;

/// <summary>A picture cut into upright strips, which the player drags back into order.</summary>
public sealed class SortPiecesPuzzleManager : Component
{
    public delegate void PuzzleCompletedHandler(SortPiecesPuzzleManager puzzle);

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    public required SpriteRenderer puzzleImage;
    public required int slicesNumber;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>For each strip, the slot in which it stands until the player moves one. Without it, an order is drawn at each start.</summary>
    public int[]? firstOrder;

    /// <summary>The strip in each slot, from the left.</summary>
    private SortPiecesPuzzlePiece[] pieces = [];

    private bool puzzleResolved;
    private bool isDelegate;

    /// <summary>
    /// The centres of the outer slots, which bound a drag. They exist only once Cut has filled the
    /// positions.
    /// </summary>
    public float leftLimit => piecePossiblePositions[0].X;
    public float rightLimit => piecePossiblePositions[^1].X;
    public Vector2[] piecePossiblePositions { get; private set; } = [];

    private string OrderKey => OrderKeyOf(Name);
    private string ResolvedKey => Name + ".puzzleResolved";
    private int[] InOrder => [.. Enumerable.Range(0, slicesNumber)];

    protected override void OnStart()
    {
        if (!GameInitialization.alreadyDone)
        {
            MyLog.Log("game not initialized");
            return;
        }
        isDelegate = DelegateConfig.IsCopy(Owner);
        puzzleImage.Enabled = false;
        var piecePositions = this.TryRestore<int[]>(OrderKey, out var saved) ? saved : firstOrder ?? [];
        // A missing or unusable order is replaced by a shuffled one. InOrder makes a new array at
        // each call, so the shuffle leaves firstOrder untouched. The drawn order is first saved
        // when two strips trade slots.
        if (!IsArrangement(piecePositions, slicesNumber))
            Chance.Shuffle<int>(piecePositions = InOrder);
        this.TryRestore(ResolvedKey, out puzzleResolved);

        // A solved puzzle ignores the saved order, since a granted pass records only the resolved
        // flag and not the slots.
        Cut(puzzleResolved ? InOrder : piecePositions);
        if (puzzleResolved)
            PuzzleHasBeenResolved(calledAfterLoad: true);
        else if (!isDelegate && hintsPassPuzzleDisplayManager != null)
            StartRoutine(OfferPass(hintsPassPuzzleDisplayManager));
    }

    public void UpdateOnPieceMoveRight(SortPiecesPuzzlePiece moved)
    {
        // The last strip whose centre is not right of the moved one marks the slot reached. The
        // moved strip passes its own test, so there is a match.
        var slot = Array.FindLastIndex(pieces, piece => piece.X <= moved.X);
        // Trades one neighbour at a time, so that the strips passed over keep their order. Dragged
        // from slot 0 to slot 2, a strip sends those of slots 1 and 2 to slots 0 and 1.
        while (moved.currentIndexPosition < slot)
            Exchange(moved, pieces[moved.currentIndexPosition + 1]);
    }

    public void UpdateOnPieceMoveLeft(SortPiecesPuzzlePiece moved)
    {
        var slot = Array.FindIndex(pieces, piece => piece.X >= moved.X);
        while (moved.currentIndexPosition > slot)
            Exchange(moved, pieces[moved.currentIndexPosition - 1]);
    }

    /// <summary>For each strip of the puzzle of this name, the slot in which it stands as last saved, else as given.</summary>
    public static int[] SavedOrder(string puzzle, int[] unsaved) =>
        Utility.TryLoad<int[]>(OrderKeyOf(puzzle), out var saved) && IsArrangement(saved, unsaved.Length) ? saved : unsaved;

    public bool CheckIfPuzzleResolved() => Array.TrueForAll(pieces, piece => piece.IsAtRightPlaceForSuccess());

    public void PuzzleHasBeenResolved(bool calledAfterLoad)
    {
        // Done on loading as well, so that a solved picture can no longer be dragged. What follows
        // the return is for the moment of solving, and runs once.
        Array.ForEach(pieces, piece => piece.Owner.SwitchColliders(false));
        if (calledAfterLoad || puzzleResolved)
            return;

        // Ends an OfferPass that is still waiting, which would otherwise show the button for a
        // solved puzzle.
        StopAllRoutines();
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        puzzleResolved = true;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        Utility.SaveBool(ResolvedKey, true);
        onPuzzleCompleted?.Invoke(this);
    }

    public void OnPassPuzzleGranted()
    {
        Array.ForEach(pieces, piece => piece.Owner.Destroy());
        Cut(InOrder);
        PuzzleHasBeenResolved(calledAfterLoad: false);
    }

    private void Cut(int[] slotOfStrip)
    {
        var picture = puzzleImage.Bounds;
        // Slot centres: a picture 8 wide from x = 0, cut in 4, gives 1, 3, 5 and 7.
        piecePossiblePositions =
            [.. InOrder.Select(slot => picture.Center with { X = picture.Min.X + picture.Width * (slot + 0.5f) / slicesNumber })];
        pieces = new SortPiecesPuzzlePiece[slicesNumber];
        foreach (var (index, slot) in slotOfStrip.Index())
        {
            var strip = Owner.Child($"Piece{index}");
            (strip.Position, strip.LocalScale) = (piecePossiblePositions[slot], puzzleImage.Owner.WorldScale / Owner.WorldScale);
            strip.Add(new SpriteRenderer { Sprite = puzzleImage.Sprite!.Cell(index, 0, slicesNumber, 1), Depth = puzzleImage.Depth });
            if (!isDelegate)
                strip.Add<BoxCollider>().Switch(true);
            pieces[slot] = strip.Add(new SortPiecesPuzzlePiece { manager = this, initialIndexPosition = index, currentIndexPosition = slot });
        }
    }

    private void Exchange(SortPiecesPuzzlePiece one, SortPiecesPuzzlePiece other)
    {
        (one.currentIndexPosition, other.currentIndexPosition) = (other.currentIndexPosition, one.currentIndexPosition);
        (pieces[one.currentIndexPosition], pieces[other.currentIndexPosition]) = (one, other);
        // Only the strip that is not held starts to glide; the held one keeps following the
        // pointer.
        one.UpdatePosition();
        other.UpdatePosition();
        // Sorting by strip turns the slot array round: strips 2, 0, 1 from the left are saved as
        // 1, 2, 0.
        GamePersistence.persistence.SaveIntArray(
            OrderKey, [.. pieces.OrderBy(piece => piece.initialIndexPosition).Select(piece => piece.currentIndexPosition)]);
    }

    private static string OrderKeyOf(string puzzle) => puzzle + ".piecePositions";

    /// <summary>
    /// True only if each slot from 0 up occurs exactly once: for three strips 2, 0, 1 passes, while
    /// 0, 0, 2 or a list of another length fails.
    /// </summary>
    private static bool IsArrangement(int[] slotOfStrip, int strips) => slotOfStrip.Order().SequenceEqual(Enumerable.Range(0, strips));

    // Another puzzle of the scene may hold the one button; a config that ends in "true" lets it go first.
    private IEnumerator<Wait> OfferPass(HintsPassPuzzleDisplayManager button)
    {
        if (Owner.GetInParents<DelegateConfig>()?.config1.EndsWith("true", StringComparison.Ordinal) == true)
            yield return Wait.Seconds(0.5f);
        while (button.IsActiveAndEnabled)
            yield return Wait.Seconds(0.5f);
        button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SORT_PIECES_PUZZLE);
        // Subscribes only after the wait, so that a pass granted to the button's previous holder
        // does not solve this puzzle.
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
    }
}
