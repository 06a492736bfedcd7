/*
 * Makes a tile puzzle from one picture and follows it until it is whole. OnStart restores the
 * flags, cuts the tiles, lays them out from the save or by chance, then opens the board for
 * missing tiles or lets the player handle the tiles. Tiles report drops to TileMoved and turns to
 * TileSelected, and both lead to CheckSuccess, which saves and, when solved, closes the puzzle. A
 * tile's cell number and its position change together in Put, and drops swap two cells, so no two
 * tiles share one.
 */
namespace Tamberin.Puzzles;

/// <summary>
/// Cuts a picture into tiles, which the player swaps and turns until it is whole. Tiles and cells are numbered column by column
/// from the bottom left. It saves under its name.
/// </summary>
public sealed class SwapPuzzleManager : Component, ColliderObjectReceiveEventsManager
{
    public delegate void SwapPuzzleCompletedHandler();
    public delegate void SwapPuzzleInitCompletedHandler();

    private const int QuarterTurn = 90;

    public required SpriteRenderer puzzleImage;
    public required int columns;
    public required int rows;

    /// <summary>Takes the taps that bring missing tiles.</summary>
    public SpriteRenderer? board;
    public bool piecesFromInventory;

    /// <summary>With a tile's number, also the name of the item that brings it.</summary>
    public string pieceName = "Piece";
    public string pieceNameSufix = "_swappuzzle";
    /// <summary>
    /// The numbers of the tiles still missing. The list set in the scene counts until a saved one
    /// replaces it, and an empty list means that all tiles are there.
    /// </summary>
    public List<int> IDsPiecesToCollect = [];
    public bool pieceRotations;
    /// <summary>
    /// When off, a new layout leaves each tile in its own cell, so only turns can be wrong.
    /// </summary>
    public bool pieceDragging = true;
    public bool noSound;
    public DelegateConfig? forceDelegate;
    public HintsPassPuzzleDisplayManager? hintsPassPuzzleDisplayManager;

    /// <summary>
    /// The centre of each cell in this owner's local space, indexed by cell number and filled by
    /// Cut.
    /// </summary>
    private Vector2[] cells = [];
    private bool isDelegate;

    public event SwapPuzzleCompletedHandler? onSwapPuzzleCompleted;
    public event SwapPuzzleInitCompletedHandler? onSwapPuzzleInitCompleted;

    /// <summary>
    /// In order of tile number, so a tile's index here equals its initialIndexPosition. Saved
    /// layouts depend on this order.
    /// </summary>
    public SwapPuzzlePiece[] pieces { get; private set; } = [];

    public bool puzzleCompleted { get; private set; }

    public bool allPiecesInPlace => IDsPiecesToCollect.Count == 0;

    private static GamePersistence Saved => GamePersistence.persistence;

    protected override void OnStart()
    {
        // Leaves cells and pieces empty and doesn't raise the init event.
        if (!GameInitialization.alreadyDone)
        {
            MyLog.Log("game not initialized");
            return;
        }
        puzzleImage.Enabled = false;
        isDelegate = forceDelegate?.isDelegate ?? DelegateConfig.IsCopy(Owner);
        RestoreFlags();
        // Sized before the cutting, as Cut writes each centre into it.
        cells = new Vector2[columns * rows];
        pieces = [.. Enumerable.Range(0, cells.Length).Select(Cut)];
        LayOut();

        if (piecesFromInventory && !allPiecesInPlace && !isDelegate)
            OpenBoard();
        // When tiles come from the inventory, none reacts until the last has been brought;
        // OnClicked then switches them on.
        SwitchTiles(!puzzleCompleted && (allPiecesInPlace || !piecesFromInventory));
        if (allPiecesInPlace && !puzzleCompleted)
            OfferPass();
        onSwapPuzzleInitCompleted?.Invoke();
    }

    protected override void OnDisable() => Array.ForEach(pieces, piece => piece.Owner.Active = false);

    public bool IsDelegate() => isDelegate;

    /// <summary>
    /// Takes a cell, not a tile number, and gives null when no tile is in it.
    /// </summary>
    public string? RetrievePuzzlePieceNameAtPosition(int position) => TileIn(position)?.Name;

    /// <summary>A tap on the board, which brings a missing tile.</summary>
    public void OnClicked(SceneObject go)
    {
        var item = Saved.inventoryManager.getSelectedItemName();
        // Selecting Piece3 looks for the tile Piece3_swappuzzle, with the default names. With no
        // item selected, or one that matches no tile, the player gets the wrong sound and a
        // message.
        if (item == null || Array.Find(pieces, piece => piece.Name == item + pieceNameSufix) is not { } tile)
        {
            AudioManager.instance.PlaySound(GameConst.SOUND_TRIGGER_WRONG_DEFAULT);
            MessageOnScreenManager.instance.DisplayLocalized(GameConst.LOCALIZATION_MISSING_PARTS);
            return;
        }
        tile.Owner.Active = true;
        // allPiecesInPlace is read from this list, so the removal must come before the save and
        // the test below.
        IDsPiecesToCollect.Remove(tile.initialIndexPosition);
        Save();
        Saved.inventoryManager.RemoveFromInventory(item, goToUnused: true);
        AudioManager.instance.PlaySound(GameConst.SOUND_SWAP_PUZZLE_ADD_MISSING_PIECE);
        if (!allPiecesInPlace)
            return;
        SuccessEffectManager.instance.ShowSuccessEffect("");
        // The board stops taking taps before the tiles begin to.
        go.Require<Collider>().Switch(false);
        SwitchTiles(true);
        OfferPass();
    }

    /// <summary>A tile was dropped with the pointer at this point of the world.</summary>
    public void TileMoved(SwapPuzzlePiece moved, float x, float y)
    {
        // The moved tile is left out, so a drop within its own cell swaps nothing. The tile has
        // already been put back in its cell, so returning here leaves the layout whole.
        if (Array.Find(pieces, piece => piece != moved && piece.IsWorldPositionIn(x, y)) is not { } other)
            return;
        // Kept because the next line overwrites it. A tile from cell 2 dropped on one in cell 5
        // ends in 5, and the other in 2.
        var cell = other.currentIndexPosition;
        Put(other, moved.currentIndexPosition);
        Put(moved, cell);
        CheckSuccess();
    }

    public void TileSelected(SceneObject tile)
    {
        if (!pieceRotations || puzzleCompleted)
            return;
        tile.LocalAngle -= QuarterTurn;
        CheckSuccess();
    }

    public void OnPassPuzzleGranted()
    {
        Straighten();
        CheckSuccess();
    }

    internal void Put(SwapPuzzlePiece tile, int cell) => (tile.currentIndexPosition, tile.Owner.LocalPosition) = (cell, cells[cell]);

    private SwapPuzzlePiece? TileIn(int cell) => Array.Find(pieces, piece => piece.currentIndexPosition == cell);

    private SwapPuzzlePiece Cut(int index)
    {
        // With 3 rows, index 7 gives column 2 and row 1, as the count goes up a column before it
        // moves right.
        var (column, row) = Math.DivRem(index, rows);
        var whole = puzzleImage.Sprite!;
        var sprite = whole.Cell(column, row, columns, rows);
        // The half steps aim at the middle of the cell: for cells 2 wide and 1 high, column 2 and
        // row 1 lie 5 right and 1.5 up from the picture's corner. The point goes through world
        // space because the picture and this owner may have different positions and scales.
        cells[index] = Owner.ToLocal(puzzleImage.Owner.ToWorld(whole.Bounds.Min + sprite.Size * new Vector2(column + 0.5f, row + 0.5f)));

        var tile = Owner.Child(pieceName + index + pieceNameSufix, cells[index]);
        // A missing tile is made and given a cell like the others, only inactive, so the layout
        // covers it from the start.
        tile.Active = !IDsPiecesToCollect.Contains(index);
        // The tile is a child of this owner, so dividing by the owner's scale gives it the
        // picture's size in the world.
        tile.LocalScale = puzzleImage.Owner.WorldScale / Owner.WorldScale;
        var renderer = tile.Add(new SpriteRenderer { Sprite = sprite, Depth = puzzleImage.Depth });
        if (!isDelegate)
            tile.Add(new BoxCollider());
        return tile.Add(new SwapPuzzlePiece { manager = this, srenderer = renderer, initialIndexPosition = index, currentIndexPosition = index });
    }

    // A fast-forward sets the flags alone, with no list and no layout.
    private void RestoreFlags()
    {
        puzzleCompleted = this.TryRestore(Name + ".puzzleCompleted", out bool solved) && solved;
        var isWhole = puzzleCompleted || Saved.LoadOr(Name + ".allPiecesInPlace", false);
        // A solved or whole puzzle has nothing to collect, whatever list is saved. Otherwise the
        // list is copied, so removals here don't change the one it came from.
        IDsPiecesToCollect = isWhole ? [] : [.. Saved.LoadOr(Name + ".IDsPiecesToCollect", IDsPiecesToCollect)];
    }

    private void LayOut()
    {
        // Cut has left the tiles in their own cells, which is the solved picture.
        if (puzzleCompleted)
            return;
        if (!TryRestoreLayout(out var places, out var angles))
        {
            // The array gives the cell for each tile number, and shuffling it keeps every cell
            // used exactly once.
            places = [.. Enumerable.Range(0, pieces.Length)];
            if (pieceDragging)
                Chance.Shuffle(places.AsSpan());
            angles = [.. pieces.Select(_ => pieceRotations ? QuarterTurn * Chance.Range(0, 4) : 0)];
        }
        foreach (var (tile, place, angle) in pieces.Zip(places, angles))
        {
            Put(tile, place);
            tile.Owner.LocalAngle = angle;
        }
        // Saved at once, so the next start brings back this layout and not a new one.
        Save();
    }

    /// <summary>A saved layout holds each cell once and an angle for each tile; a damaged save gives a new one.</summary>
    private bool TryRestoreLayout(out int[] places, out float[] angles)
    {
        // The single & runs both loads even if the first fails, as both out arrays must be
        // assigned.
        var found = Saved.TryLoad(Name + ".piecePositions", out places!) & Saved.TryLoad(Name + ".pieceRotations", out angles!);
        // Sorting must give 0, 1, 2 and so on. For four tiles, 2, 0, 3, 1 passes, while 2, 0, 2, 1
        // fails because cell 2 comes twice and cell 3 is missing.
        return found && places.Length == pieces.Length && angles.Length == pieces.Length && Array.TrueForAll(angles, float.IsFinite)
            && places.Order().SequenceEqual(Enumerable.Range(0, pieces.Length));
    }

    private void Straighten()
    {
        foreach (var tile in pieces)
        {
            Put(tile, tile.initialIndexPosition);
            tile.Owner.LocalAngle = 0;
        }
    }

    /// <summary>
    /// Needs a board with a sprite, as neither is checked. The forwarder sends the board's taps to
    /// this owner, where OnClicked takes them.
    /// </summary>
    private void OpenBoard() => board!.Owner.With(
        new BoxCollider { Offset = board.Sprite!.Bounds.Center },
        new ColliderObjectManagerForwarder { overrideParentManager = Owner });

    /// <summary>
    /// The tiles of a copy have no collider and are passed over.
    /// </summary>
    private void SwitchTiles(bool on) => Array.ForEach(pieces, piece => piece.Owner.Get<Collider>()?.Switch(on));

    private void OfferPass()
    {
        if (isDelegate || hintsPassPuzzleDisplayManager is not { } button)
            return;
        button.DisplayPassPuzzleButton(Name, GameConst.PUZZLE_HINT_SWAP_PUZZLE + Name);
        button.onPassPuzzleGranted += OnPassPuzzleGranted;
    }

    private void CheckSuccess()
    {
        puzzleCompleted = pieces.All(piece => piece.IsAtTheRightPlaceAndRotation());
        // Saved on every move, solved or not, and before the completed event, so its listeners run
        // with the result already stored.
        Save();
        if (!puzzleCompleted)
            return;
        SwitchTiles(false);
        hintsPassPuzzleDisplayManager?.onPassPuzzleGranted -= OnPassPuzzleGranted;
        hintsPassPuzzleDisplayManager?.HidePassPuzzleButton();
        SuccessEffectManager.instance.ShowSuccessEffect(noSound ? null : "");
        onSwapPuzzleCompleted?.Invoke();
    }

    private void Save()
    {
        Saved.SaveBool(Name + ".puzzleCompleted", puzzleCompleted);
        Saved.SaveBool(Name + ".allPiecesInPlace", allPiecesInPlace);
        // Positions and angles are both written in tile order, so entry 3 of each belongs to tile
        // 3.
        Saved.SaveIntArray(Name + ".piecePositions", [.. pieces.Select(piece => piece.currentIndexPosition)]);
        Saved.SaveFloatArray(Name + ".pieceRotations", [.. pieces.Select(piece => piece.Owner.LocalAngle)]);
        Saved.SaveIntList(Name + ".IDsPiecesToCollect", [.. IDsPiecesToCollect]);
    }
}
