using static Tamberin.Puzzles.MatrixAddSubPuzzleMatrix;
using static Tamberin.Puzzles.MatrixAddSubPuzzleMatrix.Type;

namespace Tamberin.Puzzles;

/// <summary>Lays the matrix puzzle out as sums that read from left to right, with their wires, signs and targets.</summary>
/// <param name="parts">
/// A drawing with the frames Input, Result and Target, one unit square, the cells On and Off, the signs Plus, Minus and Gives,
/// and Solved, the badge of a solved result at its frame's corner. Input, Result and On are tinted.
/// </param>
/// <param name="depth">The wires lie here, and the rest up to two above.</param>
public sealed class MatrixPanel(Drawing parts, Depth depth)
{
    private const float CellPitch = 0.155f;
    private const float WireWidth = 0.04f;

    private static readonly Vector2 Pitch = new(1.5f, 1.25f);
    private static readonly Vector2 HalfColumn = new(Pitch.X / 2, 0);

    /// <summary>In the order of <see cref="MatrixAddSubPuzzleManager.SolutionTaps"/>.</summary>
    private static readonly Source[] Inputs =
    [
        new("Level1Line1Top", 1, 1, map_lineh3, map_linev1, map_diag2, map_corner2),
        new("Level1Line1Center", 0, 1, map_diag1, map_linev3, map_o1, map_lineh5),
        new("Level1Line1Bottom", 0, -1, map_o2, map_plus2, map_halfleft, map_linev5),
        new("Level1Line2Bottom", 1, -1, map_corner1, map_dot, map_tiret, map_lineh1),
        new("Level2Line1Top", 1, 1, map_halfleft, map_column, map_o2, map_random1),
        new("Level2Line1Center", 1, 0, map_star, map_tiret, map_halftop, map_dot),
        new("Level2Line1Bottom", 1, -1, map_halfright, map_o1, map_lineh3, map_plus2),
        new("Level3Line1Top", 1, 1, map_linev2, map_halftop, map_corner3, map_lineh4),
        new("Level3Line1Center", 1, 0, map_diag1, map_plus2, map_corner4, map_column),
        new("Level3Line1Bottom", 1, -1, map_linev4, map_halfbottom, map_o2, map_random2),
        new("Level3Line3Top", 3, 1, map_plus1, map_linev3, map_halfleft, map_dot),
        new("Level3Line3Bottom", 3, -1, map_column, map_tiret, map_star, map_o1),
    ];

    /// <summary>Where each input of a level stands, and the pattern that solves it.</summary>
    public static IEnumerable<(int Column, int Row, int[,] Pattern)> Answers(int level) => Inputs
        .Where(input => input.Name.StartsWith($"Level{level}", StringComparison.Ordinal))
        .Zip(MatrixAddSubPuzzleManager.SolutionTaps[level - 1], (input, taps) => (input.Column, input.Row, PatternOf(input.Types[taps])));

    /// <summary>Builds all three levels on <paramref name="board"/>, whose name the level reached is saved under.</summary>
    /// <param name="areas">Where each level is fitted, in the board's space. They are 5.5, 5.5 and 8.5 wide to 3.5 high.</param>
    public MatrixAddSubPuzzleManager Build(SceneObject board, Rect[] areas, HintsPassPuzzleDisplayManager? passButton)
    {
        var (one, two, three) = (Level(board, 1, columns: 4, areas[0]), Level(board, 2, columns: 4, areas[1]), Level(board, 3, columns: 6, areas[2]));
        var puzzle = new MatrixAddSubPuzzleManager
        {
            hintsPassPuzzleDisplayManager = passButton,

            Level1Parent = one,
            matrixLevel1Line1Center = Input(one, "Line1Center"),
            matrixLevel1Line1Top = Input(one, "Line1Top"),
            matrixLevel1Line2Top = Result(one, "Line2Top", 2, 1),
            matrixLevel1Line1Bottom = Input(one, "Line1Bottom"),
            matrixLevel1Line2Bottom = Input(one, "Line2Bottom"),
            matrixLevel1Line2Center = Result(one, "Line2Center", 2, -1),
            matrixLevel1Line3Center = Result(one, "Line3Center", 3, 0),

            Level2Parent = two,
            matrixLevel2Line1Top = Input(two, "Line1Top"),
            matrixLevel2Line1Center = Input(two, "Line1Center"),
            matrixLevel2Line1Bottom = Input(two, "Line1Bottom"),
            matrixLevel2Line2Top = Result(two, "Line2Top", 2, 1),
            matrixLevel2Line2Center = Result(two, "Line2Center", 2, 0),
            matrixLevel2Line2Bottom = Result(two, "Line2Bottom", 2, -1),
            matrixLevel2Line3Center = Result(two, "Line3Center", 3, 0),

            Level3Parent = three,
            matrixLevel3Line1Top = Input(three, "Line1Top"),
            matrixLevel3Line1Center = Input(three, "Line1Center"),
            matrixLevel3Line1Bottom = Input(three, "Line1Bottom"),
            matrixLevel3Line2Top = Result(three, "Line2Top", 2, 1),
            matrixLevel3Line2Center = Result(three, "Line2Center", 2, 0),
            matrixLevel3Line2Bottom = Result(three, "Line2Bottom", 2, -1),
            matrixLevel3Line3Top = Input(three, "Line3Top"),
            matrixLevel3Line3Bottom = Input(three, "Line3Bottom"),
            matrixLevel3Line4Top = Result(three, "Line4Top", 4, 1),
            matrixLevel3Line4Bottom = Result(three, "Line4Bottom", 4, -1),
            matrixLevel3Line5Center = Result(three, "Line5Center", 5, 0),
        };
        puzzle.matrixLevel1Line3Center.repeater = Result(two, "Line0Center", 0, 0);
        puzzle.matrixLevel2Line3Center.repeater = Result(three, "Line0Center", 0, 0);
        Array.ForEach(puzzle.Junctions, Wire);
        Array.ForEach(puzzle.Levels, ShowTarget);
        return board.Add(puzzle);
    }

    private static SceneObject Level(SceneObject board, int number, int columns, Rect area)
    {
        var span = Pitch * new Vector2(columns - 1, 2);
        var fit = area.Size / (span + Vector2.One);
        var scale = MathF.Min(fit.X, fit.Y);
        var level = board.Child($"Level{number}", area.Center - new Vector2(span.X / 2 * scale, 0));
        level.LocalScale = new(scale);
        return level;
    }

    private MatrixAddSubPuzzleMatrix Input(SceneObject level, string place)
    {
        var (name, column, row, types) = Inputs.Single(input => input.Name == level.Name + place);
        var frame = Put(level, "Matrix_" + name, "Input", Pitch * new Vector2(column, row)).Owner;
        return Matrix(frame.With(new MatrixAddSubPuzzleMatrixType { types = types }, new BoxCollider(), new ColliderObjectManagerForwarder()));
    }

    private MatrixAddSubPuzzleMatrix Result(SceneObject level, string place, int column, int row)
    {
        var matrix = Matrix(Put(level, $"Matrix_{level.Name}{place}", "Result", Pitch * new Vector2(column, row)).Owner);
        matrix.solvedMark = Put(matrix.Owner, "Solved", "Solved", Vector2.Zero, above: 3);
        return matrix;
    }

    private MatrixAddSubPuzzleMatrix Matrix(SceneObject frame)
    {
        Lamps(frame);
        return frame.Add(new MatrixAddSubPuzzleMatrix
        {
            srs = [.. Enumerable.Range(0, Side * Side).Select(cell => Cell(frame, cell, part: null))],
            caseOn = parts.Sprite("On"),
            caseOff = null,
        });
    }

    // A target never changes, so it has cells only where it is lit.
    private void ShowTarget(MatrixAddSubPuzzleManager.Level level)
    {
        var frame = Put(level.Parent, "Target", "Target", level.Final.Owner.LocalPosition with { Y = Pitch.Y }).Owner;
        Lamps(frame);
        foreach (var (cell, _) in level.Target.Cast<int>().Index().Where(it => it.Item == 1))
            Cell(frame, cell, "On");
    }

    // The unlit lamps are one picture under the cells, which show only those that are lit.
    private void Lamps(SceneObject frame) => Put(frame, "Lamps", "Lamps", Vector2.Zero, above: 2);

    private SpriteRenderer Cell(SceneObject frame, int cell, string? part) =>
        Put(frame, $"Case{cell}", part, CellPitch * new Vector2(cell % Side - Side / 2, Side / 2 - cell / Side), above: 3);

    // A sum with an input reads "first, sign, input, gives, result". The last of a level gathers its rows at one sign.
    private void Wire(MatrixAddSubPuzzleManager.Junction junction)
    {
        var (level, result) = (junction.Result.Owner.Parent!, junction.Result.Owner.LocalPosition);
        var input = junction.Sources[1].List != null ? junction.Sources[1] : null;
        var sign = (input?.Owner.LocalPosition ?? result) - HalfColumn;
        foreach (var source in junction.Sources.Where(source => source != input))
        {
            var start = (source.repeater ?? source).Owner.LocalPosition;
            level.Child("Wire").Add(new LineRenderer
            {
                Points = [start, start with { X = sign.X }, sign, result],
                IsLocal = true,
                StartWidth = WireWidth,
                EndWidth = WireWidth,
                StartColor = Hues.Brass,
                EndColor = Hues.Brass,
                Depth = depth,
            });
        }
        Put(level, "Sign", junction.IsUnion ? "Plus" : "Minus", sign);
        if (input != null)
            Put(level, "Gives", "Gives", result - HalfColumn);
    }

    private SpriteRenderer Put(SceneObject parent, string name, string? part, Vector2 at, int above = 1) =>
        parent.Child(name, at).Add(new SpriteRenderer { Sprite = part == null ? null : parts.Sprite(part), Depth = depth + above });

    private sealed record Source(string Name, int Column, int Row, params MatrixAddSubPuzzleMatrix.Type[] Types);
}
