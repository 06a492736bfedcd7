using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>The strokes that renderers and widgets share. All expect a canvas whose y runs up, and none allocates.</summary>
public static class Painting
{
    private const int MostTints = 2048;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint spritePaint = new();
    private static readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private static readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static void Transform(this SKCanvas canvas, Matrix3x2 m) => canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    public static void DrawSprite(this SKCanvas canvas, Sprite sprite, Rect into, Color tint, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        if (tint.A <= 0 || canvas.QuickReject(into.ToSkia()))
            return;
        var (area, height, m) = (sprite.Area, sprite.Texture.Height, canvas.TotalMatrix);
        var (across, up) = (new Vector2(m.ScaleX, m.SkewY).Length() * into.Width, new Vector2(m.SkewX, m.ScaleY).Length() * into.Height);
        // Asked for before the shared paint is set: a painted texture draws sprites of its own.
        var image = sprite.Texture.ImageFor(canvas, MathF.Max(across / area.Width, up / area.Height));
        var (x, y) = ((float)image.Width / sprite.Texture.Width, (float)image.Height / height);
        spritePaint.Color = Color.White with { A = tint.A };
        spritePaint.ColorFilter = Tint(tint with { A = 1 });
        spritePaint.BlendMode = blend;
        // Soft edges would show the seams between upright tiles.
        spritePaint.IsAntialias = m.SkewY != 0 && m.ScaleX != 0;
        canvas.Save();
        canvas.Scale(1, -1);
        var source = new SKRect(area.Min.X * x, (height - area.Max.Y) * y, area.Max.X * x, (height - area.Min.Y) * y);
        canvas.DrawImage(image, source, new SKRect(into.Min.X, -into.Max.Y, into.Max.X, -into.Min.Y), Smooth, spritePaint);
        canvas.Restore();
    }

    /// <summary>A paint that fills, or strokes when given a width. It lasts until the next call.</summary>
    public static SKPaint Pen(Color color, float strokeWidth = 0)
    {
        (pen.Color, pen.IsStroke, pen.StrokeWidth) = (color, strokeWidth > 0, strokeWidth);
        return pen;
    }

    private static SKColorFilter? Tint(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (tints.Count >= MostTints)
            tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}
