using System.Text;
using SkiaSharp;

namespace Tamberin.Engine;

/// <param name="Advance">As a share of the font's size.</param>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Families of the system in order of preference; each character comes from the first that has it.</summary>
public sealed class Font(string name, IReadOnlyList<string> families, SKFontStyle style)
{
    private readonly Lazy<SKTypeface?>[] faces = [.. families.Select(family => new Lazy<SKTypeface?>(() => Installed(family, style)))];
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    public static Font Default => field ??= Resources.LoadFont("Fonts/Default") ?? new("Default", [], SKFontStyle.Normal);

    public string Name => name;

    public bool HasGlyph(Rune character) => Rune.IsWhiteSpace(character) || GlyphOf(character).Id != 0;

    /// <summary>Text centred in a box about the origin, y down, as a label lays it out: for what is drawn outside any game.</summary>
    public SKTextBlob? Lay(string text, float size, Vector2 box) =>
        new TextLayout(text, this, size, size / 2, box, Alignment.Middle, Alignment.Middle).Glyphs(text.Length);

    internal static SKFont Sized(SKTypeface face, float size) => new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal Glyph GlyphOf(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var codePoint = Rune.IsControl(character) ? ' ' : character.Value;
        foreach (var face in Candidates(codePoint).OfType<SKTypeface>())
        {
            using var font = Sized(face, 100);
            var id = font.GetGlyph(codePoint);
            glyph = new(face, id, font.GetGlyphWidths([id])[0] / 100);
            if (id != 0)
                break;
        }
        return glyphs[character] = glyph;
    }

    // Asked for a family that it lacks, the system may offer another.
    private static SKTypeface? Installed(string family, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName == family ? face : null;

    private IEnumerable<SKTypeface?> Candidates(int codePoint)
    {
        foreach (var face in faces)
            yield return face.Value;
        yield return SKFontManager.Default.MatchCharacter(codePoint);
        yield return SKTypeface.Default;
    }
}
