/*
 * Builds the balloons puzzle, a board of tiles four to a row, some of which have to be found and
 * placed first. Write dresses the close-up and calls Build, which can also run on another set.
 * Build numbers the tiles, makes the puzzle manager with its missing pieces, then adds one group
 * manager per column that points back to the puzzle.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Scenery;

internal static class RdcBalloons
{
    public const int Columns = 4;

    /// <summary>
    /// Tile is the index in the board, counted from 0, and each row ties it to its own item and its
    /// own pair of flags. The hints walk this table in order too, so moving a row changes which
    /// piece they ask for first.
    /// </summary>
    public static readonly (int Tile, string Item, Func<bool> IsPlaced, Action SetPlaced)[] Missing =
    [
        (1, Items.BalloonPiece1, IsBalloonsPuzzlePiece1Placed, SetBalloonsPuzzlePiece1Placed),
        (4, Items.BalloonPiece4, IsBalloonsPuzzlePiece4Placed, SetBalloonsPuzzlePiece4Placed),
        (6, Items.BalloonPiece6, IsBalloonsPuzzlePiece6Placed, SetBalloonsPuzzlePiece6Placed),
        (8, Items.BalloonPiece8, IsBalloonsPuzzlePiece8Placed, SetBalloonsPuzzlePiece8Placed),
        (9, Items.BalloonPiece9, IsBalloonsPuzzlePiece9Placed, SetBalloonsPuzzlePiece9Placed),
        (11, Items.BalloonPiece11, IsBalloonsPuzzlePiece11Placed, SetBalloonsPuzzlePiece11Placed),
        (13, Items.BalloonPiece13, IsBalloonsPuzzlePiece13Placed, SetBalloonsPuzzlePiece13Placed),
        (14, Items.BalloonPiece14, IsBalloonsPuzzlePiece14Placed, SetBalloonsPuzzlePiece14Placed),
    ];

    [Scene(GameConst.SUBSCENE_RDC_HYPERBARIC_BALLOONS_PUZZLE)]
    private static void Write(Stage stage)
    {
        stage["Background"].Named("Hull");
        stage["Solved"].ShownWhen(IsKorvelLightSwithOn);
        Build(stage);
    }

    public static void Build(Set set)
    {
        // The array's order is the board's order: both the missing pieces and the columns below
        // find their tiles by index.
        var tiles = set.Series("Tile").Select(tile => tile.Forwards()).Numbered("BalloonsPuzzleSprites_", first: 0);
        var puzzle = set.Root.Add(new HyperbaricChamberBalloonsPuzzleManager
        {
            backgroundCollider = set["Sockets"].Named("Background").Forwards().Collider,
            pieces = [.. Missing.Select(it => new BalloonPiece(tiles[it.Tile], Items.Picture(it.Item), it.IsPlaced, it.SetPlaced))],
        });
        // Set after the manager is made, because Column hands that manager to each group.
        puzzle.groups = [.. Enumerable.Range(0, Columns).Select(Column)];

        HyperbaricChamberBalloonsPuzzleGroupManager Column(int column)
        {
            // The remainder picks every fourth tile, so column 1 takes tiles 1, 5, 9 and 13.
            var items = tiles.Where((_, n) => n % Columns == column).ToArray();
            var frame = set.Place(set.Art["Selection"], at: set["Selection"]).Named($"ItemSelectionGroup{column + 1}");
            // The selection frame starts on the column's first tile.
            frame.Position = items[0].Position;
            var group = new HyperbaricChamberBalloonsPuzzleGroupManager { manager = puzzle, items = items, selectSR = frame };
            return set.Manager($"BalloonsPuzzleGroup{column + 1}", group, items);
        }
    }
}
