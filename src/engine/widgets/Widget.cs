using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>Something drawn in its object's rectangle under a <see cref="Canvas"/>, while it is enabled.</summary>
public abstract class Widget : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>What it covers on the screen.</summary>
    public Rect Bounds => Box.Transformed(Owner.Matrix);

    /// <summary>Its rectangle in its object's space.</summary>
    protected Rect Box => Rect.Around(default, Owner.Size);

    /// <summary>Draws on a canvas set to its object's space, y up.</summary>
    protected internal abstract void Draw(SKCanvas canvas);
}
