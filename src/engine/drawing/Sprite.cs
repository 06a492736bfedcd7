namespace Tamberin.Engine;

/// <summary>A named rectangle of a texture, with a size in the world and a pivot.</summary>
/// <param name="Area">The texture's pixels that it shows, counted from the bottom left.</param>
/// <param name="Pivot">The point that stands at the object's position, as a share of the size from the bottom left.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Area, Vector2 Pivot, float PixelsPerUnit)
{
    /// <summary>The drawings' scale.</summary>
    public const float UnitPixels = 108;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The whole of a texture, about its middle.</summary>
    public Sprite(string name, Texture texture, float pixelsPerUnit = UnitPixels)
        : this(name, texture, new(Vector2.Zero, new(texture.Width, texture.Height)), Middle, pixelsPerUnit)
    {
    }

    /// <summary>In world units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>What it covers in its object's space.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>A part of it, in its own pixels from its bottom left, about that part's middle.</summary>
    public Sprite Region(float x, float y, float width, float height) =>
        this with { Area = new Rect(new(x, y), new(x + width, y + height)).Moved(Area.Min), Pivot = Middle };

    /// <summary>One cell of it as a sheet, counted from the bottom left.</summary>
    public Sprite Cell(int column, int row, int columns, int rows)
    {
        var cell = Area.Size / new Vector2(columns, rows);
        return Region(column * cell.X, row * cell.Y, cell.X, cell.Y);
    }
}
