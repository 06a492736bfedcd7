using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>A colour or a picture stretched over the whole screen, in front of all widgets. It takes no input.</summary>
public sealed class ScreenOverlay : Component
{
    private static readonly List<ScreenOverlay> shown = [];

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.Clear;

    /// <summary>Greater is nearer.</summary>
    public int Order { get; init; }

    protected internal override void OnEnable() => shown.Insert(shown.Count(other => other.Order <= Order), this);

    protected internal override void OnDisable() => shown.Remove(this);

    internal static void DrawAll(SKCanvas canvas)
    {
        foreach (var overlay in shown)
        {
            if (overlay.Sprite != null)
                canvas.DrawSprite(overlay.Sprite, Screen.Area, overlay.Color);
            else if (overlay.Color.A > 0)
                canvas.DrawColor(overlay.Color, SKBlendMode.SrcOver);
        }
    }
}
