using System.Runtime.InteropServices;

namespace Tamberin.Puzzles;

/// <param name="Position">In the world.</param>
/// <param name="Life">The share of its lifetime that has passed.</param>
public record struct Particle3d(Vector3 Position, Vector3 Velocity, float Life = 0);

/// <summary>Sparks that appear on a sphere about the object, swell and dwindle.</summary>
public sealed class Particles3d : Component
{
    private readonly List<Particle3d> particles = [];
    private float owed;

    internal static List<Particles3d> All { get; } = [];

    public Material Material { get; init; } = new(Color.White) { Shines = true };
    public int MaxParticles { get; init; } = 100;

    /// <summary>Sparks a second.</summary>
    public float Rate { get; init; } = 50;

    public float Lifetime { get; init; } = 1;
    public float Radius { get; init; }

    /// <summary>Away from the object.</summary>
    public float Speed { get; init; }

    public float Size { get; init; } = 0.1f;
    public bool IsPlaying { get; private set; }

    /// <summary>The live sparks, to read and to change.</summary>
    public Span<Particle3d> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => IsPlaying = true;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    protected override void OnFrame()
    {
        foreach (ref var spark in Particles)
            spark = spark with { Position = spark.Position + spark.Velocity * Time.Delta, Life = spark.Life + Time.Delta / Lifetime };
        particles.RemoveAll(static spark => spark.Life >= 1);
        for (owed += IsPlaying ? Rate * Time.Delta : 0; owed >= 1; owed--)
        {
            var height = Chance.Range(-1f, 1);
            var around = Angles.Direction(Chance.Range(0f, 360)) * MathF.Sqrt(1 - height * height);
            var outward = new Vector3(around.X, height, around.Y);
            if (particles.Count < MaxParticles)
                particles.Add(new(Owner.Pose.Position + outward * Radius, outward * Speed));
        }
    }
}
