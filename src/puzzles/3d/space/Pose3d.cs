namespace Tamberin.Puzzles;

/// <summary>An object's place in space, within its parent's: x to the right, y up, z away. Nothing is scaled.</summary>
public sealed class Pose3d : Component
{
    // Kept in doubles, so that thousands of small turns still add up to an exact quarter.
    private (double X, double Y, double Z, double W) turn = (0, 0, 0, 1);

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation
    {
        get => new((float)turn.X, (float)turn.Y, (float)turn.Z, (float)turn.W);
        set => turn = (value.X, value.Y, value.Z, value.W);
    }

    public Vector3 Position
    {
        get => Parent is { } parent ? Vector3.Transform(LocalPosition, parent.Matrix) : LocalPosition;
        set => LocalPosition = Parent is { } parent ? Vector3.Transform(value, parent.Inverse) : value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(ParentRotation) * value);
    }

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix =>
        (Matrix4x4.CreateFromQuaternion(LocalRotation) with { Translation = LocalPosition }) * (Parent?.Matrix ?? Matrix4x4.Identity);

    /// <summary>From the world to this object's space.</summary>
    public Matrix4x4 Inverse => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    private Pose3d? Parent => Owner.Parent?.Get<Pose3d>();
    private Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    /// <summary>A turn by so many degrees about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Moves along its own axes.</summary>
    public void Translate(Vector3 by) => LocalPosition += Vector3.Transform(by, LocalRotation);

    /// <summary>Turns about its own axes, as <see cref="Euler"/> does.</summary>
    public void Rotate(Vector3 degrees)
    {
        TurnAbout(Vector3.UnitY, degrees.Y);
        TurnAbout(Vector3.UnitX, degrees.X);
        TurnAbout(Vector3.UnitZ, degrees.Z);
    }

    /// <summary>Goes round the vertical through a point of the world, clockwise as seen from above.</summary>
    public void Orbit(Vector3 centre, float degrees)
    {
        var by = Euler(new(0, degrees, 0));
        (Position, Rotation) = (centre + Vector3.Transform(Position - centre, by), by * Rotation);
    }

    /// <summary>Turns a share of the way toward standing upright with its z axis on a point of the world.</summary>
    public void TurnToward(Vector3 point, float share = 1)
    {
        var way = point - Position;
        if (way == Vector3.Zero)
            return;
        var facing = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(way.X, way.Z), MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)), 0);
        Rotation = Quaternion.Slerp(Rotation, facing, Math.Clamp(share, 0, 1));
    }

    private void TurnAbout(Vector3 axis, float degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 360.0);
        var (x, y, z, w) = turn;
        turn = (
            x * cos + sin * (w * axis.X + y * axis.Z - z * axis.Y),
            y * cos + sin * (w * axis.Y + z * axis.X - x * axis.Z),
            z * cos + sin * (w * axis.Z + x * axis.Y - y * axis.X),
            w * cos - sin * (x * axis.X + y * axis.Y + z * axis.Z));
    }
}

public static class Poses3d
{
    extension(SceneObject thing)
    {
        public Pose3d Pose => thing.Require<Pose3d>();

        /// <summary>A new child with a place in space, turned by so many degrees.</summary>
        public SceneObject Child3d(string name, Vector3 at = default, Vector3 turned = default) =>
            thing.Child(name).With(new Pose3d { LocalPosition = at, LocalRotation = Pose3d.Euler(turned) });
    }
}
