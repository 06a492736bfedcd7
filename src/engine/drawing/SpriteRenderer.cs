using SkiaSharp;

namespace Tamberin.Engine;

public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it adds its light to what lies behind it, as a beam or a glow does.</summary>
    public bool Glows { get; set; }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Owner.Matrix);

    // Light added to what lies behind cannot be kept apart from it.
    protected internal override bool Describe(Look look)
    {
        if (Glows)
            return false;
        var m = Owner.Matrix;
        look.Add(Sprite);
        look.Add(Color);
        look.Add(m);
        if (Sprite != null && Color.A > 0)
        {
            look.Add(Sprite.Texture.Version);
            look.Covers(Sprite.Bounds.Transformed(m));
        }
        return true;
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Sprite == null)
            return;
        canvas.Transform(Owner.Matrix);
        canvas.DrawSprite(Sprite, Sprite.Bounds, Color, Glows ? SKBlendMode.Screen : SKBlendMode.SrcOver);
    }
}
