namespace Tamberin.Interface;

/// <summary>What a view asks of the <see cref="ScreenRatioAdaptor"/>.</summary>
public sealed class ScreenRatioAdapatorDelegate : Component
{
    /// <summary>Leaves the view and its HUD as they were laid out.</summary>
    public bool forceNoLetterbox;
    public SpriteRenderer? backgroundToScale;
    public SpriteRenderer[] otherBackgroundsToScale = [];

    /// <summary>Objects that follow the stretch without being stretched.</summary>
    public SceneObject?[] objectsToMove = [];
}
