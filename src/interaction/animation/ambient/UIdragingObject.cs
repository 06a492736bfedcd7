namespace Tamberin.Interaction;

/// <summary>A handle by which the player drags a panel up and down.</summary>
public sealed class UIdragingObject : Control
{
    public required SceneObject panel;
    public required Canvas canvas;

    protected override void OnCreate() => Dragged += pixels => panel.LocalPosition += new Vector2(0, pixels.Y / canvas.ScaleFactor);
}
