/*
 * Tests the library cabinet of the basement: which close-ups its view offers at each stage, the
 * mask statues that trade places and the three knobs that align the cursors. The two puzzles are
 * reloaded between moves, so they can be solved only if each move has been kept.
 */
using static Tamberin.Core.KorvelBasementSuccessesEasyAccess;

namespace Tamberin.Tests;

public sealed class LibraryCabinetTests
{
    private const string View = "Scene_KorvelBasement_Back";
    private const string Masks = "Subscene_KorvelBasement_LibraryCabinetMaskStatues";
    private const string Cursors = "Subscene_KorvelBasement_LibraryCabinetAlignCursors";

    [Theory]
    [InlineData(1030, "LibraryCabinetMaskStatues")]
    [InlineData(1040, "LibraryCabinetPlaceButtons")]
    [InlineData(1050, "LibraryCabinetAlignCursors LibraryCabinetPlaceButtons")]
    [InlineData(1080, "LibraryCabinetAlignCursors LibraryCabinetPlaceButtons MonitoringCenterComputerMonitor")]
    [InlineData(1650, "LibraryCabinetAlignCursors LibraryCabinetPlaceButtons MonitoringCenterCentralMonitor MonitoringCenterComputerMonitor")]
    public void The_view_opens_step_by_step_and_stays_open(int hint, string closeUps)
    {
        using var game = TestGame.Open(View, hint);
        game.Run(3);
        Assert.Equal(closeUps, Open());
        // Checked without waiting after the load, so what has opened once must be open at once on
        // a return.
        game.Load();
        Assert.Equal(closeUps, Open());

        // Lists the enabled colliders that lead to a close-up, sorted so that their order in the
        // scene does not matter.
        string Open() => string.Join(' ', game.Find("Stage").GetAllInChildren<Collider>()
            .Where(it => it.Enabled && it.Name.StartsWith("Subscenable_")).Select(it => new GameItem(it.Name).comp1).Order());
    }

    [Fact]
    public void Masks_change_places_when_dragged_and_keep_them_between_visits()
    {
        using var game = TestGame.Open(Masks, hint: 1030, from: View);
        foreach (var animal in (string[])["Mouflon", "Pinguin", "Pink", "Bird"])
        {
            Assert.False(IsLibraryCabinetMaskStatuesCompleted());
            game.Load();
            // The mask is dropped 70 and 90 pixels off its anchor, because a rough aim must do.
            game.Drag(game.PointOf(game.Find(animal + "Mask")), game.PointOf(game.Find(animal + "Anchor")) + new Vector2(70, -90));
            game.Step(3);
        }
        Assert.True(IsLibraryCabinetMaskStatuesCompleted());
    }

    [Fact]
    public void The_knobs_are_turned_by_hand_and_they_and_the_cursors_stay_as_left_between_visits()
    {
        using var game = TestGame.Open(Cursors, hint: 1070, from: View);
        // The sign gives the direction and the size the number of steps: knob 3 is turned twice
        // the other way. No knob may complete the puzzle before the last.
        foreach (var (knob, steps) in ((int, int)[])[(2, 4), (3, -2), (1, 1)])
        {
            Assert.False(IsLibraryCabinetAlignCursorsCompleted());
            var turns = Turns();
            game.Load();
            Assert.Equal(turns, Turns());
            var middle = game.PointOf(game.Find($"LibraryCabinetDigit{knob}RotatorControler"));
            for (var i = 0; i < Math.Abs(steps); i++)
            {
                // The drag starts straight above the middle, at 90 degrees, and ends at 67 for a
                // positive step or at 113 for a negative one.
                var end = middle + 70 * Angles.Direction(90 - 23 * Math.Sign(steps));
                game.Drag(middle + new Vector2(0, 70), end, frames: 30);
            }
        }
        Assert.True(IsLibraryCabinetAlignCursorsCompleted());

        // Angles are rounded to whole degrees, so a float difference after a load does not count
        // as a turn.
        int[] Turns() => [.. Enumerable.Range(1, 3).Select(knob => (int)MathF.Round(game.Find($"LibraryCabinetDigit{knob}RotatorControler").LocalAngle))];
    }
}
