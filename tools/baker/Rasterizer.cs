/*
 * Turns SVG text into bitmaps, finds the part that holds ink and saves PNG files. InkedArea reads
 * a pixel as one 32-bit word, which relies on the four-byte premultiplied format that Draw
 * chooses.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Tamberin.Baker;

internal static class Rasterizer
{
    /// <summary>
    /// The caller owns the bitmap and must dispose of it.
    /// </summary>
    public static SKBitmap Draw(string svgText, SKSize size, float scale)
    {
        using var svg = new SKSvg();
        var bitmap = new SKBitmap(Pixels(size.Width * scale), Pixels(size.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the rounded size, so that the view fills the bitmap exactly: 33
        // units at 0.5 make 16 pixels and a scale of 16/33.
        canvas.Scale(bitmap.Width / size.Width, bitmap.Height / size.Height);
        canvas.DrawPicture(svg.FromSvg(svgText));
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds everything drawn; empty for a blank bitmap.</summary>
    public static SKRectI InkedArea(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var area = SKRectI.Empty;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                // Right and bottom are exclusive: ink in columns 3 to 7 of row 5 gives left 3, top
                // 5, right 8, bottom 6. The first inked row replaces the empty area, as a union
                // with it would stretch to the corner at 0, 0.
                var inked = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                area = area.IsEmpty ? inked : SKRectI.Union(area, inked);
            }
        }
        return area;
    }

    public static void Save(SKBitmap bitmap, string file)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 3))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
