using nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Tamberin.Engine;

/// <summary>
/// Lets the physics step move an object, and makes its colliders solid to other bodies. They stay solid while switched off,
/// so that a dialog over the scene lets nothing pass through a wall.
/// </summary>
public sealed class RigidBody : Component
{
    private Body? body;
    private (Vector2 Position, float Angle) lastPose;

    /// <summary>A wall: it stops other bodies and is never moved by them.</summary>
    public bool IsWall { get; init; }

    public float Mass { get; init; } = 1;
    public float LinearDamping { get; init; }
    public float AngularDamping { get; init; } = 0.05f;
    public float Bounciness { get; init; }
    public bool FixedRotation { get; init; }

    public Vector2 Velocity
    {
        get => body == null ? default : new(body.LinearVelocity.X, body.LinearVelocity.Y);
        set => Live()?.LinearVelocity = ToPoint(value);
    }

    public bool IsSleeping => IsWall || body?.Awake != true;

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector2 impulse) => Live()?.ApplyLinearImpulse(ToPoint(impulse));

    /// <summary>Pushes during the next physics step.</summary>
    public void AddForce(Vector2 force) => Live()?.ApplyForce(ToPoint(force));

    protected internal override void OnCreate() => body = null;

    protected internal override void OnEnable() => Physics.Bodies.Add(this);

    protected internal override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        body?.World.Remove(body);
        body = null;
    }

    internal void FollowObject()
    {
        var live = Live()!;
        if (lastPose == (Owner.Position, Owner.Angle))
            return;
        lastPose = (Owner.Position, Owner.Angle);
        live.SetTransform(ToPoint(Owner.Position), float.DegreesToRadians(Owner.Angle));
        live.Awake = true;
    }

    internal void MoveObject()
    {
        if (IsSleeping)
            return;
        // Only what the step changed is written, so that an object placed by hand keeps its exact pose.
        if (body!.Position != ToPoint(lastPose.Position))
            Owner.Position = new(body.Position.X, body.Position.Y);
        if (body.AngularVelocity != 0)
            Owner.Angle = float.RadiansToDegrees(body.Rotation);
        lastPose = (Owner.Position, Owner.Angle);
    }

    private static Point ToPoint(Vector2 vector) => new(vector.X, vector.Y);

    // Made at first use, when the object has all its colliders and its final scale.
    private Body? Live() => body ??= IsAwake ? MakeBody() : null;

    private Body MakeBody()
    {
        lastPose = (Owner.Position, Owner.Angle);
        var made = Physics.World.CreateBody(ToPoint(Owner.Position), float.DegreesToRadians(Owner.Angle), IsWall ? BodyType.Static : BodyType.Dynamic);
        foreach (var collider in Owner.Components.OfType<Collider>().Where(collider => !collider.IsTrigger))
            MakeFixture(made, collider.Outline).Restitution = Bounciness;
        (made.LinearDamping, made.AngularDamping, made.FixedRotation) = (LinearDamping, AngularDamping, FixedRotation);
        made.Mass = Mass;
        return made;
    }

    private static Fixture MakeFixture(Body on, Outline outline)
    {
        var corners = Enumerable.Range(0, outline.Corners).Select(i => on.GetLocalPoint(ToPoint(outline[i]))).ToList();
        return corners switch
        {
            [var center] => on.CreateCircle(outline.Radius, 1, center),
            [var start, var end] => on.CreateEdge(start, end),
            _ => on.CreatePolygon(new(corners), 1),
        };
    }
}
