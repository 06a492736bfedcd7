/*
 * Tests puzzles in which pieces are dragged onto anchors: swapping, locking, reloading and
 * passing. Moves go through real drags, and the result is read from the pieces' anchors, the
 * events raised or the HUD. Managers are looked up afresh after a reload, because the scene then
 * has new objects.
 */
namespace Tamberin.Tests;

public sealed class AnchorTests : StageTest
{
    private DragToPlacePiecesPuzzleManager Tokens => Played.Find<DragToPlacePiecesPuzzleManager>();

    /// <summary>The number of the socket in which each token lies, or a dash.</summary>
    private string Layout => string.Concat(Tokens.pieces.Select(piece => piece.GetCurrentAnchor()?.Name[^1] ?? '-'));

    [Fact]
    public void PiecesSwapAndADisplacedOneStaysOffItsAnchorAfterAReload()
    {
        Launch(AnchorBenches.Anchors);
        Move("Token3", "Socket3");
        Assert.Equal("1-03", Layout);
        Played.Restart();
        // The loose token 1 is put into the one free socket, 2. It does not get its own, which
        // token 0 still holds.
        Assert.Equal("1203", Layout);

        Move("Token0", "Socket0");
        Revisit();
        Assert.Equal("0213", Layout);
        Move("Token3", "Socket3");
        Assert.False(SuccessEffectManager.instance.onAnimation);
        // Token 2 is pushed out of socket 1 and ends in socket 2, its own, which token 1 has just
        // left, so one move solves the puzzle.
        Move("Token1", "Socket1");
        Assert.Equal("0123", Layout);
        Assert.True(SuccessEffectManager.instance.onAnimation);
    }

    [Fact]
    public void ALockedPieceKeepsItsAnchorAndAPassLocksAll()
    {
        Launch(AnchorBenches.Anchors);
        Tokens.pieces[1].ForceSuccess(fromLoad: false);
        Revisit();
        // Token 1 is locked in socket 1. The first move tries to push it out and the second to
        // drag it away; both must fail.
        Move("Token2", "Socket1");
        Move("Token1", "Socket2");
        Assert.Equal("310-", Layout);

        var events = new List<string>();
        Tokens.onPuzzleCompleted += _ => events.Add("solved");
        Tokens.onDragCompleted += _ => events.Add("checked");
        Tokens.PlacePiecesAtTargetPositions();
        Assert.Equal("0123", Layout);
        // The order matters: the completed event comes before the one for the finished drag.
        Assert.Equal(["solved", "checked"], events);
    }

    [Fact]
    public void TheMasksEndWithTheHudAwayUntilTheyHaveGone()
    {
        Launch(AnchorBenches.Masks, prepare: CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        Move("Mask0", "Hook0");
        Revisit();
        var endings = 0;
        // Subscribed after Revisit, since a handler on the earlier scene's manager would not hear
        // the ending.
        Played.Find<MasksPuzzleManager>().onPuzzleCompleted += () => endings++;
        Move("Mask4", "Hook4");
        Assert.True(Sees(GameConst.HINTS_MENU_BUTTON_NAME));
        Move("Mask2", "Hook2");
        Assert.False(Sees(GameConst.HINTS_MENU_BUTTON_NAME));
        Pass(5);
        Assert.True(endings == 1 && Sees(GameConst.HINTS_MENU_BUTTON_NAME));
    }

    [Fact]
    public void TheMasksArePassedInThreeStages()
    {
        Launch(AnchorBenches.Masks, prepare: CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        var masks = Played.Find<MasksPuzzleManager>();
        // Counts the masks still wrong after each pass: four, then two, and the third pass solves
        // the rest.
        foreach (var wrong in new[] { 4, 2 })
        {
            masks.hintsPassPuzzleDisplayManager!.PassPuzzleOK();
            Assert.Equal(wrong, masks.pieces.Count(mask => !mask.IsSuccessful()));
        }
        masks.hintsPassPuzzleDisplayManager!.PassPuzzleOK();
        Assert.True(SuccessEffectManager.instance.onAnimation);
    }

    // Well off the anchor's middle, so that it has to snap.
    private void Move(string piece, string anchor) => Drag(PointOn(piece), PointOn(anchor) + new Vector2(30, 40) - PointOn(piece), frames: 20);
}
