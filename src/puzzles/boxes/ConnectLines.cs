using Type = Tamberin.Puzzles.ConnectLinesPuzzleBlock.Type;

namespace Tamberin.Puzzles;

/// <summary>Builds connect-lines levels in one area.</summary>
/// <param name="Area">In the space of <paramref name="Parent"/>. Keep it out of the screen's left 15%, where a stroke is a swipe back.</param>
/// <param name="Box">White, to be tinted by the line that runs through it.</param>
/// <param name="Master">White, to be tinted too.</param>
public sealed record ConnectLines(SceneObject Parent, Rect Area, Depth Depth, Sprite Box, Sprite Master, HintsPassPuzzleDisplayManager? PassButton)
{
    private const string MasterLetters = "BRYGAC";

    public Sprite? Wall { get; init; }

    /// <summary>An untinted picture over the masters of a colour, given its name ("Red"), for eyes that mix colours up.</summary>
    public Func<string, Sprite>? Sign { get; init; }

    /// <summary>
    /// An inactive level, whose children are its boxes in reading order: "BoxRed1" and "BoxRed2", "BoxWall1", "BoxEmpty1",
    /// "BoxEmpty1 (1)" and so on.
    /// </summary>
    /// <param name="grid">
    /// Rows from the top, apart by blanks. The masters are Blue, Red, Yellow, Green, Ash grey and Cyan, and "#" is a wall. Anything else
    /// is an empty box, so the solution may be written into it.
    /// </param>
    public ConnectLinesPuzzleManager Level(string name, int number, string grid)
    {
        var rows = grid.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        var board = BoxGrid.Board(Parent, name, Area, rows[0].Length, rows.Length, Depth);
        var made = new Dictionary<Type, int>();
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                var type = letter == '#' ? Type.wall : (Type)(MasterLetters.IndexOf(letter) + 1);
                Place(board, column, row, type, made[type] = made.GetValueOrDefault(type) + 1);
            }
        }
        return board.Add(new ConnectLinesPuzzleManager { levelNumber = $"{number}", hintsPassPuzzleDisplayManager = PassButton });
    }

    private void Place(SceneObject board, int column, int row, Type type, int count)
    {
        var kind = char.ToUpperInvariant($"{type}"[0]) + $"{type}"[1..];
        var name = type == Type.empty && count > 1 ? $"BoxEmpty1 ({count - 1})" : $"Box{kind}{count}";
        var sprite = type switch { Type.empty => Box, Type.wall => Wall ?? Box, _ => Master };
        var box = BoxGrid.Box(board, name, column, row, sprite, Depth).Owner.Add(new ConnectLinesPuzzleBlock { initialType = type });
        if (box.IsMaster() && Sign != null)
            box.Owner.Child("Sign").Add(new SpriteRenderer { Sprite = Sign(kind), Depth = Depth + 1 });
    }
}
