/*
 * Holds a colour as four floats that may leave the range 0 to 1 while being mixed; they are
 * clamped and rounded only on conversion to SkiaSharp's bytes.
 */
using SkiaSharp;

namespace Tamberin.Engine;

public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from its 0xRRGGBB form.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Scales alpha too, so 0.5 also halves the opacity; set A by itself to fade without darkening.
    /// </summary>
    public static Color operator *(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A * k);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
