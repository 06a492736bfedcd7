namespace Tamberin.Engine;

/// <summary>One layer of a drawing, in world units from the drawing's middle.</summary>
/// <param name="Sprite">None for a mark, which only tells a place.</param>
/// <param name="Position">Where its pivot stood.</param>
/// <param name="Frame">What it covered.</param>
/// <param name="Hit">The area that takes taps.</param>
/// <param name="Order">Its place among the drawing's layers, from the back.</param>
public sealed record Picture(string Name, Sprite? Sprite, Vector2 Position, Rect Frame, Rect Hit, int Order, bool StartsHidden)
{
    /// <summary>A collider over its hit area, for an object that stands at its position.</summary>
    public BoxCollider Collider() => new() { Size = Hit.Size, Offset = Hit.Center - Position };
}
