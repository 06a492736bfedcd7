/*
 * Tests two puzzles about moving things to a free place: pieces that hop between linked sockets,
 * and light poured between three columns. Sockets and Lit boil the scene down to short values that
 * the asserts compare. Each bench also shows a copy of its puzzle, and the copy must agree with
 * the real one after a restart or a visit.
 */
using static Tamberin.Core.KorvelRDCSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class SwapTests : BenchTest
{
    private static string Sockets => SocketsOf(Real<SwapPiecesAndPlaceThemPuzzlePiece>());

    private static int[] Lit => LitOf(Real<SpriteRenderer>());

    [Fact]
    public void Pieces_hop_to_a_free_linked_socket_until_each_is_home()
    {
        Launch(SwapBenches.Sockets);
        Tap("Piece1", "Piece3");
        // Piece1 hops from socket 1 to the free socket 0. Piece3 has no free linked socket then,
        // so it stays and the refusal sound plays once.
        Assert.Equal(("023", 1), (Sockets, Played.TimesPlayed(GameConst.SOUND_SWAP_PIECE_AND_PLACE_THEM_NO_MOVE)));
        Tap("Reset");
        Revisit();
        Assert.Equal("123", Sockets);

        Tap("Piece3", "Piece2");
        Restart();
        Assert.Equal(("130", "130"), (Sockets, SocketsOf(Copied<SwapPiecesAndPlaceThemPuzzlePiece>())));
        // Piece1 goes to 2 and Piece3 to 1, which solves it as 231. The further tap and the reset
        // must change nothing.
        Tap("Piece1", "Piece3", "Piece1", "Reset");
        Assert.Equal(("231", 1, true), (Sockets, Flashes, Saved.LoadBool("WorkshopSockets.puzzleCompleted")));
    }

    [Fact]
    public void Passed_pieces_stay_home()
    {
        Launch(SwapBenches.Sockets);
        PassPuzzle();
        Revisit();
        Tap("Piece1");
        Assert.Equal(("231", false), (Sockets, PassButton.Owner.IsActive));
    }

    [Fact]
    public void Light_is_poured_as_far_as_it_fits_until_the_first_column_holds_eight()
    {
        Launch(SwapBenches.Columns);
        Pour("2to1 3to2");
        // The columns start at 0, 5 and 6 and hold up to 10, 5 and 6. The first pour gives 5, 0,
        // 6; the second moves 5 of the 6, as column 2 is then full.
        Assert.Equal([5, 5, 1], Lit);
        Pour("Reset 3to1 2to1 2to1");
        Restart();
        Assert.Equal([10, 1, 0], Lit);
        Assert.Equal(Lit, LitOf(Copied<SpriteRenderer>()));

        // After the reset the counts run 6-5-0, 10-1-0, 4-1-6, 4-5-2, 9-0-2, 9-2-0, 3-2-6 and
        // 3-5-3. The first column has not yet held eight, and the last pour below makes it 8-0-3.
        Pour("Reset 3to1 2to1 1to3 3to2 2to1 3to2 1to3 3to2");
        Assert.False(IsRDCsafeSwapColumnsPuzzleCompleted());
        Pour("2to1");
        Assert.True(IsRDCsafeSwapColumnsPuzzleCompleted());
        Played.UntilScene(TestGame.View);
        Played.Load(SwapBenches.Columns);
        // A solved lock takes no more pours, so this one must leave the counts alone.
        Pour("1to2");
        Assert.Equal([8, 0, 3], Lit);
        Assert.Equal(Lit, LitOf(Copied<SpriteRenderer>()));
    }

    [Fact]
    public void A_pass_leaves_the_light_as_the_fewest_pours_that_solve_the_lock()
    {
        Launch(SwapBenches.Columns);
        Pour("2to1");
        Restart();
        PassPuzzle();
        Played.UntilScene(TestGame.View);
        Played.Load(SwapBenches.Columns);
        Assert.Equal([8, 0, 3], Lit);
        Assert.Equal(Lit, LitOf(Copied<SpriteRenderer>()));

        // A save that has the lock solved but kept no counts, as one from before a pass kept them.
        Played.Dispose();
        Launch(SwapBenches.Columns, prepare: SetRDCsafeSwapColumnsPuzzleCompleted);
        Assert.Equal([8, 0, 3], Lit);
    }

    [Fact]
    public void Without_power_the_columns_are_dark_and_can_be_neither_poured_nor_passed()
    {
        Launch(SwapBenches.Columns, set => SwapBenches.BuildColumns(set));
        Pour("2to1");
        Assert.Equal([0, 0, 0], Lit);
        Assert.False(PassButton.Owner.IsActive);

        SetRDCsafeSwapColumnsPuzzlePowerOn();
        Revisit();
        // The full starting light shows that the pour made without power was not kept; it would
        // have given 5, 0, 6.
        Assert.Equal([0, 5, 6], Lit);
        PassPuzzle();
        Assert.True(IsRDCsafeSwapColumnsPuzzleCompleted());
    }

    /// <summary>
    /// Gives one character per piece, in order of piece name: the last of the nearest socket's
    /// name. So 023 means Piece1 at socket 0, Piece2 at 2 and Piece3 at 3.
    /// </summary>
    private static string SocketsOf(List<SwapPiecesAndPlaceThemPuzzlePiece> pieces) => string.Concat(
        from piece in pieces
        orderby piece.Name
        select Scenes.FindAll<SwapPiecesAndPlaceThemPuzzleSocket>().MinBy(it => Vector2.Distance(it.Owner.Position, piece.Owner.Position))!.Name[^1]);

    private static int[] LitOf(List<SpriteRenderer> lamps) =>
        [.. "123".Select(column => lamps.Count(lamp => lamp.Name.StartsWith($"col{column}Item") && lamp.Sprite!.Name == "Lit"))];

    private void Pour(string buttons) => Tap([.. buttons.Split(' ').Select(name => "Button" + name)]);
}
