namespace Tamberin.Puzzles;

/// <summary>A board of cells. Its object stands at its bottom left corner, and that object's scale is the size of a cell.</summary>
public abstract class GridBoard : Component
{
    /// <summary>Keeps a sub-block that stands on a cell's very edge in that cell.</summary>
    private const float Slack = 0.01f;

    public int boardWidth = 10;
    public int boardHeight = 10;

    /// <summary>By column, and by row from the bottom: the sub-block that covers each cell.</summary>
    public SceneObject?[,] grid => field ??= new SceneObject?[boardWidth, boardHeight];

    public (int X, int Y) CellOf(SceneObject thing)
    {
        var place = Owner.ToLocal(thing.Position);
        return ((int)MathF.Floor(place.X + Slack), (int)MathF.Floor(place.Y + Slack));
    }

    public bool IsOnBoard((int X, int Y) cell) => cell.X >= 0 && cell.X < boardWidth && cell.Y >= 0 && cell.Y < boardHeight;

    public bool IsFree((int X, int Y) cell) => IsOnBoard(cell) && grid[cell.X, cell.Y] == null;

    public virtual void RegisterBlockToGrid(GridBlock block) => Mark(block, covered: true);

    /// <summary>Frees the cells under the block as it stands now, so call it before the block moves.</summary>
    public void UnregisterBlockToGrid(GridBlock block) => Mark(block, covered: false);

    /// <summary>The rows from the top, with an "x" for each covered cell and an "o" for each free one.</summary>
    public string PrintGrid() => string.Join('\n', Enumerable.Range(0, boardHeight).Reverse()
        .Select(y => string.Concat(Enumerable.Range(0, boardWidth).Select(x => IsFree((x, y)) ? 'o' : 'x'))));

    private void Mark(GridBlock block, bool covered)
    {
        foreach (var subBlock in block.rig.Children)
        {
            var cell = CellOf(subBlock);
            if (IsOnBoard(cell))
                grid[cell.X, cell.Y] = covered ? subBlock : null;
        }
    }
}
