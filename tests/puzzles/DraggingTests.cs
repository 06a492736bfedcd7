/*
 * Drags pieces of several kinds and checks where they come to rest: against walls, on a grid,
 * along an axis, at the edge of the screen, or spinning as a knob. Positions are compared in
 * screen pixels, mostly as the distance moved from a point read before the drag. Some scenes come
 * from the bench and others are built on the spot with a single piece.
 */
namespace Tamberin.Tests;

public sealed class DraggingTests : StageTest
{
    [Fact]
    public void APieceSlidesAlongAWallAndIsFoundThereAlsoInTheCopy()
    {
        Launch(DraggingBench.Name);
        var start = PointOn("Puck");
        Drag(start, new(150, -100), frames: 30);
        var left = PointOn("Puck");
        // The wall stops the sideways part of the drag after 80 to 95 of its 150 pixels, while the
        // full 100 downwards must still be made.
        Assert.Equal(start.Y - 100, left.Y, 0.1f);
        Assert.InRange(left.X - start.X, 80, 95);

        Played.Restart();
        var (real, copy) = (Find("Puck"), Find("Copy").Find("Puck")!);
        Assert.Equal(0, Vector2.Distance(left, Played.PointOf(real)), 0.1f);
        Assert.Equal(0, Vector2.Distance(real.LocalPosition, copy.LocalPosition), 0.001f);
    }

    [Fact]
    public void TheGridTheAxisAndTheEdgesHoldAPointerButNotTheWalkthrough()
    {
        Launch(DraggingBench.Name);
        var (tile, slider, pointer) = (PointOn("Tile"), PointOn("Slider"), PointOn("Pointer"));
        // The grid takes 170 on to 216 and -50 back to 0. The slider drops the 90 across its axis,
        // and the pointer, which was not dragged, moves half as far as the slider.
        Drag(tile, new(170, -50));
        AssertMoved("Tile", tile, new(216, 0));
        Drag(slider, new(200, 90));
        AssertMoved("Slider", slider, new(200, 0));
        AssertMoved("Pointer", pointer, new(100, 0));
        Drag(PointOn("Slider"), new(1000, 0), frames: 100);
        Assert.InRange(Camera.Main.WorldToScreen(Find("Slider").Renderer.Bounds.Max).X, 1209, 1220);

        var piece = Find("Tile").Require<GameDraggingObjectV2>();
        // A release without a press must do no harm. The press then lands 10 pixels right of the
        // tile's middle, which stands at 216, and that offset is kept: a release at 1015 puts the
        // tile at 1005, past the limits that hold a pointer, and at a height of 7, off the grid.
        piece.OnReleasedForTests(0, 0);
        piece.OnPressedTapPointForTest(tile.X + 226, tile.Y);
        piece.OnReleasedForTests(tile.X + 1015, tile.Y + 7);
        AssertMoved("Tile", tile, new(1005, 7));
    }

    [Fact]
    public void HalfAGridStepGoesToTheEvenNeighbourAndAStillPieceIsSilent()
    {
        Open(stage => Square(stage, "Piece", 0).Add(new GameDraggingObjectV2 { dragOnGrid = true, saveOn = false }));
        var piece = Played.Find<GameDraggingObjectV2>();
        var moves = new List<float>();
        piece.onDragOngoing += (_, x, _) => moves.Add(x);
        var middle = PointOn("Piece");
        Input.Queue.Press(middle);
        Played.Step();
        foreach (var steps in new[] { 0.5f, -0.5f, 1.5f })
        {
            // Pressing again while the piece is held must not start another drag. Halves round to
            // the even step, so 0.5 and -0.5 both give 0, which is no move, and 1.5 gives 2, the
            // one move reported.
            piece.OnPressed();
            Input.Queue.Move(middle + new Vector2(steps * Sprite.UnitPixels, 0));
            Played.Step(3);
        }
        Assert.Equal([2], moves);
        Assert.Equal(1, Played.TimesPlayed(GameConst.SOUND_DRAGGING_START_GENERIC_MECA));
    }

    [Fact]
    public void APieceDroppedBeyondACornerComesBackOnBothAxes()
    {
        Open(stage => Square(stage, "Piece", 0).Add(new GameDraggingObject { saveOn = false }));
        Drag(PointOn("Piece"), new(950, 900));
        // With a start of zero, the distance is the point on the screen itself, to which the piece
        // has to return on both axes.
        AssertMoved("Piece", default, new(1792, 1080));
    }

    [Fact]
    public void APulledBodyIsStoppedByAWallAndSaved()
    {
        Launch(DraggingBench.Name);
        var start = PointOn("Stone");
        Drag(start, new(400, 40), frames: 60);
        var left = PointOn("Stone");
        Assert.InRange(left.X - start.X, 60, 120);
        Revisit();
        AssertMoved("Stone", left, default);
    }

    [Fact]
    public void AKnobReportsItsTurnClockwiseAndSpinsDown()
    {
        Open(stage => stage.Root.Child("Knob").IsKnob(spins: true));
        Pass(0.1f);
        var knob = Played.Find<GameRotationDraggingObjectPhysics>();
        var (angle, turned) = (knob.Owner.Angle, 0f);
        knob.onDragOnGoing += (_, degrees) => turned += degrees;
        // From above the knob to its right is a quarter turn clockwise, so about 90 degrees are
        // reported before the release. The spin that follows adds to the same sum until the knob
        // rests.
        Played.Drag(PointOn("Knob") + new Vector2(0, 40), PointOn("Knob") + new Vector2(40, 0), frames: 12);
        Assert.InRange(turned, 80, 100);
        Pass(4);
        var atRest = turned;
        Pass(1);
        Assert.True(atRest > 180 && turned == atRest);
        // Clockwise turns lower the angle, hence angle - turned. Between compares the two as
        // directions, so whole turns do not matter.
        Assert.Equal(0, Angles.Between(angle - turned, knob.Owner.Angle), 0.1f);
    }

    private void AssertMoved(string name, Vector2 from, Vector2 by) => Assert.Equal(0, Vector2.Distance(from + by, PointOn(name)), 0.5f);
}
