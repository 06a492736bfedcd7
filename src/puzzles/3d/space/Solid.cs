namespace Tamberin.Puzzles;

/// <summary>A shape at its object's <see cref="Pose3d"/>. What is drawn is also what rays hit.</summary>
public sealed class Solid(Mesh mesh, Material material) : Component
{
    internal static List<Solid> All { get; } = [];

    public Mesh Mesh => mesh;
    public Material Material { get; set; } = material;

    /// <summary>The object of the nearest solid along a ray of the world, or none.</summary>
    public static SceneObject? RayCast(Vector3 origin, Vector3 direction, float reach)
    {
        SceneObject? nearest = null;
        foreach (var solid in All)
        {
            var inward = solid.Owner.Pose.Inverse;
            if (solid.Mesh.Distance(Vector3.Transform(origin, inward), Vector3.TransformNormal(direction, inward)) is { } distance && distance <= reach)
                (nearest, reach) = (solid.Owner, distance);
        }
        return nearest;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
