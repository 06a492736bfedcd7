namespace Tamberin.Puzzles;

/// <summary>Builds one-go levels in one area.</summary>
/// <param name="Area">In the space of <paramref name="Parent"/>. Keep it out of the screen's left 15%, where a stroke is a swipe back.</param>
/// <param name="Box">White, to be tinted.</param>
public sealed record OneGo(
    SceneObject Parent, Rect Area, Depth Depth, Sprite Box, Color Unselected, Color Selected, HintsPassPuzzleDisplayManager? PassButton)
{
    private const string Directions = "RLUD";
    private static readonly Vector2[] Steps = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];

    /// <summary>The column and the row of each box of a stroke, counted from the top left.</summary>
    public static List<Vector2> Cells(string stroke)
    {
        List<Vector2> cells = [Vector2.Zero];
        foreach (var letter in stroke.Where(char.IsLetter))
            cells.Add(cells[^1] + Steps[Directions.IndexOf(letter)]);
        var corner = cells.Aggregate(Vector2.Min);
        return cells.ConvertAll(cell => cell - corner);
    }

    /// <summary>An inactive level, whose boxes are named "Box1" and on in the order of the stroke.</summary>
    /// <param name="stroke">A solution, as its steps Right, Left, Up and Down. Each leads to one more box.</param>
    public SelectAllInOneGoPuzzleManager Level(string name, int number, string stroke, int firstBox = 1)
    {
        var cells = Cells(stroke);
        var size = cells.Aggregate(Vector2.Max) + Vector2.One;
        var board = BoxGrid.Board(Parent, name, Area, (int)size.X, (int)size.Y, Depth);
        return board.Add(new SelectAllInOneGoPuzzleManager
        {
            levelNumber = $"{number}",
            boxes = [.. cells.Select((cell, i) => Place(cell, firstBox + i))],
            unselectedColor = Unselected,
            selectedColor = Selected,
            delegateConfig = Parent.GetInParents<DelegateConfig>()!,
            hintsPassPuzzleDisplayManager = PassButton,
        });

        SpriteRenderer Place(Vector2 cell, int count) => BoxGrid.Box(board, $"Box{count}", (int)cell.X, (int)cell.Y, Box, Depth);
    }
}
