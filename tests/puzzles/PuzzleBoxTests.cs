/*
 * Plays a 3D puzzle box through simulated pointer input and checks what opens, moves, zooms and is
 * drawn. Press turns a point on a named object into a screen pixel through the main camera, so the
 * tap goes to whatever lies nearest at that pixel, which need not be the named button. The steps
 * of the long first test build on one another: shell, layers, arms, tube, panel, ending. The last
 * two tests open small stages of their own, for rotation drift and for the depth order of crossing
 * solids.
 */
namespace Tamberin.Tests;

public sealed class PuzzleBoxTests : StageTest
{
    private static readonly Vector2 Wall = new(400, 900);

    private BlueBoxInsideManager Box => Played.Find<BlueBoxInsideManager>();

    private static Camera3d Eye => Camera3d.Main;

    [Fact]
    public void The_box_is_opened_to_its_spinning_antenna_by_the_pointer_alone_and_ends_once()
    {
        Launch(PuzzleBoxBench.Name);
        // The shell is in the way, and takes the tap.
        Press("RotateButton1", 3);
        Assert.True(Box.coloredBox.boxOpenned);
        Press("ArmButton1", 1);
        Press("Cell4", 1);
        // Opening the box is not enough: arm and cell presses made before the layers are turned
        // must log no click.
        Assert.DoesNotContain(Played.Lines, line => line.Contains("button clicked"));

        // The solution counts layers from zero and the buttons are named from one, so entry 0
        // presses RotateButton1.
        foreach (var button in PuzzleBoxBench.LayerSolution)
            Press($"RotateButton{button + 1}", 0.95f);
        // A spare press, made as the last turn ends, must not undo it.
        Press("RotateButton1", 3);
        // The extra click is the spare press: it is received and logged, while the next assert
        // shows that it left the layers matched.
        Assert.Equal(PuzzleBoxBench.LayerSolution.Length + 1, Played.Lines.Count(line => line.Contains("button clicked")));
        Assert.Equal((true, false), (Box.CheckRotationMatchSuccess(), Sees("RotateButton1")));

        // This one is on the far side until the box is turned round.
        Press("ArmButton3", 1);
        Assert.Empty(Box.armButtonSuite);
        // A pixel of sideways drag is worth one degree, so 180 pixels bring the far side to the
        // front.
        Drag(Wall, new(180, 0));
        DoubleTap(Wall);
        Press("ArmButton3", 7);
        Assert.Equal((3, 3f), (Box.armButtonSuite.Single(), Eye.Size));
        Assert.Equal([1, 2, 3, 3.2f], Box.arm1.Owner.Children.Skip(1).Select(part => MathF.Round(part.Pose.LocalPosition.Z, 3)));

        Press("TubeButton3", 0.25f, outward: 1.03f);
        Press("TubeButton3", 3, outward: 0.97f);
        Assert.Equal(1.67f + 1.4f, Box.arm3.elecTarget.Owner.Pose.Position.Y, 0.001f);

        // The middle cell twice more solves the panel a second time, before the lid has turned away.
        foreach (var cell in PuzzleBoxBench.PanelSolution)
            Press($"Cell{cell}", 0.25f);
        Press("Cell4", 0.22f);
        Press("Cell4", 0.3f);
        Played.Until(() => Box.elecParticleCentral.IsPlaying);
        // The panel reports both solves, yet the rotor and lid below must come to rest at one
        // fixed height each.
        Assert.Equal(2, Played.Lines.Count(line => line.Contains("isCompleted:True")));
        Pass(5);
        Assert.Equal(1.03f + 3.6f, Find("Rotor").Pose.Position.Y, 0.001f);
        Assert.Equal(1.85f - 1.2f, Find("Lid").Pose.Position.Y, 0.001f);
        var before = Find("Rotor").Pose.Rotation;
        Played.Step(50);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0 means the rotor stands half a turn from where it was 50 steps earlier.
        Assert.Equal(0, Quaternion.Dot(before, Find("Rotor").Pose.Rotation), 0.001f);
        var sparks = Box.elecParticleCentral.Particles.ToArray();
        Assert.InRange(Vector3.Distance(sparks.MaxBy(spark => spark.Life).Position, Find("Tip").Pose.Position), 0, 0.5f);
    }

    [Fact]
    public void A_drag_turns_the_view_and_a_double_tap_zooms_but_neither_opens_the_box()
    {
        Launch(PuzzleBoxBench.Name);
        // The front point is fixed in the world, so a shift of its pixel shows that the camera has
        // moved and not the box.
        var (middle, front) = (Eye.WorldToScreen(new(0, 1, 0)), new Vector3(0, 1, -1));
        var start = Eye.WorldToScreen(front);
        Drag(middle, new(0, 100));
        // A vertical drag must leave the view as it was.
        Assert.Equal(0, Vector2.Distance(start, Eye.WorldToScreen(front)), 0.1f);
        Drag(middle, new(30, 0));
        Assert.True(Eye.WorldToScreen(front).X > start.X + 50, "What is nearest follows the pointer.");
        // Together with the 30 pixels before, this makes 360, one full turn, so the point is back
        // at its first pixel.
        Drag(middle, new(330, 0));
        Assert.Equal(0, Vector2.Distance(start, Eye.WorldToScreen(front)), 0.1f);

        DoubleTap(middle, seconds: 0.3f);
        // This second double tap comes 0.3 seconds after the first, and the view must still end
        // zoomed in, at about half the size of 3.
        DoubleTap(middle);
        Assert.InRange(Eye.Size, 1.5f, 1.55f);
        Assert.Equal(Screen.Height / 2, Eye.WorldToScreen(Find("BodyView").Pose.Position).Y, 1f);
        DoubleTap(Wall);
        Assert.Equal((3, false), (Eye.Size, Box.coloredBox.boxOpenned));

        Played.Tap(middle);
        // A single tap does not open the box at once: the wait must come to exactly 12, so a
        // change to that delay fails here.
        Assert.Equal(12, Played.Until(() => Box.coloredBox.boxOpenned));
    }

    [Fact]
    public void Thousands_of_turns_leave_a_layer_within_its_tolerance()
    {
        Open(_ => { });
        var layer = new SceneObject("Box").Child3d("Layer").Pose;
        // Each step turns 5.4 degrees, and 100,000 of them make 540,000 degrees or 1,500 full
        // turns, so what is left of the angle is accumulated rounding error.
        for (var step = 0; step < 50 * 2000; step++)
            layer.Rotate(new(0, -270f / 50, 0));
        Assert.True(Utility.AreFloatsEqual(layer.Rotation.Y, 0), $"{layer.Rotation}");
    }

    [Fact]
    public void Where_two_solids_cut_each_other_the_nearer_is_drawn_and_pressed()
    {
        var receiver = new Receiver();
        Open(stage =>
        {
            var camera = new Camera3d { Frame = Rect.Around(default, new(10)), Depth = new(SortingLayer.Default, 9000), Floor = -50 };
            stage.Root.Child3d("Camera3d", new(0, 0, -10)).With(camera, receiver, new Object3dSelectionManager());
            // The yaws of 30 and -30 cross the slabs at x = 0. One unit to the side their middles
            // lie about 0.58 before and behind the centre, so Blue is nearer at -1 and Red at 1.
            foreach (var (name, color, yaw) in new[] { ("Red", new Color(1, 0, 0), 30), ("Blue", new Color(0, 0, 1), -30) })
                stage.Root.Child3d(name, turned: new(0, yaw, 0)).Add(new Solid(Mesh.Box(new(4, 2, 0.1f)), new(color) { Shines = true }));
        });
        Assert.Equal([("Blue", "Blue"), ("Red", "Red")], [Probe(-1), Probe(1)]);
        // Three units outweigh that 0.58, so Red now lies behind Blue at x = 1 as well.
        Find("Red").Pose.Translate(new(0, 0, 3));
        Assert.Equal(("Blue", "Blue"), Probe(1));

        (string? Drawn, string? Pressed) Probe(float x)
        {
            var pixel = Eye.WorldToScreen(new(x, 0, 0));
            Tap(pixel);
            using var screen = Screen.Snapshot();
            // Screen points count y from the bottom and the snapshot counts rows from the top,
            // hence the flip.
            var color = screen.GetPixel((int)pixel.X, Screen.Height - (int)pixel.Y);
            return (color.Red > 240 ? "Red" : color.Blue > 240 ? "Blue" : null, receiver.Last?.Name);
        }
    }

    /// <summary>Clicks where the face of a button would be seen if nothing were in the way.</summary>
    private void Press(string button, float seconds, float outward = 0)
    {
        // Cells are aimed at 0.12 along their own y axis, other buttons at the given distance
        // along their own z axis. The object's matrix then takes the point into the world, so the
        // aim follows a part that has moved or turned.
        var face = button.StartsWith("Cell") ? new Vector3(0, 0.12f, 0) : new(0, 0, outward);
        Played.Tap(Eye.WorldToScreen(Vector3.Transform(face, Find(button).Pose.Matrix)));
        Pass(seconds);
    }

    private void DoubleTap(Vector2 pixel, float seconds = 2)
    {
        Played.Tap(pixel);
        Played.Tap(pixel);
        Pass(seconds);
    }

    private sealed class Receiver : Component, ColliderObjectReceiveEventsManager
    {
        public SceneObject? Last { get; private set; }

        public void OnClicked(SceneObject go) => Last = go;
    }
}
