using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamberin.Puzzles;

/// <summary>The pixels of a sprite, to be read at any point between them.</summary>
internal sealed class Texels
{
    private readonly Sprite sprite;
    private readonly uint[] pixels;
    private readonly int width;
    private readonly Vector2 last;

    public Texels(Sprite sprite, Vector2 size)
    {
        (this.sprite, Size) = (sprite, Vector2.Max(new(2), Vector2.Round(size)));
        (width, last) = ((int)Size.X, Size - new Vector2(1.01f));
        using var bitmap = new SKBitmap(width, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, Size.Y);
        canvas.Scale(1, -1);
        canvas.DrawSprite(sprite, new(Vector2.Zero, Size), Color.White, SKBlendMode.Src);
        pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    public Vector2 Size { get; }

    /// <summary>The same at half the size, for where these would shimmer.</summary>
    public Texels Halved => field ??= new(sprite, Size / 2);

    /// <summary>The colour at a point, with the middle of the top left pixel at the origin.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint At(Vector2 point)
    {
        point = Vector2.MinNative(Vector2.MaxNative(point, Vector2.Zero), last) * 256;
        var (x, y) = (float.ConvertToIntegerNative<int>(point.X), float.ConvertToIntegerNative<int>(point.Y));
        var i = (y >> 8) * width + (x >> 8);
        var both = Mix(Mix(Spread(pixels[i]), Spread(pixels[i + 1]), x), Mix(Spread(pixels[i + width]), Spread(pixels[i + width + 1]), x), y);
        return (uint)(both | both >> 24);
    }

    // With a spare byte above each channel, one multiplication serves all four.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Spread(ulong color) => (color | color << 24) & 0x00ff00ff00ff00ff;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Mix(ulong from, ulong to, int share) => (from * (256 - (ulong)(byte)share) + to * (byte)share) >> 8 & 0x00ff00ff00ff00ff;
}
