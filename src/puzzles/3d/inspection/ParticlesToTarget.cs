namespace Tamberin.Puzzles;

/// <summary>A point that draws particles to itself while it is switched on.</summary>
public sealed class ParticlesTarget : Component
{
    public bool enable = true;
}

/// <summary>Steers the particles of its object toward a target.</summary>
public sealed class ParticlesToTarget : Component
{
    public required ParticlesTarget target;

    /// <summary>The rate, per second, at which a particle closes the way that is left.</summary>
    public float speed = 5;

    public float damping = 6;

    private Particles3d ps = null!;

    protected override void OnStart() => ps = Owner.Require<Particles3d>();

    protected override void OnFrame()
    {
        if (!target.enable)
            return;
        var goal = target.Owner.Pose.Position;
        Owner.Pose.TurnToward(goal, Time.Delta * damping);
        foreach (ref var particle in ps.Particles)
            particle.Position += speed * Time.Delta * (goal - particle.Position);
    }
}
