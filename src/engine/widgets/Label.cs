using SkiaSharp;

namespace Tamberin.Engine;

public enum Alignment { Start, Middle, End }

/// <summary>Text that wraps in its object's rectangle and shrinks to fit it.</summary>
public sealed class Label : Widget
{
    private (string Text, Font Font, float Size, float MinSize, Vector2 Box, Alignment Across, Alignment Down) laidOutFor;
    private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>While <see cref="Text"/> is a beginning of this, its letters stand where they will in the whole: for typed text.</summary>
    public string WholeText { get; set; } = "";

    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 40;
    public float MinFontSize { get; set; } = 18;
    public Alignment Across { get; set; } = Alignment.Middle;
    public Alignment Down { get; set; } = Alignment.Middle;

    /// <summary>A copy behind the letters, a little lower, for text that stands on a picture.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    /// <summary>Whether the text is too long for the rectangle even at its smallest.</summary>
    public bool Overflows => !Layout.Fits;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text: WholeText.StartsWith(Text, StringComparison.Ordinal) ? WholeText : Text, Font, FontSize, MinFontSize, Owner.Size, Across, Down);
            if (layout == null || laidOutFor != wanted)
                (laidOutFor, layout) = (wanted, new(wanted.Text, Font, FontSize, MinFontSize, Owner.Size, Across, Down));
            return layout;
        }
    }

    protected internal override void Draw(SKCanvas canvas)
    {
        if (Color.A <= 0 || Text == "" || Layout.Glyphs(Text.Length) is not { } glyphs)
            return;
        canvas.Save();
        canvas.Scale(1, -1);
        if (Shadow.A > 0)
            canvas.DrawText(glyphs, 1, Layout.FontSize / 16, Painting.Pen(Shadow with { A = Shadow.A * Color.A }));
        canvas.DrawText(glyphs, 0, 0, Painting.Pen(Color));
        canvas.Restore();
    }
}
