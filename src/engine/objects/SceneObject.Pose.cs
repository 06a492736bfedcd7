namespace Tamberin.Engine;

public sealed partial class SceneObject
{
    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;
    public float LocalAngle { get; set => field = Angles.Wrap(value); }

    /// <summary>The rectangle of a widget's object in pixels, centred on its position.</summary>
    public Vector2 Size { get; set; }

    /// <summary>In world units; under a <see cref="Canvas"/>, in pixels from the screen's bottom left corner.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => Angles.Wrap(LocalAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalAngle != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
            local.Translation = LocalPosition;
            return Parent == null ? local : local * Parent.Matrix;
        }
    }

    /// <summary>Where the object is seen, in pixels, whether it is a widget or stands in the world.</summary>
    public Vector2 ScreenPosition => GetInParents<Canvas>() != null ? Position : Camera.Main.WorldToScreen(Position);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves it along its own turned axes, by world units.</summary>
    public void MoveAlongOwnAxes(Vector2 by) => Position += Angles.Turn(by, Angle);
}
