/*
 * Tests a picture cut into four strips that are dragged into order. Slots gives the slot of each
 * strip by strip number, so 0, 1, 2, 3 is solved. OpenStrips saves a known shuffle first, which
 * makes the expected slots certain.
 */
namespace Tamberin.Tests;

public sealed class StripSortTests : StageTest
{
    private int completions;

    private static int[] Slots => [.. Enumerable.Range(0, 4).Select(strip => Strip(strip).GetCurrentIndexPosition())];

    [Fact]
    public void Dragged_strips_push_the_others_aside_keep_their_order_over_a_visit_and_solve_once()
    {
        OpenStrips();
        DragTo(strip: 0, slot: 0);
        // From left to right the strips lay 2, 3, 0, 1. Strip 0 goes to the front and the order
        // becomes 0, 2, 3, 1, which puts strip 1 in slot 3, strip 2 in slot 1 and strip 3 in slot
        // 2.
        Assert.Equal([0, 3, 1, 2], Slots);
        Revisit();
        Assert.Equal([0, 3, 1, 2], Slots);
        Assert.Equal(0, completions);

        DragTo(strip: 1, slot: 1);
        // A release after the solve must not complete the puzzle again.
        Strip(3).OnReleased();
        Assert.Equal([0, 1, 2, 3], Slots);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_pass_leaves_only_the_sorted_strips_and_none_that_takes_a_tap()
    {
        OpenStrips();
        Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        Pass(1);
        Assert.Equal([0, 1, 2, 3], Slots);
        // The comparison also fixes the number of colliders at four, so a strip left over would
        // fail it.
        Assert.Equal([false, false, false, false], Find("Strips").GetAllInChildren<Collider>().Select(collider => collider.Enabled));
        Assert.Equal(1, completions);
    }

    private static SortPiecesPuzzlePiece Strip(int number) => Scenes.Find($"Piece{number}")!.Require<SortPiecesPuzzlePiece>();

    private void DragTo(int strip, int slot)
    {
        var from = PointOn($"Piece{strip}");
        var to = Camera.Main.WorldToScreen(Played.Find<SortPiecesPuzzleManager>().piecePossiblePositions[slot]);
        // The drag stops 30 pixels left of the slot, so the strip has to settle into it by itself.
        Drag(from, to - from - new Vector2(30, 0), frames: 30);
    }

    private void OpenStrips() => Open(stage =>
    {
        var picture = stage.Root.Child("Picture").Add(new SpriteRenderer { Sprite = Resources.Art("Subscene_Cliff_Bench").Sprite("Cover") });
        var puzzle = new SortPiecesPuzzleManager { puzzleImage = picture, slicesNumber = 4, hintsPassPuzzleDisplayManager = stage.PassButton };
        stage.Manager("Strips", puzzle).onPuzzleCompleted += _ => completions++;
    }, prepare: () =>
    {
        CliffSuccessesEasyAccess.SetPassPuzzleTutoDone();
        Saved.SaveIntArray("Strips.piecePositions", [2, 3, 0, 1]);
    });
}
