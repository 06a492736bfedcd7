namespace Tamberin.Puzzles;

/// <summary>On a solid: a double tap on it zooms in on its target.</summary>
public sealed class Object3dZoomable : Component
{
    public Object3dZoomableTarget? cameraTarget;
}

/// <summary>A point on which the camera can zoom in.</summary>
public sealed class Object3dZoomableTarget : Component
{
    public bool specificZoomIn;

    /// <summary>The camera's size there, if <see cref="specificZoomIn"/> is set.</summary>
    public float zoomIn = 1;
}
