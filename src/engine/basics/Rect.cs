/*
 * Stores two corners and derives the rest from them; nothing reorders the corners, so Min must not
 * exceed Max.
 */
namespace Tamberin.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: rectangles that only share an edge don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>The upright rectangle that holds this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Adds the extents of both transformed sides. A 4 by 2 rectangle turned 90 degrees gives
        // (0, 4) + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new(m.M11, m.M12)) * Width + Vector2.Abs(new(m.M21, m.M22)) * Height;
        return Around(Vector2.Transform(Center, m), size);
    }
}
