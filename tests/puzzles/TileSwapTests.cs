/*
 * Tests a picture of six tiles that are swapped by dragging and turned by tapping, with tile 4
 * missing until it is brought from the inventory. Write builds the puzzle for every test, and the
 * tests differ in what they save beforehand: nothing, a flag, or a layout. Utility and
 * GamePersistence must therefore be written in the prepare step, before the puzzle reads them.
 */
namespace Tamberin.Tests;

public class TileSwapTests
{
    private const string Drawing = "Subscene_KorvelRDC_HyperbaricChamberKorvelTowerCodePuzzle";
    private const string ItemStem = "Collectable_KorvelRDC_BalloonsPuzzle_piece";

    private int completions;

    [Fact]
    public void Missing_tile_is_brought_and_the_picture_is_swapped_and_turned_whole_across_a_restart()
    {
        using var game = TestGame.With(Write);
        game.Select(Items.Coin);
        game.Tap("Background");
        // The wrong item must not bring the tile into the scene.
        Assert.Null(Scenes.Find(ItemStem + "4_swappuzzle"));
        game.Select(ItemStem + 4);
        game.Tap("Background");

        // Tile k goes to cell k by swapping with whatever lies there. Tiles 0 to k - 1 are already
        // in their own cells, so no swap disturbs them.
        for (var k = 0; k < 6; k++)
        {
            if (k == 3)
                game.Restart();
            // The puzzle is looked up on each pass because the restart halfway replaces its
            // objects.
            var puzzle = game.Find<SwapPuzzleManager>();
            var tile = puzzle.pieces[k];
            if (tile.currentIndexPosition != k)
                game.Drag(game.PointOf(tile.Owner), game.PointOf(game.Find(puzzle.RetrievePuzzlePieceNameAtPosition(k)!)));
            // Each tap has to take 90 degrees off: a tile at 270 needs three taps, an upright one
            // none.
            for (var taps = tile.Owner.LocalAngle / 90; taps > 0; taps--)
                game.Tap(tile.Owner);
        }
        Assert.Equal(1, completions);
        // A tap on the finished picture must leave the saved completion standing.
        game.Tap(ItemStem + "0_swappuzzle");
        Assert.True(game.Saved.LoadBool("Picture.puzzleCompleted"));
    }

    [Fact]
    public void Tile_dropped_beside_the_picture_goes_back()
    {
        // With this flag saved, tile 4 is in the scene from the start and need not be brought.
        using var game = TestGame.With(Write, prepare: () => Utility.SaveBool("Picture.allPiecesInPlace", true));
        var tile = game.Find(ItemStem + "4_swappuzzle");
        var pose = (tile.Position, tile.Angle);
        game.Drag(game.PointOf(tile), new(400, 540));
        Assert.Equal(pose, (tile.Position, tile.Angle));
    }

    [Fact]
    public void Solved_flag_alone_shows_the_whole_picture_and_raises_nothing()
    {
        using var game = TestGame.With(Write, prepare: () => Utility.SaveBool("Picture.puzzleCompleted", true));
        // No layout is saved here, so the flag alone must place and show each tile, tile 4
        // included, without raising the event again.
        Assert.All(game.Find<SwapPuzzleManager>().pieces, tile => Assert.True(tile.Owner.Active && tile.IsAtTheRightPlaceAndRotation()));
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// Six tiles need the cells 0 to 5 once each. The rows break this with a cell too high, a
    /// negative cell, and cell 0 used twice while 5 is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 6 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, -1 })]
    [InlineData(new[] { 0, 0, 1, 2, 3, 4 })]
    public void A_damaged_saved_layout_gives_a_new_one(int[] places)
    {
        using var game = TestGame.With(Write, prepare: () =>
        {
            Utility.SaveBool("Picture.allPiecesInPlace", true);
            SaveLayout(places);
        });
        var cells = game.Find<SwapPuzzleManager>().pieces.Select(tile => tile.currentIndexPosition).Order();
        // The new layout may be in any order, so the cells are sorted before comparing.
        Assert.Equal(Enumerable.Range(0, 6), cells);
    }

    private static void SaveLayout(int[] places)
    {
        GamePersistence.persistence.SaveIntArray("Picture.piecePositions", places);
        // The rotations are valid, one per place, so the positions are the sole damage.
        GamePersistence.persistence.SaveFloatArray("Picture.pieceRotations", [.. places.Select(_ => 0f)]);
    }

    private void Write()
    {
        var stage = new Stage(TestGame.Fixture, Drawing);
        stage.Manager("Picture", new SwapPuzzleManager
        {
            puzzleImage = stage["Picture"].Renderer,
            board = stage["Background"].Renderer,
            columns = 3,
            rows = 2,
            piecesFromInventory = true,
            pieceName = ItemStem,
            IDsPiecesToCollect = [4],
            pieceRotations = true,
        }).onSwapPuzzleCompleted += () => completions++;
    }
}
