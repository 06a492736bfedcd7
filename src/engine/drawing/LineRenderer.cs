using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>A line through points of the world, whose width and colour change evenly from its start to its end.</summary>
public class LineRenderer : Renderer
{
    public List<Vector2> Points { get; init; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Whether it has a shadow and a highlight, as a cord or a wire does.</summary>
    public bool HasRelief { get; set; }

    /// <summary>A line of one colour and one width.</summary>
    public static LineRenderer Of(Color color, float width, Depth depth, bool hasRelief = false) =>
        new() { StartWidth = width, EndWidth = width, StartColor = color, EndColor = color, HasRelief = hasRelief, Depth = depth };

    /// <summary>Whether its points and widths are in its object's space, so that it moves and shrinks with it.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Another line of the same look, without points.</summary>
    public LineRenderer Blank() =>
        new() { StartWidth = StartWidth, EndWidth = EndWidth, StartColor = StartColor, EndColor = EndColor, HasRelief = HasRelief, Depth = Depth };

    protected internal override bool Describe(Look look)
    {
        var m = IsLocal ? Owner.Matrix : Matrix3x2.Identity;
        look.Add(m);
        look.Add(StartWidth);
        look.Add(EndWidth);
        look.Add(StartColor);
        look.Add(EndColor);
        look.Add(HasRelief);
        look.Add(Points.Count);
        if (Points.Count == 0)
            return true;
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
        {
            look.Add(point);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        // The relief lies up to half a width further out.
        var reach = new Vector2(MathF.Max(StartWidth, EndWidth));
        look.Covers(new Rect(min - reach, max + reach).Transformed(m));
        return true;
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (IsLocal)
            canvas.Transform(Owner.Matrix);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, along) = (Points[i - 1], Points[i], (i - 0.5f) / (Points.Count - 1));
            var (color, width) = (Color.Lerp(StartColor, EndColor, along), float.Lerp(StartWidth, EndWidth, along));
            if (HasRelief)
                Stroke(new(0.2f, -0.45f), Color.Black with { A = 0.35f * color.A }, 1.1f);
            Stroke(default, color, 1);
            if (HasRelief)
                Stroke(new(-0.15f, 0.2f), Color.White with { A = 0.45f * color.A }, 0.25f);

            void Stroke(Vector2 shift, Color ink, float share)
            {
                var (a, b) = (from + shift * width, to + shift * width);
                canvas.DrawLine(a.X, a.Y, b.X, b.Y, Painting.Pen(ink, width * share));
            }
        }
    }
}
