using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// Pixels of a canvas drawn once aside, on the same graphics card, and put back pixel for pixel where they belong. What is drawn
/// aside falls on the same pixels as it would on the canvas, since only whole pixels part the two.
/// </summary>
internal sealed class KeptImage : IDisposable
{
    private SKSurface? surface;
    private nint card;
    private SKImage? image;
    private SKPointI corner;

    public bool IsMade => image != null;

    /// <summary>
    /// Draws by <paramref name="paint"/>, as it would draw on <paramref name="canvas"/>, what falls within its area; false if the
    /// card has no room for it.
    /// </summary>
    public bool Make(SKCanvas canvas, SKRectI area, Action<SKCanvas> paint)
    {
        image?.Dispose();
        image = null;
        if (surface == null || card != CardOf(canvas) || surface.Canvas.DeviceClipBounds.Size != area.Size)
            Ready(canvas, area.Size);
        if (surface == null)
            return false;
        var aside = surface.Canvas;
        aside.Clear(SKColors.Transparent);
        aside.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(canvas.TotalMatrix));
        var outside = aside.Save();
        paint(aside);
        aside.RestoreToCount(outside);
        (image, corner) = (surface.Snapshot(), area.Location);
        return true;
    }

    /// <summary>The graphics card that a canvas draws on, if any.</summary>
    public static nint CardOf(SKCanvas canvas) => canvas.Context?.Handle ?? 0;

    public void Show(SKCanvas canvas)
    {
        var outside = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface, card) = (null, null, 0);
    }

    private void Ready(SKCanvas canvas, SKSizeI size)
    {
        Dispose();
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = canvas.Context is GRContext gpu ? SKSurface.Create(gpu, budgeted: true, info) : SKSurface.Create(info);
        card = CardOf(canvas);
    }
}
