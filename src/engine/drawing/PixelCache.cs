using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// Keeps what the renderers at and below its object draw as images of the canvas's own pixels, and draws those images in their
/// place for as long as they would draw the same: a copy of a close-up, a screen or the still layers of a scene then cost one
/// picture a frame. Each renderer writes down all that decides its pixels, which is compared whole every frame, so that any
/// change that the player would see draws it anew; what has changed lately is drawn as it is, between the images. An outer
/// cache takes in the inner ones.
/// </summary>
public sealed class PixelCache : Component
{
    // What a drawing costs besides its pixels, counted in pixels.
    private const int DrawPixels = 2000;

    // Apart in the order of drawing, its still renderers make runs, and each run keeps its own image.
    private List<Run> runs = [];
    private int drawn;

    /// <summary>The outermost cache that keeps a thing's renderers.</summary>
    internal static PixelCache? Of(SceneObject thing)
    {
        PixelCache? found = null;
        for (var at = thing; at != null; at = at.Parent)
        {
            if (at.Get<PixelCache>() is { Enabled: true } cache)
                found = cache;
        }
        return found;
    }

    /// <summary>Makes ready for a new drawing of the screen.</summary>
    internal void Rewind() => drawn = 0;

    /// <summary>Draws these of the renderers, which it keeps and which stand still, as one image where it can.</summary>
    internal void Draw(SKCanvas canvas, List<Renderer> shown, int start, int stop)
    {
        if (drawn == runs.Count)
            runs.Add(new());
        runs[drawn++].Draw(canvas, shown, start, stop);
    }

    // A copy starts with nothing of its original's.
    protected internal override void OnCreate() => runs = [];

    protected internal override void OnDisable() => Forget();

    protected internal override void OnDestroy() => Forget();

    private void Forget()
    {
        runs.ForEach(run => run.Dispose());
        runs.Clear();
    }

    /// <summary>Renderers next to each other in the order of drawing, and the image of what they drew.</summary>
    private sealed class Run : IDisposable
    {
        private readonly KeptImage image = new();
        private readonly Look now = new();
        private readonly Look kept = new();

        public void Draw(SKCanvas canvas, List<Renderer> shown, int start, int stop)
        {
            now.Clear();
            var (area, drawnPixels) = (SKRectI.Empty, (long)DrawPixels * (stop - start));
            for (var i = start; i < stop; i++)
            {
                if (shown[i].Sign(now) is not { } bounds)
                    continue;
                var part = PixelsOf(canvas, bounds);
                drawnPixels += (long)part.Width * part.Height;
                area = area.IsEmpty ? part : part.IsEmpty ? area : SKRectI.Union(area, part);
            }
            now.Add(canvas, area);
            if (area.IsEmpty)
                return;
            // A few pictures far apart, or only one, cost less drawn as they are than an image of all that lies between them.
            if (drawnPixels <= (long)area.Width * area.Height)
            {
                Renderer.DrawRange(canvas, shown, start, stop);
                return;
            }
            if ((!image.IsMade || !now.SameAs(kept)) && !Make(canvas, area, shown, start, stop))
            {
                Renderer.DrawRange(canvas, shown, start, stop);
                return;
            }
            image.Show(canvas);
        }

        public void Dispose() => image.Dispose();

        // The canvas's pixels that a rectangle of the world touches, with one to spare for soft edges, and that it may draw on.
        private static SKRectI PixelsOf(SKCanvas canvas, Rect world)
        {
            var pixels = SKRectI.Inflate(SKRectI.Ceiling(canvas.TotalMatrix.MapRect(world.ToSkia()), outwards: true), 1, 1);
            return pixels.IntersectsWith(canvas.DeviceClipBounds) ? SKRectI.Intersect(pixels, canvas.DeviceClipBounds) : SKRectI.Empty;
        }

        private bool Make(SKCanvas canvas, SKRectI area, List<Renderer> shown, int start, int stop)
        {
            if (!image.Make(canvas, area, aside => Renderer.DrawRange(aside, shown, start, stop)))
                return false;
            kept.CopyFrom(now);
            return true;
        }
    }
}
