/*
 * Builds a 3D puzzle box out of simple meshes and wires its parts to the managers that run it.
 * Write sets up the camera and then calls Build, which makes the storeys, buttons, arms, lid,
 * antenna and outer shell, gives each solid part a zoom target, and fills the main manager last,
 * when all it refers to exists. The helpers return the animation or button component of what they
 * make, and callers reach the scene object through Owner. The start position is worked out
 * backwards from the two solutions.
 */
using Cell = Tamberin.Puzzles.BlueBoxArmSubIndicationsPuzzleItem;

namespace Tamberin.Workshop;

/// <summary>The puzzle box on its turntable. Whatever stands on a side is built facing along z, in a frame that is turned to that side.</summary>
public sealed class PuzzleBoxBench
{
    public const string Name = "Workshop_Kits_PuzzleBox";

    // Heights from the turntable up, and half-widths.
    private const float Floor = -0.3f, Plinth = 0.42f, LayerHeight = 0.34f, Crown = Plinth + 3 * LayerHeight, Top = 1.9f;
    /// <summary>
    /// The walls have a half-width of 1, so the hole inside them reaches 0.65 and the shell stands
    /// 0.1 clear outside. The shell's 2.04 also clears the panel's cells, which end at about 1.96.
    /// </summary>
    private const float Well = 0.65f, Shell = 1.1f, ShellHeight = 2.04f;

    /// <summary>The buttons that align the layers, from 0 for the top one.</summary>
    public static readonly int[] LayerSolution = [0, 1, 2, 2, 2];

    /// <summary>The cells that light the panel, in reading order from 0.</summary>
    public static readonly int[] PanelSolution = [0, 4, 5, 7];

    private static readonly Material Brass = new(Color.Hex(0xd49a45)) { Gloss = 1 }, Steel = new(Color.Hex(0xb4b0c0)) { Gloss = 0.4f };
    private static readonly Material Paint = new(Color.Hex(0x3f8f8b)) { Gloss = 0.3f }, Red = new(Color.Hex(0xd9564a)) { Gloss = 0.6f };
    private static readonly Material Walnut = new(Color.Hex(0x6b4230)) { Gloss = 0.3f }, Dark = new(Color.Hex(0x221d3a));
    private static readonly Material Light = new(Color.Hex(0xffe7a8)) { Shines = true }, Arc = new(Color.Hex(0xc8fff0)) { Shines = true };

    private readonly Drawing skins = Resources.Art("PuzzleBoxSkins");
    /// <summary>
    /// One material for each skin id, so that parts with the same id share it.
    /// </summary>
    private readonly Dictionary<string, Material> materials = [];
    private readonly SceneObject box;

    private PuzzleBoxBench(SceneObject box) => this.box = box;

    [Scene(Name)]
    private static void Write(Stage stage)
    {
        stage.WithoutHints().WithoutMap().WithoutSwipes();
        var (backdrop, pivot) = (stage["Background"], stage.Root.Child3d("CameraPivot", new(0, 1.9f, 0)));
        // The camera starts on the pivot and is turned before it is drawn back by 40, so that the
        // pivot stays in the middle of the view.
        var camera = stage.Root.Child3d("Camera3d", pivot.Pose.Position, turned: new(28, -30, 0));
        camera.Pose.Translate(new(0, 0, -40));
        camera.With(
            new Camera3d { Frame = backdrop.Picture.Frame, Depth = backdrop.Depth + 1, Floor = Floor },
            new InputDetection(),
            new Camera3dManager { cameraPivot = pivot },
            new Backdrop3d { Picture = backdrop, Middle = pivot.Pose.Position });
        new PuzzleBoxBench(stage.Root.Child3d("PuzzleBox")).Build();
    }

    /// <summary>
    /// Sides 0 to 3 give 180, 90, 0 and -90 degrees about the vertical.
    /// </summary>
    private static Vector3 Facing(int side) => new(0, 180 - 90 * side, 0);

    private static Solid Drum(float radius, float from, float to, Material material, Material? top = null) =>
        new(Mesh.Cylinder(radius, from, to, top), material);

    /// <summary>A cylinder along z.</summary>
    private static Solid Tube(float radius, float from, float to, Material material, Material? end = null) =>
        new(Mesh.Cylinder(radius, from, to, end).Turned(90, 0, 0), material);

    /// <summary>
    /// Puts the parts on the thing and returns the animation added after them, which is what the
    /// managers take.
    /// </summary>
    private static Animate3dGeneric Moving(SceneObject thing, params ReadOnlySpan<Component> parts) => thing.With(parts).Add<Animate3dGeneric>();

    /// <summary>
    /// The shine counts on the first request for an id; later calls get the stored material,
    /// whatever they pass.
    /// </summary>
    private Material Skin(string id, bool shines = false) =>
        materials.GetValueOrDefault(id) ?? (materials[id] = new(skins.Sprite(id)) { Shines = shines });

    private void Build()
    {
        box.Child3d("Turntable").With(Drum(1.82f, Floor, -0.2f, Brass), Drum(1.74f, -0.2f, 0, Walnut, Skin("Turntable")));
        var (plinth, crown) = (Storey("Plinth", 0, Plinth), Storey("Crown", Crown, Top));
        Vector3[] turns = [BlueBoxInsideManager.TopTurn, BlueBoxInsideManager.MiddleTurn, BlueBoxInsideManager.BottomTurn];
        // Adds up the turns of all the solution's presses and negates the sum, so that those
        // presses bring each layer back to 0. As it is a sum, their order does not matter.
        // Component i belongs to layer i, counted from the top, and buttons 0, 1 and 2 stand for
        // the top, middle and bottom turns.
        var askew = -LayerSolution.Select(button => turns[button]).Aggregate(Vector3.Add);
        // Layer1 is the top one, from 1.10 to 1.44, and Layer3 rests on the plinth, from 0.42 to
        // 0.76.
        var layers = Three(i => Storey($"Layer{i + 1}", Crown - (i + 1) * LayerHeight, Crown - i * LayerHeight, askew[i]));
        var front = plinth.Child3d("Front", turned: Facing(0));
        var turners = Three(i => Button(front, $"RotateButton{i + 1}", new(0.56f * (1 - i), 0.22f), new(0.44f, 0.3f), $"Turn{i + 1}"));

        // The frames sit at the crown's middle height, 1.67. ToArray matters: the sides are gone
        // through twice below, and a late Select would create a second set of them for the arms.
        var sides = Enumerable.Range(0, 4).Select(i => crown.Child3d($"Side{i + 1}", new(0, (Crown + Top) / 2, 0), Facing(i))).ToArray();
        var armButtons = sides.Select((side, i) => Button(side, $"ArmButton{i + 1}", new(-0.62f, 0), new(0.36f, 0.32f), "Extend")).ToArray();
        var arms = sides.Select((side, i) => Arm(side, i + 1)).ToArray();

        // The lid is centred 0.05 below the top and is 0.1 thick, so it lies flush at 1.9. Its
        // half-width of 0.635 just fits the well's 0.65. Bezel and panel are its children and move
        // with it.
        var lid = Moving(box.Child3d("Lid", new(0, Top - 0.05f, 0)), new Solid(Mesh.Box(new(1.27f, 0.1f, 1.27f), bottom: Skin("Hatch")), Brass));
        var bezel = Moving(lid.Owner.Child3d("Bezel", new(0, 0.025f, 0)), new Solid(Mesh.Box(new(1.23f, 0.06f, 1.23f)), Red));
        var panel = Panel(lid.Owner);

        // Each section is a child of the one below, so raising one carries all those above it.
        // Radii shrink from 0.34 to 0.25, 0.17 and 0.08, and each collar is narrower than the tube
        // below it, so the sections can slide into each other.
        var mast = Moving(box.Child3d("Antenna"), Drum(0.34f, -0.2f, 0.8f, Paint), Drum(0.38f, 0.72f, 0.82f, Brass));
        var lower = Moving(mast.Owner.Child3d("AntennaBottom"), Drum(0.25f, 0, 0.85f, Red), Drum(0.29f, 0.8f, 0.88f, Brass));
        var middle = Moving(lower.Owner.Child3d("AntennaMid"), Drum(0.17f, 0, 0.92f, Paint), Drum(0.21f, 0.87f, 0.95f, Brass));
        var upper = Moving(middle.Owner.Child3d("AntennaTop"), Drum(0.08f, -0.28f, 1, Steel));
        var rotor = Rotor(upper.Owner);
        var tip = rotor.Owner.Child3d("Tip", new(0, 0.05f, 0)).Add<ParticlesTarget>();

        var closeUp = box.Child3d("PanelView", new(0, Top, 0)).Add(new Object3dZoomableTarget { specificZoomIn = true, zoomIn = 1.1f });
        var bodyView = box.Child3d("BodyView", new(0, 0.98f, 0)).Add<Object3dZoomableTarget>();
        var coloredBox = ColoredBox();
        // Walks the finished tree, so it has to come after everything solid, the coloured box
        // included; a solid added later would get no zoom target. Parts under the lid lead to the
        // close view and the rest to the whole body.
        foreach (var part in box.Tree().Where(part => part.Get<Solid>() != null))
            part.Add(new Object3dZoomable { cameraTarget = lid.Owner.Tree().Contains(part) ? closeUp : bodyView });

        box.Add(new BlueBoxInsideManager
        {
            coloredBox = coloredBox,
            TopBox = layers[0],
            middleBox = layers[1],
            BottomBox = layers[2],
            rotateTopButton = turners[0],
            rotateMiddleButton = turners[1],
            rotateBottomButton = turners[2],
            arm1Button = armButtons[0],
            arm2Button = armButtons[1],
            arm3Button = armButtons[2],
            arm4Button = armButtons[3],
            arm1 = arms[0],
            arm2 = arms[1],
            arm3 = arms[2],
            arm4 = arms[3],
            topWithIndications = lid,
            armMainIndications = bezel,
            armSubIndications = panel,
            centralAntenna = mast,
            centralAntennaBottomPart = lower,
            centralAntennaMidPart = middle,
            centralAntennaTopPart = upper,
            centralAntennaRotatePart = rotor,
            elecParticleCentral = Sparks(upper.Owner.Child3d("Sparks", new(0, 0.5f, 0))),
            elecToTop = Sparks(box.Child3d("RisingSparks", new(0, Top, 0))),
        });

        // Calls the maker at once for 0, 1 and 2, in that order.
        static T[] Three<T>(Func<int, T> make) => [make(0), make(1), make(2)];

        Particles3d Sparks(SceneObject at) =>
            at.With(new ParticlesToTarget { target = tip, speed = 1.6f }).Add(new Particles3d { Material = Arc, Radius = 1.5f, Size = 0.2f });
    }

    /// <summary>Four mitred walls about the well, each painted with its strip of that side's picture.</summary>
    private SceneObject Storey(string name, float from, float to, float turned = 0)
    {
        var storey = box.Child3d(name, turned: new(0, turned, 0));
        Vector2[] outline = [new(1, 1), new(-1, 1), new(-Well, Well), new(Well, Well)];
        for (var side = 0; side < 4; side++)
        {
            var whole = skins.Sprite($"Side{side + 1}");
            // Cuts out the share of the picture that matches the storey's height: the plinth, from
            // 0 to 0.42 of 1.9, gets the first 22 percent. The strips of the five storeys join
            // into the whole picture when no layer is turned.
            var strip = new Material(whole.Region(0, whole.Area.Height * from / Top, whole.Area.Width, whole.Area.Height * (to - from) / Top));
            // The outline is a trapezium with its long edge on the outside and slanting ends, so
            // four copies turned by 90 degrees meet at the corners and leave the square well open.
            // The strip comes first in the list because the outer edge is the outline's first.
            var wall = Mesh.Prism(outline, from, to, Skin("Rim"), null, [strip, null, null, null]);
            storey.Add(new Solid(wall.Turned(0, Facing(side).Y, 0), Dark));
        }
        return storey;
    }

    /// <summary>It waits just inside the wall, where it can be neither seen nor tapped.</summary>
    private ButtonCube3d Button(SceneObject side, string name, Vector2 at, Vector2 size, string face)
    {
        // The key is moved back by half its depth, so its front lies at the button's own origin.
        // At 0.995 that is 0.005 behind the wall's face at 1.
        var key = new Solid(Mesh.Box(new(size, 0.2f), front: Skin(face)).Moved(0, 0, -0.1f), Brass);
        return Moving(side.Child3d(name, new(at, 0.995f)), key).Owner.Add(new ButtonCube3d { animDepth = 0.07f, animLengh = 8 });
    }

    private BlueBoxTelescopicArm Arm(SceneObject side, int number)
    {
        var arm = side.Child3d($"Arm{number}");
        // The antenna points inwards, towards negative z, and the rod is its child with its lit
        // end further in. The rod in turn carries the spark target and the four faces, so they all
        // travel with it.
        var antenna = Moving(arm.Child3d("BigAntenna", new(0, 0, 0.8f)), Tube(0.11f, -0.7f, 0, Paint), Tube(0.13f, -0.74f, -0.68f, Brass));
        var rod = Moving(antenna.Owner.Child3d("MiddleAntenna"), Tube(0.04f, -0.6f, 0.1f, Steel), Tube(0.06f, -0.72f, -0.48f, Light));
        // The tubes nest, with radii of 0.19, 0.165, 0.14 and 0.125 for the button. The collars
        // end at 1.02, 1.03 and 1.04, so that their end faces do not fall in one plane.
        return arm.Add(new BlueBoxTelescopicArm
        {
            bigTube = arm.Child3d("BigTube").With(Tube(0.19f, -0.1f, 1, Paint), Tube(0.21f, 0.92f, 1.02f, Brass)),
            middleTube = arm.Child3d("MiddleTube").With(Tube(0.165f, -0.1f, 1, Red), Tube(0.183f, 0.93f, 1.03f, Brass)),
            smallTube = arm.Child3d("SmallTube").With(Tube(0.14f, -0.1f, 1, Steel), Tube(0.16f, 0.94f, 1.04f, Brass, Skin("Lens"))),
            tubeButton = arm.Child3d($"TubeButton{number}").With(Tube(0.125f, 0.8f, 1.03f, Red)).Add(new ButtonCube3d { animLengh = 8 }),
            bigAntenna = antenna,
            middleAntenna = rod,
            elecTarget = rod.Owner.Child3d("ElecTarget", new(0, 0, -0.6f)).Add(new ParticlesTarget { enable = false }),
            antennaPuzzleManager = rod.Owner.Add(new BlueBoxAntennaPuzzleManager
            {
                face1 = Face(0, 1),
                face2 = Face(90, 1),
                face3 = Face(0, -1),
                face4 = Face(-90, 1),
            }),
        });

        // Sets a bar 0.07 from the rod's axis. Rolls of 0, 90 and -90 place three of them; the one
        // opposite the first keeps roll 0 and is moved the other way instead.
        Animate3dGeneric Face(float roll, int outward) => Moving(
            rod.Owner.Child3d("Face", new(0, 0, -0.58f), new(0, 0, roll)),
            new Solid(Mesh.Box(new(0.1f, 0.02f, 0.18f)).Moved(0, 0.07f * outward, 0), Red));
    }

    private Animate3dGeneric Panel(SceneObject lid)
    {
        const int Side = 3;
        // Keys are 0.33 wide at a pitch of 0.37, which leaves gaps of 0.04. Three of them span
        // 1.07 and fit on the panel's 1.16.
        const float Pitch = 0.37f, Half = 0.165f;
        var panel = Moving(lid.Child3d("Panel", new(0, -0.01f, 0)), new Solid(Mesh.Box(new(1.16f, 0.14f, 1.16f), top: Dark), Brass));
        var key = Mesh.Prism([new(Half), new(-Half, Half), new(-Half), new(Half, -Half)], 0, 0.12f, null, Brass, [Brass, Brass, Brass, Brass]);
        // All cells must exist before the loop links them, since a cell also refers to later ones.
        var cells = Enumerable.Range(0, Side * Side).Select(Place).ToArray();
        // Above and below, an index outside the grid gives null. Left and right need the column
        // test, or cell 3 would take cell 2, at the end of the row above, as its left neighbour.
        foreach (var (i, cell) in cells.Index())
        {
            (cell.top, cell.bottom) = (cells.ElementAtOrDefault(i - Side), cells.ElementAtOrDefault(i + Side));
            (cell.left, cell.right) = (i % Side > 0 ? cells[i - 1] : null, i % Side < Side - 1 ? cells[i + 1] : null);
        }
        // Starts from all cells on and applies the solution's presses. Flipping twice changes
        // nothing, so the same presses light the panel again. This must follow the linking, as a
        // cross reaches into neighbouring cells; cell 1, beside both 0 and 4, is flipped twice and
        // stays on.
        foreach (var cell in PanelSolution.SelectMany(i => cells[i].Cross))
            cell.InverseIsOn();
        panel.Owner.Add(new BlueBoxArmSubIndicationsPuzzle { items = cells, materialOn = Skin("CellOn", shines: true), materialOff = Skin("CellOff") });
        return panel;

        // The column gives x and the row, by whole division, gives z, with row 0 at the far
        // positive end: cell 0 lies at (-0.37, 0.37) and cell 5 at (0.37, 0). The buttons start
        // disabled.
        Cell Place(int i) => panel.Owner.Child3d($"Cell{i}", new Vector3(i % Side - 1, 0, 1 - i / Side) * Pitch)
            .With(new ButtonCube3d { Enabled = false, animWayY = true, animWayZ = false, animDepth = 0.04f, animLengh = 6 })
            .With(new Solid(key, Skin("CellOff")))
            .Add(new Cell { isOn = true });
    }

    private Animate3dGeneric Rotor(SceneObject mast)
    {
        var rotor = Moving(mast.Child3d("Rotor", new(0, 1.03f, 0)), Drum(0.17f, -0.07f, 0.05f, Brass), Drum(0.1f, 0.05f, 0.16f, Light));
        for (var side = 0; side < 4; side++)
        {
            // The lamps end 0.54 from the axis, inside the well's 0.65, so the rotor can pass
            // through it. Their colours alternate, so opposite lamps match.
            var lamp = Tube(0.15f, 0.44f, 0.54f, side % 2 == 0 ? Red : Paint, Skin("Lens"));
            rotor.Owner.Child3d("Vane", turned: Facing(side)).With(Tube(0.03f, 0, 0.46f, Brass), lamp);
        }
        return rotor;
    }

    private ColoredBoxOpeningManager ColoredBox()
    {
        const float Thickness = 0.05f;
        var shell = box.Child3d("ColoredBox");
        // The halves stand at z = 1.1 and z = -1.1 and are built alike, each with a wall, two side
        // flaps and a top flap.
        var (far, near) = (Half("Side1", 1), Half("Side2", -1));
        return shell.Add(new ColoredBoxOpeningManager
        {
            sideToOpen1 = far.Wall,
            sideToOpen1Right = far.Right,
            sideToOpen1Top = far.Top,
            sideToOpen1Left = far.Left,
            sideToOpen2 = near.Wall,
            sideToOpen2Right = near.Right,
            sideToOpen2Top = near.Top,
            sideToOpen2Left = near.Left,
        });

        (Animate3dGeneric Wall, Animate3dGeneric Right, Animate3dGeneric Top, Animate3dGeneric Left) Half(string name, int way)
        {
            // The hinge sits at the foot of the wall and keeps the shell's own axes in both
            // halves. The near wall below it is turned by 180 degrees, so in either wall's frame
            // the inside of the box lies towards negative z.
            var hinge = Moving(shell.Child3d($"Shell{name}", new(0, 0.05f, way * Shell)));
            var wall = hinge.Owner.Child3d("Wall", turned: new(0, way > 0 ? 0 : 180, 0));
            var height = ShellHeight - 0.05f;
            wall.With(
                new Solid(Plate(2 * Shell, height, "ShellWall", "Lining").Moved(0, height / 2, 0), Brass),
                new Solid(Mesh.Cylinder(0.05f, -Shell, Shell).Turned(0, 0, 90), Brass),
                new Solid(Mesh.Cylinder(0.045f, -Shell, Shell).Turned(0, 0, 90).Moved(0, height, 0), Brass));
            // The plate is laid flat and moved inwards by half its depth, so it hangs from its
            // outer edge. Each top reaches 1.1 from its wall, and the two meet over the middle;
            // the side flaps have the same depth.
            var top = Plate(2 * Shell, Shell, "ShellTop", "LiningTop").Turned(-90, 0, 0).Moved(0, 0, -Shell / 2);
            // The order follows the tuple: wall, right, top, left. The right flap is the one at
            // negative x in the wall's frame.
            return (hinge, Flap(-1), Moving(wall.Child3d("TopFlap", new(0, height, 0)), new Solid(top, Brass)), Flap(1));

            Animate3dGeneric Flap(int x) => Moving(
                wall.Child3d("Flap", new(x * Shell, 0, 0)),
                new Solid(Plate(Shell, height, x < 0 ? "ShellRight" : "ShellLeft", "LiningFlap")
                    .Turned(0, 90 * x, 0).Moved(0, height / 2, -Shell / 2), Brass),
                Drum(0.06f, -0.04f, height + 0.06f, Brass));
        }

        // The outside skin goes on the front face and the lining on the back, so whoever turns a
        // plate must keep its front outwards.
        Mesh Plate(float width, float height, string outside, string inside) => Mesh.Box(new(width, height, Thickness), Skin(outside), Skin(inside));
    }
}
