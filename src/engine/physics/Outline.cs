/*
 * Tests world shapes for overlap with one formula that covers circles, thick edges and turned or
 * skewed boxes. Two outlines meet when their cores cross, found with separating axes, or when the
 * gap between the cores is smaller than both radii together. An outline is a fixed value, so one
 * that is kept does not follow its object.
 */
namespace Tamberin.Engine;

/// <summary>A point, a segment or a parallelogram in the world, grown by a radius: every collider is one of these.</summary>
internal readonly record struct Outline(Vector2 Origin, Vector2 Across = default, Vector2 Up = default, float Radius = 0)
{
    // Blocks that only share an edge do not overlap.
    private const float Slack = 1e-4f;

    public int Corners => Up != default ? 4 : Across != default ? 2 : 1;

    public Rect Bounds => Rect.Around(Origin + (Across + Up) / 2, Vector2.Abs(Across) + Vector2.Abs(Up) + new Vector2(2 * Radius));

    public Vector2 this[int corner] => (corner % Corners) switch
    {
        0 => Origin,
        1 => Origin + Across,
        2 => Origin + Across + Up,
        _ => Origin + Up,
    };

    /// <summary>
    /// The point needs a radius above the slack: with 0.0002, a point on a box's edge passes, as 0
    /// &lt; 0.0002 - 0.0001.
    /// </summary>
    public bool Contains(Vector2 point) => Overlaps(new(point, Radius: 2 * Slack));

    public bool Overlaps(in Outline other) =>
        CoresCross(other) || MathF.Min(DistanceToCorners(other), other.DistanceToCorners(this)) < Radius + other.Radius - Slack;

    /// <summary>
    /// Two points have no edge that could part them and would seem to cross, so such small pairs
    /// are left to the distances.
    /// </summary>
    private bool CoresCross(in Outline other) =>
        Corners + other.Corners > 3 && !Separates(Across, other) && !Separates(Up, other) && !Separates(other.Across, other) && !Separates(other.Up, other);

    private bool Separates(Vector2 edge, in Outline other)
    {
        if (edge == default)
            return false;
        var normal = Vector2.Normalize(new(-edge.Y, edge.X));
        var (mine, theirs) = (Shadow(normal), other.Shadow(normal));
        // Touching counts as apart: unit boxes with centres 1 apart give 1 > 0.9999.
        return MathF.Abs(mine.Middle - theirs.Middle) > mine.Reach + theirs.Reach - Slack;
    }

    private (float Middle, float Reach) Shadow(Vector2 axis) =>
        (Vector2.Dot(Origin + (Across + Up) / 2, axis), (MathF.Abs(Vector2.Dot(Across, axis)) + MathF.Abs(Vector2.Dot(Up, axis))) / 2);

    /// <summary>
    /// Measures from this outline's edges to the other's corners only, so Overlaps asks both ways.
    /// </summary>
    private float DistanceToCorners(in Outline other)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Corners; i++)
        {
            var (start, edge) = (this[i], this[i + 1] - this[i]);
            for (var j = 0; j < other.Corners; j++)
            {
                var along = edge == default ? 0 : Math.Clamp(Vector2.Dot(other[j] - start, edge) / edge.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector2.Distance(other[j], start + edge * along));
            }
        }
        return nearest;
    }
}
