using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>A picture, or without one a plain panel in its colour.</summary>
public sealed class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the picture keeps its shape inside the rectangle, in place of filling it.</summary>
    public bool KeepsAspect { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>A line round the rectangle, which fades with <see cref="Widget.Color"/>.</summary>
    public (Color Color, float Width) Border { get; set; }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Color.A <= 0)
            return;
        var color = Owner.Get<Button>() is { } button ? Color * button.Shade : Color;
        var box = Box;
        if (Sprite != null && KeepsAspect)
            box = Rect.Around(default, Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
        if (Sprite != null)
            canvas.DrawSprite(Sprite, box, color);
        else
            canvas.DrawRoundRect(box.ToSkia(), CornerRadius, CornerRadius, Painting.Pen(color));
        if (Border.Width > 0)
            canvas.DrawRoundRect(box.ToSkia(), CornerRadius, CornerRadius, Painting.Pen(Border.Color with { A = Border.Color.A * color.A }, Border.Width));
    }
}
