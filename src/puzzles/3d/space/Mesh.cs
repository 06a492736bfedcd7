namespace Tamberin.Puzzles;

/// <summary>A corner of a facet, with the way the surface faces there and its place in the picture, from the top left.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 InPicture);

/// <summary>A flat convex side. Without a material of its own it wears that of its solid.</summary>
public sealed record Facet(Corner[] Corners, Vector3 Normal, Material? Material);

/// <summary>A convex shape.</summary>
public sealed record Mesh(Facet[] Facets)
{
    /// <summary>About the origin. Its front looks along z.</summary>
    public static Mesh Box(Vector3 size, Material? front = null, Material? back = null, Material? top = null, Material? bottom = null)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return Prism([new(x, z), new(-x, z), new(-x, -z), new(x, -z)], -y, y, top, bottom, [front, null, back, null]);
    }

    /// <summary>Upright, between two heights.</summary>
    public static Mesh Cylinder(float radius, float from, float to, Material? top = null)
    {
        var count = radius > 0.5f ? 64 : 16;
        var outline = Enumerable.Range(0, count).Select(i => radius * Angles.Direction(360f * i / count)).ToArray();
        return Prism(outline, from, to, top, null, new Material?[count], isRound: true);
    }

    /// <summary>An outline in x and z, anticlockwise from above, drawn up between two heights. Each edge of it gives a side.</summary>
    public static Mesh Prism(Vector2[] outline, float from, float to, Material? top, Material? bottom, Material?[] sides, bool isRound = false)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return new([Cap(to, Vector3.UnitY, top), Cap(from, -Vector3.UnitY, bottom), .. sides.Select(Side)]);

        static Vector3 At(Vector2 point, float y) => new(point.X, y, point.Y);

        Facet Cap(float y, Vector3 normal, Material? material) =>
            new(Array.ConvertAll(outline, point => new Corner(At(point, y), normal, FromAbove(point))), normal, material);

        Vector2 FromAbove(Vector2 point) => new Vector2(point.X - min.X, max.Y - point.Y) / (max - min);

        Facet Side(Material? material, int i)
        {
            var (left, right) = (outline[i], outline[(i + 1) % outline.Length]);
            var normal = Vector3.Normalize(new(right.Y - left.Y, 0, left.X - right.X));
            return new([Of(left, to, 0, 0), Of(right, to, 1, 0), Of(right, from, 1, 1), Of(left, from, 0, 1)], normal, material);

            Corner Of(Vector2 point, float y, float u, float v) => new(At(point, y), isRound ? Vector3.Normalize(At(point, 0)) : normal, new(u, v));
        }
    }

    public Mesh Moved(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Mesh Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Pose3d.Euler(new(x, y, z))));

    /// <summary>How far along a ray it is entered; none if the ray misses it or starts inside.</summary>
    public float? Distance(Vector3 origin, Vector3 direction)
    {
        var (enters, leaves) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var facet in Facets)
        {
            var (height, climb) = (Vector3.Dot(origin - facet.Corners[0].Position, facet.Normal), Vector3.Dot(direction, facet.Normal));
            if (climb < 0)
                enters = MathF.Max(enters, -height / climb);
            else if (climb > 0)
                leaves = MathF.Min(leaves, -height / climb);
            else if (height > 0)
                return null;
        }
        return enters >= 0 && enters <= leaves ? enters : null;
    }

    private Mesh Transformed(Matrix4x4 by) => new(Array.ConvertAll(Facets, facet => facet with
    {
        Normal = Vector3.TransformNormal(facet.Normal, by),
        Corners = Array.ConvertAll(facet.Corners, corner =>
            corner with { Position = Vector3.Transform(corner.Position, by), Normal = Vector3.TransformNormal(corner.Normal, by) }),
    }));
}
