/*
 * Builds three puzzles in which lines run between nodes: wiring set figures, untangling a cord,
 * and drawing a figure in one stroke. Each takes its pieces from the bench's drawing or from the
 * shared workshop parts. Figures are written with node numbers from 1 or with letters, and the
 * wiring bench turns its numbers into array indexes.
 */
namespace Tamberin.Workshop;

/// <summary>The three puzzles of lines between nodes.</summary>
public static class LineBenches
{
    public const string Wires = "Workshop_Kits_Wires";
    public const string Tangle = "Workshop_Kits_Untangling";
    public const string Stroke = "Workshop_Kits_OneStroke";

    /// <summary>Nine terminals hide a triangle and a hook. The diagonal may not be wired.</summary>
    [Scene(Wires)]
    private static void WriteWires(Stage stage) => stage.Try(set =>
    {
        // Node names start at 1 while the array starts at 0, so Node9 is nodes[8].
        var nodes = set["Board"].Cells(3, 3).Select((cell, i) => cell.Named($"Node{i + 1}")).ToArray();
        var kit = new DrawLines(set["Board"].Depth, Bench.Part("Terminal"), Bench.Part("Plug"), Color.Hex(0xd9564a));
        var puzzle = kit.Build(set.Group("WorkshopWires"), nodes, [Figure(1, [1, 2, 4, 1]), Figure(2, [3, 9, 7])], set.PassButton);
        // These are Node1 and Node9, at opposite ends of the numbering.
        puzzle.notAllowedLines = [new(nodes[0], nodes[8])];

        SuccessImage Figure(int number, int[] path) =>
            new($"Figure{number}", [.. path.Zip(path.Skip(1), (from, to) => new SuccessLine(nodes[from - 1], nodes[to - 1]))])
            {
                successLight = set[$"Lamp{number}"],
            };
    });

    [Scene(Tangle)]
    private static void WriteTangle(Stage stage) => stage.Try(set =>
    {
        var cord = LineRenderer.Of(Color.White, width: 0.12f, set["Housing"].Depth + 1, hasRelief: true);
        // Each letter stands in two of the pairs, so the five lines close into a ring.
        Untangling.Build(set.Group("WorkshopTangle"), set.Series("Stud"), "AB BC CD DE EA", cord, set.PassButton);
    });

    [Scene(Stroke)]
    private static void WriteStroke(Stage stage) => stage.Try(set =>
    {
        var (chain, board) = (set.Group("WorkshopStrokes"), set["Board"]);
        // Depths stack upwards from the board: guide at its own depth, stroke at 1 above,
        // terminals at 2 and plugs at 3, so that the lines run beneath the nodes.
        var (guide, stroke) = (LineRenderer.Of(Color.Hex(0x2f7078), 0.1f, board.Depth), LineRenderer.Of(Color.Hex(0xffd99a), 0.15f, board.Depth + 1));
        var kit = new OneStroke(chain, Template("Terminal", 2), Template("Plug", 3), guide, stroke, set.PassButton);
        var levels = DoorLockFigure.All.Select((figure, i) =>
            kit.Level($"Stroke{i + 1}", i + 1, figure.Nodes.Select((_, n) => figure.Place(n + 1, board.Picture.Frame)), figure.Stroke)).ToArray();
        // Needs at least five figures in DoorLockFigure.All; with fewer, the indexing throws.
        chain.Add(new OneLineSceneManager { level1 = levels[0], level2 = levels[1], level3 = levels[2], level4 = levels[3], level5 = levels[4] });
        set.CountsLevels("WorkshopStrokes.currentLevel");

        SpriteRenderer Template(string part, int above) =>
            set.Group(part).Hidden().Add(new SpriteRenderer { Sprite = Bench.Part(part), Depth = board.Depth + above });
    });
}
