using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>The logical screen: pixels from its bottom left corner, whatever the window's size.</summary>
public static class Screen
{
    public const int Height = 1080;

    public static int Width => Game.Host.ScreenWidth;
    public static Rect Area => new(Vector2.Zero, new(Width, Height));

    /// <summary>A desktop has no notch.</summary>
    public static Rect SafeArea => Area;

    /// <summary>Draws the world, the widgets and the overlays on a canvas of the logical screen's size.</summary>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        canvas.Translate(0, Height);
        canvas.Scale(1, -1);
        Rehearsal.Continue(canvas);
        canvas.DrawColor(Camera.Main.Background);
        Renderer.DrawAll(canvas, Camera.Main.View);
        Canvas.DrawAll(canvas);
        ScreenOverlay.DrawAll(canvas);
        canvas.Restore();
        Texture.ReleaseLeftovers();
    }

    /// <summary>What the screen shows at this moment.</summary>
    public static SKBitmap Snapshot()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return bitmap;
    }

    /// <summary>What the screen shows at this moment, as a PNG file's bytes.</summary>
    public static byte[] Capture()
    {
        using var bitmap = Snapshot();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, 2))!;
        return png.ToArray();
    }
}
