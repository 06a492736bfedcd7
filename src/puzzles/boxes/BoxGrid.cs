namespace Tamberin.Puzzles;

/// <summary>Square boxes, one unit of their board apart, across which the pointer slides.</summary>
internal static class BoxGrid
{
    /// <summary>Of a cell. Boxes do not touch, so that the pointer is never in two.</summary>
    private const float BoxShare = 0.98f;

    /// <summary>An inactive board with square cells, as large as fits the area, whose collider covers all of that area.</summary>
    public static SceneObject Board(SceneObject parent, string name, Rect area, int columns, int rows, Depth depth)
    {
        var cell = MathF.Min(area.Width / columns, area.Height / rows);
        var topLeftCell = area.Center + new Vector2(1 - columns, rows - 1) * cell / 2;
        var board = new SceneObject(name, parent) { Active = false, LocalPosition = topLeftCell, LocalScale = new(cell) };
        return board.With(new BoxCollider { Size = area.Size / cell, Offset = (area.Center - topLeftCell) / cell, Depth = depth });
    }

    /// <summary>A box that fills a cell, counted from the top left.</summary>
    public static SpriteRenderer Box(SceneObject board, string name, int column, int row, Sprite sprite, Depth depth)
    {
        var box = board.Child(name, new(column, -row));
        box.LocalScale = new(BoxShare / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return box.Add(new SpriteRenderer { Sprite = sprite, Depth = depth });
    }

    /// <summary>
    /// The points of the world that a stroke has come through since it left a box: the middle of each cell that it skipped along that box's
    /// row or column, and then the pointer.
    /// </summary>
    public static IEnumerable<Vector2> Stroke(SceneObject board, SceneObject? from)
    {
        var pointer = Input.PointerInWorld;
        var way = from == null ? default : Vector2.Round(board.ToLocal(pointer) - board.ToLocal(from.Position));
        var cells = way.X == 0 || way.Y == 0 ? way.Length() : 0;
        for (var i = 1; i < cells; i++)
            yield return board.ToWorld(board.ToLocal(from!.Position) + way / cells * i);
        yield return pointer;
    }

    public static bool AreSideBySide(SceneObject board, SceneObject box1, SceneObject box2) =>
        Utility.AreFloatsEqual(Vector2.Distance(box1.Position, box2.Position), board.WorldScale.X);
}
