namespace Tamberin.Puzzles;

/// <summary>The symbols that must lie in one row, or in one column.</summary>
public sealed record Success(int[] success);

/// <summary>Tiles that slide into a gap, until every row and column holds its symbols. Its host frees it and offers the pass.</summary>
public sealed class SlidingPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public delegate void PuzzleCompletedHandler(SlidingPuzzleManager board);

    private const float Reach = 1.1f;
    private const int ShuffleMovesATile = 60;

    public SceneObject emptyPiece = null!;
    public SlidingPuzzlePiece[] pieces = [];
    public Success[] successRows = [];
    public Success[] successColumns = [];
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    public event PuzzleCompletedHandler? onPuzzleCompleted;

    private bool isDelegate => DelegateConfig.IsCopy(Owner);

    private SlidingPuzzlePiece Gap => emptyPiece.Require<SlidingPuzzlePiece>();

    private bool IsSolved =>
        successRows.Index().All(row => row.Item.success.All(symbol => IsRowContainsSprite(row.Index, symbol)))
        && successColumns.Index().All(column => column.Item.success.All(symbol => IsColumnContainsSprite(column.Index, symbol)));

    protected override void OnStart()
    {
        // Another view of the same board may have shuffled it since the tiles were created.
        if (LoadInitDoneFromGameData())
            Array.ForEach(pieces, piece => piece.LoadPositionFromGameData());
        else
            Shuffle();
        if (isDelegate)
            ActivateAllColliders(false);
    }

    public void OnClicked(SceneObject go)
    {
        if (go.Get<SlidingPuzzlePiece>() is not { isMoving: false } tile || !TouchesGap(tile))
            return;
        var (from, to) = (tile.Cell, Gap.Cell);
        Gap.SetTarget(from.X, from.Y);
        tile.SetTarget(to.X, to.Y);
        AudioManager.instance.PlaySound(GameConst.SOUND_SLIDDING_PUZZLE_SELECT);
    }

    public void ActivateAllColliders(bool on) => Owner.SwitchColliders(on);

    public void DisplayPassPuzzle()
    {
        if (isDelegate || hintsPassPuzzleDisplayManager is not { } button)
            return;
        button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_NO_HINT);
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    /// <summary>Lays the board as solving it does, so that a pass leaves the same picture.</summary>
    public void OnPassPuzzleGranted()
    {
        foreach (var piece in pieces.Append(Gap))
        {
            piece.Put(piece.Home);
            piece.SavePositionToGameData();
        }
        OnSuccess();
    }

    public void CheckSuccess()
    {
        if (IsSolved)
            OnSuccess();
    }

    public bool IsRowContainsSprite(int row, int symbol) => pieces.Any(piece => piece.GetRow() == row && piece.spriteIndex == symbol);

    public bool IsColumnContainsSprite(int column, int symbol) => pieces.Any(piece => piece.GetColumn() == column && piece.spriteIndex == symbol);

    /// <summary>Shuffles by moves that a player could make, so that there is always a way back.</summary>
    public void Shuffle()
    {
        var least = ShuffleMovesATile * pieces.Length;
        for (var moves = 0; moves < least || (IsSolved && moves < 2 * least); moves++)
        {
            var neighbours = Array.FindAll(pieces, piece => !piece.isTheEmptyPiece && TouchesGap(piece));
            var (tile, gap) = (neighbours[Chance.Range(0, neighbours.Length)], Gap.Cell);
            Gap.Put(tile.Cell);
            tile.Put(gap);
        }
        SaveAllPiecePositions();
        SaveInitDoneToGameData();
    }

    public bool LoadInitDoneFromGameData() => this.TryRestore(Name + "InitDone", out bool isDone) && isDone;

    public void SaveInitDoneToGameData() => Utility.SaveBool(Name + "InitDone", true);

    public void SaveAllPiecePositions() => Array.ForEach(pieces, piece => piece.SavePositionToGameData());

    public void OnSuccess()
    {
        MyLog.Log("Puzzle successfull");
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        onPuzzleCompleted?.Invoke(this);
    }

    private bool TouchesGap(SlidingPuzzlePiece tile) => Vector2.Distance(tile.Cell, Gap.Cell) <= Reach;
}
