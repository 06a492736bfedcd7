namespace Tamberin.Engine;

/// <summary>Every scene's one orthographic camera. Move or turn its object to pan or roll.</summary>
public sealed class Camera : Component
{
    public static Camera Main { get; internal set; } = null!;

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>From the world to the screen's pixels.</summary>
    public Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Owner.Angle))
        * Matrix3x2.CreateScale(Screen.Height / (2 * Size)) * Matrix3x2.CreateTranslation(Screen.Area.Center);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Owner.Position + Angles.Turn((screen - Screen.Area.Center) * (2 * Size) / Screen.Height, Owner.Angle);
}
