/*
 * Plays two block puzzles through pointer and key input: a board that blocks must be fitted into,
 * and a well of falling blocks. A test launches a bench, acts through Put, DropAt, Hold or Press,
 * and then reads the grid, score, sounds or saved progress. Board, Well and Falling look their
 * object up again at every use, so they follow the game over a restart or on to the next level. In
 * the well, StartWithBars has to come before DropAt, since blocks begin to fall once Start is
 * tapped.
 */
namespace Tamberin.Tests;

public sealed class BlockTests : BenchTest
{
    /// <summary>
    /// Single throws unless exactly one real board is there, so each read also checks that a solved
    /// board has made way for the next.
    /// </summary>
    private static FitInPuzzleManager Board => Real<FitInPuzzleManager>().Single();

    private FallingBlocksGameManager Well => Played.Find<FallingBlocksGameManager>();

    private SceneObject Falling => Well.lastSpawnedBlock!.Owner;

    [Fact]
    public void A_block_that_does_not_fit_flies_back_and_frees_its_cells()
    {
        Launch(BlockBenches.FitInName);
        Put("BlockA", 0, 1);
        Put("BlockB", 1, 0);
        Assert.Equal(("xxo\nxoo", Vector2.Zero), (Board.PrintGrid(), Find("BlockB").LocalPosition));
        // BlockA already lies on the board here. Picking it up must free its three cells, so a
        // refused drop leaves the grid empty and not with the old cells still taken.
        Put("BlockA", 2, 1);
        Assert.Equal(("ooo\nooo", Vector2.Zero), (Board.PrintGrid(), Find("BlockA").LocalPosition));

        Put("BlockB", 2, 0);
        Put("BlockA", 0, 1);
        Restart();
        Assert.Equal("FitIn2", Board.Name);
    }

    [Fact]
    public void Each_pass_takes_one_fit_in_board_and_no_board_of_a_copy_can_be_played()
    {
        Launch(BlockBenches.FitInName);
        PassPuzzle();
        PassPuzzle();
        Assert.Equal(("FitIn3", 2), (Board.Name, Played.TimesPlayed(GameConst.SOUND_SUCCESS_DEFAULT)));

        Pass(2);
        Revisit();
        Assert.Equal("FitIn3", Copied<FitInPuzzleManager>().Single().Name);
        Assert.DoesNotContain(Copied<Collider>(), collider => collider.Enabled);
    }

    [Fact]
    public void Three_falling_levels_are_won_with_the_buttons_over_a_restart()
    {
        Launch(BlockBenches.Falling);
        // A row of eight takes two flat bars: with the pivot on the second cell, column 1 covers 0
        // to 3 and column 5 covers 4 to 7. Each pass of the inner loop therefore scores one row,
        // and the target is also the number of passes.
        foreach (var (level, target) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 4), (2, 7)])
        {
            StartWithBars();
            Assert.Equal((level + 1, target), (Well.codeDisplayLevel.GetNumber(), Well.codeDisplayScoreTarget.GetNumber()));
            for (var row = 0; row < target; row++)
            {
                Assert.Equal((level, row), (Well.currentLevel, Well.codeDisplayScore.GetNumber()));
                DropAt(1);
                DropAt(5);
            }
            if (level == 0)
                Restart();
        }
        Played.UntilScene(GameConst.SCENE_WAYTO_VIEWALL);
        Assert.True(KorvelBasementSuccessesEasyAccess.IsMonitoringCenterFallingBlocksGameCompleted());
    }

    [Fact]
    public void Rows_filled_together_all_count_and_what_lay_above_comes_down()
    {
        // Starting at level 2, whose target is 7, keeps the game running after four rows are
        // cleared at once.
        Launch(BlockBenches.Falling, prepare: () => Utility.SaveInt("WorkshopWell.FallingBlocksGameManager.currentLevel", 2));
        StartWithBars();
        // Space stands each bar upright. The two in column 0 reach eight cells high, and the bar
        // in column 7 completes the lowest four rows together. What is left is the upper bar of
        // column 0, which must come down to rows 0 to 3.
        foreach (var column in (int[])[0, 0, 1, 2, 3, 4, 5, 6, 7])
        {
            Press(Key.Space);
            DropAt(column);
        }
        Assert.Equal(4, Well.codeDisplayScore.GetNumber());
        Assert.EndsWith("oooooooo\nxooooooo\nxooooooo\nxooooooo\nxooooooo", Well.PrintGrid());
        Assert.Equal([(0, 0), (0, 1), (0, 2), (0, 3)], Well.grid.OfType<SceneObject>().Select(Well.CellOf));
    }

    [Fact]
    public void A_wall_refuses_a_move_and_a_turn_and_a_full_well_loses_the_try()
    {
        Launch(BlockBenches.Falling);
        StartWithBars();
        Press(Key.Space);
        // The turn by Space has already sounded once, so the sixth sound is the fifth from Left.
        // The bar is then upright against the wall, where a second turn would put a cell outside,
        // and its angle has to stay at 270.
        Hold("Left", () => Played.TimesPlayed(GameConst.SOUND_FALLING_BLOCKS_BUTTON) == 6);
        Press(Key.Space);
        Assert.Equal((0, 270), (Falling.LocalPosition.X, Well.lastSpawnedBlock!.rig.LocalAngle));

        Hold("Down", () => Sees("Start"));
        Assert.Equal((0, 1), (Well.currentLevel, Played.TimesPlayed(GameConst.SOUND_FALLING_BLOCKS_FAILED)));
        Assert.DoesNotContain('x', Well.PrintGrid());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 1)]
    [InlineData(14, 1)]
    [InlineData(25, 4)]
    public void A_click_turns_a_block_once_and_only_a_held_button_repeats(int frames, int turns)
    {
        Launch(BlockBenches.Falling);
        StartWithBars();
        // Dragging from the button to itself is a press held for the given number of frames. Four
        // turns bring the bar round to where it began, so the sounds are counted as well as the
        // angle read. The wait after the release would show up any turn that still followed.
        var button = Played.PointOf(Well.rotateButton);
        Played.Drag(button, button, frames);
        Pass(0.5f);
        Assert.Equal(turns, Played.TimesPlayed(GameConst.SOUND_FALLING_BLOCKS_BUTTON));
        Assert.Equal(Angles.Wrap(-90 * turns), Well.lastSpawnedBlock!.rig.LocalAngle);
    }

    [Fact]
    public void Blocks_wait_under_every_panel_and_a_pass_wins_one_level()
    {
        Launch(BlockBenches.Falling);
        Tap("Start");
        HeldBy(() => Tap("PassPuzzleButton"));
        HeldBy(() => Tap("PassPuzzlePanel"));
        Tap("CancelButton");
        Tap(new Vector2(60));
        foreach (var button in (string[])[GameConst.HINTS_MENU_BUTTON_NAME, GameConst.MAP_MENU_BUTTON_NAME, GameConst.PREVIEW_SCREENSHOT_BUTTON])
        {
            // The first opening of some explains the panel in the dialog box, which holds the game as well.
            HeldBy(() => Tap(button));
            if (Sees("OkButton"))
                HeldBy(() => Tap("OkButton"));
            Tap(button);
        }
        var height = Falling.LocalPosition.Y;
        Pass(3);
        Assert.True(Falling.LocalPosition.Y < height, "The block does not fall again once the panels are closed.");

        PassPuzzle();
        StartWithBars();
        PassPuzzle();
        Assert.Equal(2, Well.currentLevel);

        void HeldBy(Action open)
        {
            // The block is compared as well as its place, because a block that landed and was
            // replaced must not pass for one that waited.
            var (block, at) = (Falling, Falling.LocalPosition);
            open();
            Pass(3);
            Assert.Equal((block, at), (Falling, Falling.LocalPosition));
        }
    }

    private void Put(string block, int x, int y) =>
        Played.Drag(Find(block).ScreenPosition, Camera.Main.WorldToScreen(Board.Owner.ToWorld(new(x + 0.8f, y + 0.2f))));

    /// <summary>Leaves only the straight block of four, whose second cell is its pivot.</summary>
    private void StartWithBars()
    {
        // The filter has to be in place before Start, and again after a restart, which brings a
        // new Well with its full list. Filtering a list twice changes nothing.
        Well.blocks = Array.FindAll(Well.blocks, block => block.Name == "Block3");
        Played.Until(() => Sees("Start"));
        Tap("Start");
    }

    private void DropAt(int column)
    {
        // The block is kept in a local because lastSpawnedBlock moves on to the next one after the
        // landing, and the wait for movable to go false would then watch the wrong block.
        var block = Well.lastSpawnedBlock!;
        // A block that is already in its column gets no press, as even a short one would move it
        // away.
        if (Falling.LocalPosition.X != column)
            Hold(column < Falling.LocalPosition.X ? "Left" : "Right", () => Falling.LocalPosition.X == column);
        Hold("Down", () => !block.movable);
    }

    private void Hold(string button, Func<bool> until)
    {
        Input.Queue.Press(PointOn(button));
        Played.Until(until);
        Input.Queue.Release(PointOn(button));
        Played.Step(2);
    }

    private void Press(Key key)
    {
        Input.Queue.KeyDown(key);
        Input.Queue.KeyUp(key);
        Played.Step();
    }
}
