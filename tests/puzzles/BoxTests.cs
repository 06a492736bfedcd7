/*
 * Solves two puzzles made of boxes by drawing strokes over them: lines that join boxes of one
 * colour on a five by five field, and a path that takes all boxes in one go. Draw turns pairs of
 * digits into boxes and traces them, and Beams reads the field back as five groups of letters,
 * with a dot for a box that is not selected. Level finds the real level in play at each use, so
 * successive calls of Draw work on successive levels.
 */
namespace Tamberin.Tests;

public sealed class BoxTests : BenchTest
{
    private static ConnectLinesPuzzleManager Level => Real<ConnectLinesPuzzleManager>().Single();

    /// <summary>The initial of the colour that each box carries, row by row.</summary>
    private static string Beams => string.Join(' ', Real<ConnectLinesPuzzleBlock>()
        .Select(box => box.IsSelected() ? $"{box.GetCurrentType()}"[0] : '.').Chunk(5).Select(row => new string(row)));

    [Fact]
    public void Five_levels_are_joined_over_a_restart_and_the_solved_lock_misses_nothing()
    {
        Launch(BoxBenches.Beams);
        // Each call of Draw solves one level, so the restart comes after two of the five and must
        // bring up the third, in the real scene and in its copy alike.
        Draw("00 01 02 03 04", "20 21 22 23 24");
        Draw("00 10 20 30 40", "04 14 24 34 44");
        Restart();
        Assert.Equal(("Beams3", "Beams3"), (Level.Name, Copied<ConnectLinesPuzzleManager>().Single().Name));
        Assert.DoesNotContain(Copied<Collider>(), collider => collider.Enabled);
        Draw("00 01 02 03 04 14 24 34 44", "11 12 13", "31 32 33");
        Draw("00 10 11 21 31 41 42", "30 40", "14 24 34");
        // Four levels are solved by now. The check shows that the success is not recorded before
        // the fifth, after which the saved level is 6, one past the last.
        Assert.False(KorvelRDCSuccessesEasyAccess.IsLaserBeamsPuzzleCompleted());
        Draw("14 24 34 44", "00 10 20 30 40", "01 11 21 31 32", "22 23 33 43 44");

        Assert.Equal((true, 6), (KorvelRDCSuccessesEasyAccess.IsLaserBeamsPuzzleCompleted(), Saved.LoadInt("WorkshopBeams.currentLevel")));
        Played.UntilScene(TestGame.View);
        Played.Load(BoxBenches.Beams);
        Assert.False(Sees("Dark") || Sees("Reset") || Sees("Beams5"));
    }

    [Theory]
    [InlineData("20 21 11 12", "rrrrr ..... ..... ..... .....")] // let go half-way
    [InlineData("20 21 12 13 14 24", "rrrrr ..... ..... ..... .....")] // a diagonal step
    [InlineData("20 30 31 32 33 34 24", "rrrrr ..... ..... ..... .....")] // a wall
    [InlineData("20 21 11 10 20 21 22 23 24", "rrrrr ..... ..... ..... .....")] // its own master
    [InlineData("20 10 00 01 02 12 22 23 24", "rrrrr ..... ..... ..... .....")] // another colour's master
    [InlineData("20 21 11 01 02 12 22 23 24", ".bb.. .bb.. bbbbb ..... .....")] // through the red line
    [InlineData("20 30 34 24", "rrrrr ..... ..... ..... .....")] // a wall, in a fast stroke
    [InlineData("04 14", "..... ..... ..... ..... .....")] // a finished line's master
    public void A_line_that_breaks_a_rule_goes_and_one_that_is_cut_too(string stroke, string left)
    {
        Launch(BoxBenches.Beams);
        // The red line along the top row is finished first, so that each case shows what the
        // second stroke does to it. The stroke through 01 and 02 takes those boxes and completes
        // the blue line, and the whole red line goes: .bb.. .bb.. bbbbb. A stroke that breaks a
        // rule loses its own boxes and leaves rrrrr.
        Draw("00 01 02 03 04", stroke);
        Assert.Equal(left, Beams);
        Tap("Reset");
        Assert.DoesNotContain(Beams, char.IsLetter);
    }

    [Fact]
    public void A_fast_stroke_takes_the_boxes_that_it_crossed()
    {
        Launch(BoxBenches.Beams);
        // Just the corners are named, so the pointer jumps over 30, 41 to 43 and 34, which must be
        // filled in from the path between two positions.
        Draw("20 40 44 24");
        Assert.Equal("..... ..... b...b b...b bbbbb", Beams);
    }

    [Fact]
    public void The_lock_waits_for_the_light_and_the_tower_and_each_pass_solves_one_level()
    {
        Launch(BoxBenches.Beams, BoxBenches.BuildBeams, prepare: KorvelRDCSuccessesEasyAccess.SetKorvelLightSwithOn);
        // The light is on but the tower is not yet raised, so the tap brings a message and the
        // first level stays hidden. Both conditions are needed.
        Tap("Dark");
        Assert.Equal((Texts.Of("something_missing_first"), false), (Toast, Sees("Beams1")));

        KorvelOutsideSuccessesEasyAccess.SetKorvelTowerRaised();
        Revisit();
        PassPuzzle();
        PassPuzzle();
        Assert.Equal(("Beams3", "connect_lines_puzzle3", false), (Level.Name, PassButton.puzzleHintID, Sees("Dark")));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, true)]
    [InlineData(new[] { 1, 2, 3, 2, 3, 4, 5, 6, 7, 8, 9, 10, 5 }, true)] // back over a box, and a jump once all are taken
    [InlineData(new[] { 1, 4, 6, 8, 9, 10 }, true)] // each straight run within one frame
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 }, false)]
    [InlineData(new[] { 2, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, false)] // on from a box that is not the last new one
    public void One_stroke_must_take_every_box_side_by_side(int[] stroke, bool solves)
    {
        // The run 1, 4, 6, 8, 9, 10 passes because 2, 3, 5 and 7 lie on the way. In the last case
        // box 1 is the latest new one when the stroke goes back over 2 to 3, and since 3 is not
        // beside 1 the try fails.
        Launch(BoxBenches.OneGoName);
        var level = Real<SelectAllInOneGoPuzzleManager>().Single();
        Trace(stroke.Select(box => Find($"Box{box}")));
        Assert.Equal(solves ? (1, 0) : (0, 1), (Flashes, Played.TimesPlayed(GameConst.SOUND_ALL_IN_ONE_GO_FAILED)));
        Assert.All(level.boxes, box => Assert.Equal(solves ? level.selectedColor : level.unselectedColor, box.Color));
        Assert.Equal(!solves, PassButton.Owner.IsActive);
    }

    /// <summary>Each stroke is its boxes, as row and column.</summary>
    private void Draw(params string[] strokes)
    {
        // The children of the level must start with its boxes, row by row: "24" is row 2, column
        // 4, so child 5 * 2 + 4 = 14.
        foreach (var stroke in strokes)
            Trace(stroke.Split(' ').Select(box => Level.Owner.Children[5 * (box[0] - '0') + box[1] - '0']));
    }
}
