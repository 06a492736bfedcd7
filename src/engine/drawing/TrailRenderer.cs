using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>A soft-edged ribbon along the way that its object has come. It starts at the object.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private SKPoint[] corners = [];
    private SKColor[] colors = [];

    /// <summary>How long a point stays, in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    private int MostPoints => Math.Max(2, (int)(Lifetime * Time.FramesPerSecond));

    protected internal override void OnFrame()
    {
        Points.Insert(0, Owner.Position);
        if (Points.Count > MostPoints)
            Points.RemoveRange(MostPoints, Points.Count - MostPoints);
    }

    // It follows its object every frame.
    protected internal override bool Describe(Look look) => false;

    protected override void Draw(SKCanvas canvas)
    {
        if (Points.Count < 2 || (StartColor.A <= 0 && EndColor.A <= 0))
            return;
        // One strip runs down the left half and back up the right, each clear at its outer edge.
        var count = MostPoints * 4;
        if (corners.Length != count)
            (corners, colors) = (new SKPoint[count], new SKColor[count]);
        for (var slot = 0; slot < MostPoints; slot++)
        {
            var i = Math.Min(slot, Points.Count - 1);
            var along = i / (Points.Count - 1f);
            var heading = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            var side = new Vector2(-heading.Y, heading.X) / MathF.Max(heading.Length(), 1e-6f) * float.Lerp(StartWidth, EndWidth, along) / 2;
            var color = Color.Lerp(StartColor, EndColor, along);
            Put(2 * slot, Points[i] + side, color with { A = 0 });
            Put(2 * slot + 1, Points[i], color);
            Put(count - 2 * slot - 2, Points[i], color);
            Put(count - 2 * slot - 1, Points[i] - side, color with { A = 0 });
        }
        using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, colors);
        canvas.DrawVertices(strip, SKBlendMode.Modulate, Painting.Pen(Color.White));
    }

    private void Put(int index, Vector2 at, Color color) => (corners[index], colors[index]) = (new(at.X, at.Y), color);
}
