using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>Cuts the renderers of the objects that name it as their <see cref="SceneObject.Mask"/>.</summary>
public abstract class Mask : Component
{
    /// <summary>Whether it hides what lies inside it, in place of showing only that.</summary>
    public bool Hides { get; init; }

    /// <summary>The mask that cuts a thing's renderers: its own, else the nearest of its parents'.</summary>
    public static Mask? Of(SceneObject? thing) =>
        thing == null ? null : thing.Mask is { IsActiveAndEnabled: true } ? thing.Mask : Of(thing.Parent);

    /// <summary>Whether what it cuts shows at a point of the world. Where it cannot tell, it says yes.</summary>
    public virtual bool Shows(Vector2 world) => true;

    /// <summary>Writes down all that decides what it cuts, for a <see cref="PixelCache"/>.</summary>
    internal abstract void Describe(Look look);

    internal abstract void Begin(SKCanvas canvas);

    internal virtual void Finish(SKCanvas canvas) { }

    private protected void Clip(SKCanvas canvas, Rect local, bool hide)
    {
        var world = canvas.TotalMatrix;
        canvas.Transform(Owner.Matrix);
        canvas.ClipRect(local.ToSkia(), hide ? SKClipOperation.Difference : SKClipOperation.Intersect);
        canvas.SetMatrix(world);
    }
}

/// <summary>A rectangle about its object's position: the cheapest mask.</summary>
public sealed class BoxMask : Mask
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool Shows(Vector2 world) => Rect.Around(default, Size).Contains(Owner.ToLocal(world)) != Hides;

    internal override void Describe(Look look)
    {
        look.Add(Owner.Matrix);
        look.Add(Size);
        look.Add(Hides);
    }

    internal override void Begin(SKCanvas canvas) => Clip(canvas, Rect.Around(default, Size), Hides);
}

/// <summary>The shape of a picture.</summary>
public class SpriteMask : Mask
{
    public Sprite? Sprite { get; set; }

    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Owner.Matrix);

    internal override void Describe(Look look)
    {
        look.Add(Owner.Matrix);
        look.Add(Hides);
        look.Add(Sprite);
        look.Add(Sprite?.Texture.Version ?? 0);
    }

    internal override void Begin(SKCanvas canvas)
    {
        if (!Hides)
            Clip(canvas, Sprite?.Bounds ?? default, hide: false);
        canvas.SaveLayer();
    }

    internal override void Finish(SKCanvas canvas)
    {
        canvas.Transform(Owner.Matrix);
        if (Sprite != null)
            canvas.DrawSprite(Sprite, Sprite.Bounds, Color.White, Hides ? SKBlendMode.DstOut : SKBlendMode.DstIn);
    }
}
