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

    protected override void Draw(SKCanvas canvas)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to, along) = (Points[i - 1], Points[i], (i - 0.5f) / (Points.Count - 1));
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Painting.Pen(Color.Lerp(StartColor, EndColor, along), float.Lerp(StartWidth, EndWidth, along)));
        }
    }
}
