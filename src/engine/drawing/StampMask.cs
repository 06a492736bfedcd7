using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>A mask that starts empty and is stamped on. It keeps pixels, not stamps, so its cost stays the same.</summary>
public sealed class StampMask : SpriteMask
{
    private const float Fineness = Sprite.UnitPixels / 2;

    private SKBitmap? stamps;

    /// <summary>The area that can be stamped, about the object's position.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Stamps a picture's shape over a rectangle of the world.</summary>
    public void Stamp(Sprite shape, Rect world)
    {
        if (stamps == null || !Matrix3x2.Invert(Owner.Matrix, out var toLocal))
            return;
        using var canvas = new SKCanvas(stamps);
        canvas.Translate(stamps.Width / 2f, stamps.Height / 2f);
        canvas.Scale(Fineness, -Fineness);
        canvas.Transform(toLocal);
        canvas.DrawSprite(shape, world, Color.White);
        Sprite!.Texture.Release();
    }

    protected internal override void OnCreate()
    {
        stamps = new((int)MathF.Ceiling(Size.X * Fineness), (int)MathF.Ceiling(Size.Y * Fineness));
        stamps.Erase(SKColors.Empty);
        Sprite = new(Name, new Texture(stamps.Width, stamps.Height, () => SKImage.FromBitmap(stamps)), Fineness);
    }

    protected internal override void OnDestroy() => stamps?.Dispose();
}
