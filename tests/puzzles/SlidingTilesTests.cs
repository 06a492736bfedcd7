/*
 * Checks boards of sliding tiles: every deal can be solved, a tile moves when it is beside the
 * gap, and moves and passes outlast a restart. Build makes a board from its solved layout, with
 * rows parted by spaces, and counts completions; SlidingTilesPlayer does the solving by taps.
 */
namespace Tamberin.Tests;

public class SlidingTilesTests
{
    private int completions;

    [Fact]
    public void Every_shuffle_of_distinct_tiles_is_unsolved_and_can_be_solved()
    {
        using var game = TestGame.With(() => Build("12 3_"));
        var board = game.Find<SlidingPuzzleManager>();
        for (var deal = 1; deal <= 20; deal++)
        {
            board.Shuffle();
            // Solve makes no tap on a board that is already solved, so a deal that came out solved
            // would leave the count at 0 and fail.
            completions = 0;
            SlidingTilesPlayer.Solve(game, board);
            Assert.Equal(1, completions);
        }
    }

    [Fact]
    public void Only_a_neighbour_of_the_gap_slides_and_leaving_meanwhile_loses_no_cell()
    {
        using var game = TestGame.With(() => Build("123 456 78_"));
        var board = game.Find<SlidingPuzzleManager>();
        var dealt = Cells();
        // Cells lie one unit apart, so the square root of 2 picks a diagonal neighbour of the gap,
        // which must not slide.
        game.Tap(TileAt(MathF.Sqrt(2)));
        Assert.Equal(dealt, Cells());

        game.Tap(TileAt(1));
        // The cells are read without waiting for the slide, so the restart comes in the middle of
        // it and the tile must reappear in its new cell.
        var moved = Cells();
        Assert.NotEqual(dealt, moved);
        game.Restart();
        Assert.Equal(moved, game.Find<SlidingPuzzleManager>().pieces.Select(piece => piece.Owner.LocalPosition));

        Vector2[] Cells() => [.. board.pieces.Select(piece => piece.Cell)];
        SceneObject TileAt(float distance) =>
            board.pieces.First(piece => Vector2.Distance(piece.Cell, board.emptyPiece.LocalPosition) == distance).Owner;
    }

    [Fact]
    public void A_passed_board_lies_solved_as_a_solved_one_does_and_stays_so()
    {
        using var game = TestGame.With(() => Build("123 456 78_"));
        Assert.False(IsLaidSolved());
        game.Find<SlidingPuzzleManager>().OnPassPuzzleGranted();
        Assert.Equal(1, completions);
        game.Restart();
        Assert.True(IsLaidSolved());

        // Both the cell and the drawn position are compared, since a tile can hold its new cell
        // while it is still sliding.
        static bool IsLaidSolved() => Scenes.FindAll<SlidingPuzzlePiece>().TrueForAll(piece => piece.Cell == piece.Home && piece.Owner.LocalPosition == piece.Home);
    }

    [Fact]
    public void A_copy_in_the_same_scene_shows_the_first_shuffle()
    {
        using var game = TestGame.Open(Workshop.SortingBenches.SlidingTiles);
        var layouts = Scenes.FindAll<SlidingPuzzleManager>().ConvertAll(board => board.pieces.Select(piece => piece.Cell));
        Assert.Equal(layouts[0], layouts[1]);
    }

    private void Build(string solved)
    {
        var tiles = Resources.Art("Subscene_KorvelRDC_SlidingPuzzle").Sprites("Tile");
        SlidingPuzzle.Build(new SceneObject("Board"), solved, tiles, default, passButton: null).onPuzzleCompleted += _ => completions++;
    }
}
