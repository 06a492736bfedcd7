/*
 * Measures a text in units of the font size and fixes a position for each of its letters, once, in
 * the constructor. The constructor tries smaller and smaller sizes, with Wrap choosing the line
 * ends and Height the room they take, then writes the places. Glyphs later draws a prefix from
 * those places, so showing more of the text moves no letter already shown.
 */
using System.Text;
using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>One text broken into lines and placed in a box about the origin, y down, at the largest size that fits.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const string NeverFirst = "，。、；：？！）》」』”’…—,.;:?!)»";
    private const string NeverLast = "（《「『“‘(«";

    private readonly Letter[] letters;
    private readonly SKPoint[] places;
    /// <summary>
    /// Length -1 marks that nothing is built yet, so a first call for length 0 still builds.
    /// </summary>
    private (int Length, SKTextBlob? Blob) built = (-1, null);

    public TextLayout(string text, Font font, float size, float minSize, Vector2 box, Alignment across, Alignment down)
    {
        letters = [.. text.EnumerateRunes().Select(rune => new Letter(rune, font.GlyphOf(rune)))];
        places = new SKPoint[letters.Length];
        List<(int Start, int End)> lines;
        // Size 40 goes on to 38, 36 and 34. The round at minSize is kept even when the text does
        // not fit, and then Fits stays false.
        for (FontSize = size; ; FontSize = MathF.Max(minSize, MathF.Floor(FontSize * 0.95f)))
        {
            lines = Wrap(box.X / FontSize, out var cutsAWord);
            Fits = !cutsAWord && Height(lines.Count) <= box.Y;
            if (Fits || FontSize <= minSize)
                break;
        }

        // An alignment of 0 leaves the spare height below the text, 1 halves it and 2 puts it
        // above.
        var baseline = -box.Y / 2 + (box.Y - Height(lines.Count)) * (int)down / 2 + 0.88f * FontSize;
        foreach (var (start, end) in lines)
        {
            var x = -box.X / 2 + (box.X - Width(start, end) * FontSize) * (int)across / 2;
            for (var i = start; i < end; x += letters[i++].Glyph.Advance * FontSize)
                places[i] = new(x, baseline);
            baseline += LineSpacing * FontSize;
        }
    }

    public float FontSize { get; }
    public bool Fits { get; }

    /// <summary>The glyphs of the text's first <paramref name="length"/> characters.</summary>
    public SKTextBlob? Glyphs(int length)
    {
        if (built.Length == length)
            return built.Blob;
        using var builder = new SKTextBlobBuilder();
        var inked = Enumerable.Range(0, Math.Min(length, letters.Length)).Where(i => !Rune.IsWhiteSpace(letters[i].Rune));
        // A positioned run has a single font, so letters from different faces need runs of their
        // own.
        foreach (var run in inked.GroupBy(i => letters[i].Glyph.Face))
        {
            using var font = Font.Sized(run.Key, FontSize);
            builder.AddPositionedRun([.. run.Select(i => letters[i].Glyph.Id)], font, [.. run.Select(i => places[i])]);
        }
        built = (length, builder.Build());
        return built.Blob;
    }

    private static bool IsIdeographic(char letter) => letter >= '\u2e80';

    private float Height(int lines) => ((lines - 1) * LineSpacing + 1.1f) * FontSize;

    /// <summary>
    /// Runes beyond U+FFFF become U+FFFF, which counts as ideographic, so a line may break beside
    /// an emoji.
    /// </summary>
    private char At(int index) => (char)Math.Min(letters[index].Rune.Value, char.MaxValue);

    private float Width(int start, int end)
    {
        // Trailing blanks do not count, or they would shift centred and right-aligned lines.
        while (end > start && At(end - 1) is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Glyph.Advance;
        return width;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (At(index - 1), At(index));
        return (before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after))
            && after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    private List<(int Start, int End)> Wrap(float width, out bool cutsAWord)
    {
        var lines = new List<(int, int)>();
        var (start, lastBreak, used) = (0, 0, 0f);
        cutsAWord = false;
        for (var i = 0; i < letters.Length; i++)
        {
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            used += letters[i].Glyph.Advance;
            // A space may overhang since Width drops it, and a line's first letter is taken
            // however wide, so that the loop moves on.
            if (At(i) != '\n' && (used <= width || At(i) == ' ' || i == start))
                continue;
            cutsAWord |= At(i) != '\n' && lastBreak <= start;
            // With advances of 1 and a width of 3.5, "ab cd" overflows at d's neighbour c, goes
            // back to the break at 3 and gives (0, 3) and (3, 5).
            var end = At(i) == '\n' ? i + 1 : lastBreak > start ? lastBreak : i;
            lines.Add((start, end));
            (start, used, i) = (end, 0, end - 1);
        }
        lines.Add((start, letters.Length));
        return lines;
    }

    private readonly record struct Letter(Rune Rune, Glyph Glyph);
}
