namespace Tamberin.Scenery;

/// <summary>The two wired boxes. The lid of each shows how the other is wired, under the other's badge.</summary>
internal static class RdcWiredBoxes
{
    public const string CabinPuzzle = "TowerCabinWiredPuzzle";
    public const string TrapPuzzle = "HyperbaricChamberTrapWiredPuzzle";

    public static readonly Color Copper = Color.Hex(0xe8664c);

    private const float WireWidth = 0.14f;

    // For each terminal on the left, from the top: the digit of the one on the right to which its wire goes.
    public static readonly int[] CabinWiring = [3, 5, 1, 2, 4];
    public static readonly int[] TrapWiring = [4, 1, 5, 3, 2];

    [Scene(GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX)]
    private static void WriteCabin(Stage stage)
    {
        Wire(stage, CabinPuzzle, CabinWiring);
        DrawPlan(stage, GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX, TrapWiring);
        stage.Root.Add(new RDCSimilarDrawLinesPuzzleManager { fromTower = true });
    }

    [Scene(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX)]
    private static void WriteTrap(Stage stage)
    {
        var puzzle = Wire(stage, TrapPuzzle, TrapWiring);
        DrawPlan(stage, GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX, CabinWiring);
        stage.Root.Add(new RDCSimilarDrawLinesPuzzleManager());
        stage.Root.Add(new HyperbaricChamberTrapWiredPuzzlePassPuzzleManager { drawLinesManager = puzzle, passPuzzle = stage.PassButton });
        stage["Piece"].Pickup(Items.BalloonPiece6);
    }

    /// <summary>The chart of the other box's board: its wires, headed by the badge that board wears, so that it is not taken for this one's.</summary>
    private static void DrawPlan(Stage stage, string otherBox, int[] wiring)
    {
        const float width = 0.05f;
        var mark = stage["Plan"];
        stage.Copy(otherBox, from: "Badge", into: stage["PlanBadge"]);
        var ink = Widgets.Ink;
        foreach (var (from, to) in Ends(mark.Picture.Frame, wiring))
        {
            var line = new LineRenderer { Points = [from, to], StartWidth = width, EndWidth = width, StartColor = ink, EndColor = ink };
            mark.Child("Sketch").Add(line).Depth = mark.Depth;
        }
    }

    private static DrawLinesPuzzleManager Wire(Stage stage, string name, int[] wiring)
    {
        var terminals = stage["Terminals"];
        SuccessLine[] wires = [.. Ends(terminals.Picture.Frame, wiring).Select((ends, i) => new SuccessLine(
            stage.Root.Child($"ConnectionFixedNode{i + 1}", ends.From),
            stage.Root.Child($"ConnectionFixedNode{i + 1}bis", ends.To)))];
        SceneObject[] nodes = [.. wires.SelectMany(wire => new[] { wire.point1, wire.point2 })];
        return new DrawLines(terminals.Depth, stage.Art.Sprite("Node"), stage.Art.Sprite("Plug"), Copper, WireWidth)
            .Build(stage.Group(name), nodes, [new(name, wires) { successLight = stage["Solved"] }], stage.PassButton);
    }

    /// <summary>On a view's small picture of a box, between its terminals: the wires of its figure once it is found.</summary>
    public static void ShowsSolved(SceneObject terminals, int[] wiring, Func<bool> solved)
    {
        var (frame, closeUp) = (terminals.Picture.Frame, Resources.Art(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX)["Terminals"].Frame);
        var (wires, colour, width) = (terminals.Child("SolvedWires").ShownWhen(solved), Hues.Shade(DrawLinesPuzzleManager.Found), WireWidth * frame.Width / closeUp.Width);
        foreach (var (from, to) in Ends(frame, wiring))
        {
            var wire = new LineRenderer { Points = [from, to], StartWidth = width, EndWidth = width, StartColor = colour, EndColor = colour, HasRelief = true };
            wires.Child("Wire").Add(wire).Depth = terminals.Depth;
        }
    }

    /// <summary>Where the wires begin and end, between the left and right edges of an area.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Ends(Rect area, int[] wiring)
    {
        var pitch = area.Height / (wiring.Length - 1);
        return wiring.Select((digit, row) => (new Vector2(area.Min.X, area.Max.Y - row * pitch), area.Max - new Vector2(0, (digit - 1) * pitch)));
    }
}
