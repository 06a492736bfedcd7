using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// All that decides the pixels of a renderer, or of a run of them, written down so that what they would draw now can be told
/// from what they drew before by comparing two looks whole. Numbers are kept by their bits: nothing is rounded away.
/// </summary>
public sealed class Look
{
    private readonly List<int> numbers = [];
    private readonly List<object?> things = [];

    /// <summary>The upright rectangle of the world that holds all that was written down as drawn.</summary>
    internal Rect Bounds { get; private set; }

    internal bool IsBlank { get; private set; } = true;

    public void Add(float number) => numbers.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(int number) => numbers.Add(number);

    public void Add(bool yes) => numbers.Add(yes ? 1 : 0);

    public void Add(Vector2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Matrix3x2 m)
    {
        Add(new Vector2(m.M11, m.M12));
        Add(new Vector2(m.M21, m.M22));
        Add(m.Translation);
    }

    /// <summary>A thing compared by its own equality: a sprite by its texture and area, an object by its identity.</summary>
    public void Add(object? thing) => things.Add(thing);

    /// <summary>Says that what was drawn lies within this rectangle of the world.</summary>
    public void Covers(Rect world)
    {
        Bounds = IsBlank ? world : new(Vector2.Min(Bounds.Min, world.Min), Vector2.Max(Bounds.Max, world.Max));
        IsBlank = false;
    }

    internal void Clear()
    {
        numbers.Clear();
        things.Clear();
        (Bounds, IsBlank) = (default, true);
    }

    /// <summary>Writes down the canvas as it stands: where the world falls on its pixels, which of them it may touch, and its card.</summary>
    internal void Add(SKCanvas canvas, SKRectI area)
    {
        var m = canvas.TotalMatrix;
        ReadOnlySpan<float> values = [m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2];
        foreach (var value in values)
            Add(value);
        numbers.Add(area.Left);
        numbers.Add(area.Top);
        numbers.Add(area.Right);
        numbers.Add(area.Bottom);
        var card = KeptImage.CardOf(canvas);
        numbers.Add((int)card);
        numbers.Add((int)(card >> 32));
    }

    internal bool SameAs(Look other)
    {
        if (!CollectionsMarshal.AsSpan(numbers).SequenceEqual(CollectionsMarshal.AsSpan(other.numbers)) || things.Count != other.things.Count)
            return false;
        for (var i = 0; i < things.Count; i++)
        {
            if (!Equals(things[i], other.things[i]))
                return false;
        }
        return true;
    }

    internal void CopyFrom(Look other)
    {
        Clear();
        numbers.AddRange(other.numbers);
        things.AddRange(other.things);
        (Bounds, IsBlank) = (other.Bounds, other.IsBlank);
    }
}
