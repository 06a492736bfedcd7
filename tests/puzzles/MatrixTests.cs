/*
 * Solves a puzzle of three matrix levels by tapping their inputs, both as a whole panel and as a
 * close-up of one level. Solutions holds the taps for each level as line and place, which the
 * tests turn into object names. The saved level shows how far the puzzle has come, and it must
 * rise with the last tap of a solution and not earlier.
 */
using Tamberin.Workshop;

namespace Tamberin.Tests;

public sealed class MatrixTests : StageTest
{
    /// <summary>
    /// The entry "1Top" for level 1 stands for the object Matrix_Level1Line1Top, and a repeated
    /// entry is a repeated tap. MatrixBench must name its inputs to match.
    /// </summary>
    private static readonly string[] Solutions =
    [
        "1Top 1Top 1Bottom 2Bottom",
        "1Top 1Top 1Bottom 1Bottom 1Bottom",
        "1Top 1Center 1Center 1Center 1Bottom 1Bottom 3Top 3Top 3Top 3Bottom 3Bottom",
    ];

    private MatrixAddSubPuzzleManager Puzzle => Find("WorkshopMatrices").Require<MatrixAddSubPuzzleManager>();

    [Fact]
    public void Each_level_is_solved_by_its_last_tap_and_comes_back_solved_and_locked()
    {
        Launch(MatrixBench.Name, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        // This is the first solution with one extra tap on Center, which must leave the level
        // unsolved. After the revisit the plain solution has to work.
        Tap("Matrix_Level1Line1Center", "Matrix_Level1Line1Top", "Matrix_Level1Line1Top", "Matrix_Level1Line1Bottom", "Matrix_Level1Line2Bottom");
        Revisit();
        for (var level = 1; level <= 3; level++)
        {
            // The marks are on for the levels below the current one: at level 2 they read true,
            // false, false.
            Assert.Equal(Enumerable.Range(1, 3).Select(solved => solved < level), Puzzle.Levels.Select(solved => solved.Final.solvedMark!.Enabled));
            foreach (var place in Solutions[level - 1].Split(' '))
            {
                // Checked before each tap, so a level that is solved too early fails here, and one
                // that is not solved by its last tap fails at the next level.
                Assert.Equal(level, Puzzle.LoadLevelFromGameData());
                Assert.False(KorvelRDCSuccessesEasyAccess.IsMatrixAddSubCompleted());
                Tap($"Matrix_Level{level}Line{place}");
            }
            Played.Restart();
            // A tap on an input of the solved level after the restart must be ignored, or the
            // level would no longer count as solved.
            Tap($"Matrix_Level{level}Line1Top");
            Assert.All(Puzzle.Levels[..level], solved => Assert.True(solved.IsSolved));
        }
        Assert.True(KorvelRDCSuccessesEasyAccess.IsMatrixAddSubCompleted());
    }

    [Fact]
    public void A_close_up_plays_its_own_level_only_and_a_pass_during_the_blink_solves_no_other()
    {
        Open(stage =>
        {
            stage.Config.config1 = "level=1";
            Rect[] areas = [.. Resources.Art(MatrixBench.Name).Series("Level").Select(mark => mark.Frame)];
            new MatrixPanel(Resources.Art("MatrixParts"), default).Build(stage.Group("WorkshopMatrices"), areas, stage.PassButton);
        }, prepare: CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        // The close-up is set to level 1, so an input of level 2 must stay silent, although its
        // area is built as well.
        Tap("Matrix_Level2Line1Top");
        Assert.Equal(0, Played.TimesPlayed(GameConst.SOUND_ADDSUBMATRIX_PUZZLE_SELECT));

        var button = Played.Find<HintsPassPuzzleDisplayManager>();
        Tap([.. Solutions[0].Split(' ').Select(place => "Matrix_Level1Line" + place)]);
        Assert.False(button.IsActiveAndEnabled);
        // The button is already hidden, so the pass is called directly, while the solved level
        // still blinks. The saved level must stay at 2 and not go on to 3.
        button.PassPuzzleOK();
        Assert.Equal(2, Puzzle.LoadLevelFromGameData());
        Played.UntilScene(TestGame.View);
    }

    [Fact]
    public void A_pass_solves_the_level_from_wherever_its_inputs_stand()
    {
        Launch(MatrixBench.Name, CliffSuccessesEasyAccess.SetPassPuzzleTutoDone);
        // Two inputs are moved off their start first, so the pass has to work from a half-played
        // state.
        Tap("Matrix_Level1Line1Center", "Matrix_Level1Line1Top");
        Played.Find<HintsPassPuzzleDisplayManager>().PassPuzzleOK();
        Assert.Equal(2, Puzzle.LoadLevelFromGameData());
    }
}
