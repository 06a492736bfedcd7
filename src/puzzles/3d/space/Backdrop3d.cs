namespace Tamberin.Puzzles;

/// <summary>On the camera's object: has a flat picture that fills the frame come nearer with the solids that stand before it.</summary>
public sealed class Backdrop3d : Component
{
    public required SceneObject Picture { get; init; }

    /// <summary>The point of the world that is seen in the picture's middle.</summary>
    public Vector3 Middle { get; init; }

    protected override void OnFrame()
    {
        var camera = Camera3d.Main;
        var scale = MathF.Max(1, GameConst.CAMERAZOOM3D_ZOOM_OUT / camera.Size);
        var spare = camera.Frame.Size * (scale - 1) / 2;
        Picture.LocalScale = new(scale);
        Picture.LocalPosition = Vector2.Clamp(camera.WorldToFrame(Middle), camera.Frame.Center - spare, camera.Frame.Center + spare);
    }
}
