/*
 * Draws wires between numbered nodes, untangles cords and traces figures in one stroke, on three
 * benches. Wire and TapWire add and remove wires by node number, and Wires reads the result back
 * as sorted pairs, so a test can compare the whole board with one string. Several tests call
 * OnPressed and OnReleased directly, out of their normal order, and check that no extra line or
 * dragged end is left over.
 */
namespace Tamberin.Tests;

public sealed class LineTests : BenchTest
{
    [Fact]
    public void A_figure_is_found_once_no_stray_wire_touches_it_and_stays_over_a_restart()
    {
        Launch(LineBenches.Wires);
        // The repeated 21, the 91 and the 55 from a node to itself leave nothing, and so does the
        // drag from Node5 into the open. The wire 25 touches the figure 12 14 24, so the lamp
        // stays dark until that wire is tapped away.
        Wire("12 21 91 55 25 24 41");
        Drag(PointOn("Node5"), by: new(80, 80));
        Assert.Equal("12 14 24 25", Wires(Real<GameDragLine>()));
        Assert.False(Sees("Lamp1"));

        TapWire(2, 5);
        // The figure is found by now, so a tap on one of its wires must no longer remove it.
        TapWire(1, 2);
        Assert.Equal(("12 14 24", true, 1), (Wires(Real<GameDragLine>()), Sees("Lamp1"), Flashes));

        // The lone 39 belongs to no finished figure and is gone after the restart, so it is drawn
        // again below. With 79 it makes the second figure, and the 56 that follows is not added.
        Wire("39");
        Restart();
        TapWire(1, 2);
        Assert.Equal(("12 14 24", "12 14 24", 0), (Wires(Real<GameDragLine>()), Wires(Copied<GameDragLine>()), Flashes));
        Assert.DoesNotContain(Copied<Collider>(), collider => collider.Enabled);

        Wire("39 79 56");
        Assert.Equal("12 14 24 39 79", Wires(Real<GameDragLine>()));
        Assert.True(Saved.LoadBool("WorkshopWiresFigure2.discovered"));
        Assert.False(PassButton.Owner.IsActive);
    }

    [Fact]
    public void A_pass_finds_one_figure_and_clears_the_wires_on_its_nodes()
    {
        Launch(LineBenches.Wires);
        // The wire 23 ends on node 2 of the first figure and is cleared by the pass, while 56
        // touches none of its nodes and stays.
        Wire("23 56");
        PassPuzzle();
        Assert.Equal(("12 14 24 56", false), (Wires(Real<GameDragLine>()), Sees("Lamp2")));
        PassPuzzle();
        Assert.True(Sees("Lamp2") && !PassButton.Owner.IsActive);
    }

    [Fact]
    public void A_stray_release_and_a_second_press_are_ignored()
    {
        Launch(LineBenches.Wires);
        var node = Find("Node5").Require<NodeToCreateLines>();
        node.OnReleased();
        Input.Queue.Press(PointOn("Node5"));
        Played.Step();
        node.OnPressed();
        Input.Queue.Release(PointOn("Node6"));
        Pass(0.1f);
        node.OnReleased();
        Assert.Equal("56", Wires(Real<GameDragLine>()));
        Assert.Empty(Scenes.FindAll<GameDraggingObjectV2>());
    }

    [Fact]
    public void A_tangle_is_solved_once_by_the_release_that_leaves_nothing_touching()
    {
        Launch(LineBenches.Tangle);
        var puzzle = Real<LinesNotOverlappingPuzzleManager>().Single();
        // Both points are read before anything moves, because later drags are aimed at where the
        // studs first stood.
        var (low, high) = (PointOn("Stud1"), PointOn("Stud2"));
        Pass(0.1f);
        Assert.Equal(["CordAB", "CordCD"], Real<GameDragLine>().Where(line => line.Color == puzzle.collidingColor).Select(line => line.Name));

        Played.Drag(low, (high + PointOn("Stud3")) / 2);
        Assert.Equal((Hues.Shade(puzzle.collidingColor), 0), (Find("Stud1").Renderer.Color, Flashes));
        Played.Drag(PointOn("Stud1"), high - new Vector2(240, 0));
        // A press and release without movement follows the solving drag at once. It must not
        // complete the puzzle or flash a second time.
        Drag(high, by: default);
        Assert.Equal((true, 1), (puzzle.puzzleCompleted, Flashes));
    }

    [Fact]
    public void A_stroke_ignores_a_stray_release_and_a_second_press_and_leaves_nothing_behind()
    {
        Launch(LineBenches.Stroke);
        var (node, other) = (Find("Node1").Require<NodeToCreateContinuousLines>(), Find("Node2").Require<NodeToCreateContinuousLines>());
        var segments = Real<GameDragLine>().Count;
        node.OnReleased();
        Input.Queue.Press(PointOn("Node1"));
        Played.Step();
        node.OnPressed();
        // A press on another node while the first stroke is open must not begin a second one, so
        // the count rises by a single segment. Letting go on the starting node then removes that
        // one too.
        other.OnPressed();
        other.OnReleased();
        Played.Step();
        Assert.Equal(segments + 1, Real<GameDragLine>().Count);

        Input.Queue.Release(PointOn("Node1"));
        Pass(0.1f);
        node.OnReleased();
        Assert.Equal(segments, Real<GameDragLine>().Count);
        Assert.Empty(Scenes.FindAll<GameDraggingObjectV2>());
    }

    [Fact]
    public void A_stroke_succeeds_once_however_it_is_tapped_and_a_pass_takes_one_level()
    {
        Launch(LineBenches.Stroke);
        Trace(DoorLockFigure.All[0].Stroke.Select(node => Find($"Node{node}")));
        // These taps come right after the figure is finished and must neither flash again nor skip
        // a level.
        Tap("Node1", "Node2");
        Pass(3);
        Assert.Equal((1, 2), (Flashes, Saved.LoadInt("WorkshopStrokes.currentLevel")));

        PassPuzzle();
        Pass(5);
        Revisit();
        Assert.Equal(("Stroke3", "Stroke3"), (Real<OneLinePuzzleManager>().Single().Name, Copied<OneLinePuzzleManager>().Single().Name));
    }

    /// <summary>
    /// Takes the last character of each node's name, so names must end in a single digit. The
    /// digits are sorted within a pair and the pairs among themselves, so a wire drawn from 2 to 1
    /// also reads 12.
    /// </summary>
    private static string Wires(List<GameDragLine> lines) =>
        string.Join(' ', lines.Select(line => string.Concat(new[] { line.begin.Name[^1], line.end.Name[^1] }.Order())).Order());

    private void Wire(string pairs)
    {
        foreach (var pair in pairs.Split(' '))
            Trace(pair.Select(node => Find($"Node{node}")));
    }

    /// <summary>
    /// The midpoint between two nodes lies on their wire and away from both ends, where a press
    /// would start a new wire.
    /// </summary>
    private void TapWire(int from, int to) => Tap((PointOn($"Node{from}") + PointOn($"Node{to}")) / 2);
}
