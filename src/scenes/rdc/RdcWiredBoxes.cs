namespace Tamberin.Scenery;

/// <summary>The two wired boxes. The lid of each shows how the other is wired.</summary>
internal static class RdcWiredBoxes
{
    // For each terminal on the left, from the top: the digit of the one on the right to which its wire goes.
    public static readonly int[] CabinWiring = [3, 5, 1, 2, 4];
    public static readonly int[] TrapWiring = [4, 1, 5, 3, 2];

    [Scene(GameConst.SUBSCENE_RDC_CABINE_WIRED_BOX)]
    private static void WriteCabin(Stage stage)
    {
        Wire(stage, "TowerCabinWiredPuzzle", CabinWiring);
        Sketch(stage["Plan"], TrapWiring, Widgets.Ink, width: 0.05f);
        stage.Root.Add(new RDCSimilarDrawLinesPuzzleManager { fromTower = true });
    }

    [Scene(GameConst.SUBSCENE_RDC_TRAP_WIRED_BOX)]
    private static void WriteTrap(Stage stage)
    {
        var puzzle = Wire(stage, "HyperbaricChamberTrapWiredPuzzle", TrapWiring);
        Sketch(stage["Plan"], CabinWiring, Widgets.Ink, width: 0.05f);
        stage.Root.Add(new RDCSimilarDrawLinesPuzzleManager());
        stage.Root.Add(new HyperbaricChamberTrapWiredPuzzlePassPuzzleManager { drawLinesManager = puzzle, passPuzzle = stage.PassButton });
        stage["Piece"].Pickup(Items.BalloonPiece6);
    }

    /// <summary>Draws a wiring across a mark.</summary>
    public static void Sketch(SceneObject mark, int[] wiring, Color ink, float width)
    {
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
        return new DrawLines(terminals.Depth, stage.Art.Sprite("Node"), stage.Art.Sprite("Plug"), Color.Hex(0xe8664c))
            .Build(stage.Group(name), nodes, [new(name, wires) { successLight = stage["Solved"] }], stage.PassButton);
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Ends(Rect area, int[] wiring)
    {
        var pitch = area.Height / (wiring.Length - 1);
        return wiring.Select((digit, row) => (new Vector2(area.Min.X, area.Max.Y - row * pitch), area.Max - new Vector2(0, (digit - 1) * pitch)));
    }
}
