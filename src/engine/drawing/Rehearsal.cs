using System.Diagnostics;
using SkiaSharp;

namespace Tamberin.Engine;

/// <summary>
/// Draws each kind of thing that scenes draw once, a few a frame while a menu shows, in a corner of the screen that the scene
/// then paints over, so that the graphics driver has made its program for each before a scene needs it. A software driver takes
/// tens of milliseconds over each the first time it meets it in the window's own pixels, and a scene change would otherwise pay
/// for every kind that the new scene is the first to draw.
/// </summary>
public static class Rehearsal
{
    // What a frame can spare; a kind that takes longer has had the driver make its program.
    private const double MillisecondsAFrame = 2;

    // After a frame that waited for the driver, as many go by untouched, so that most frames of the menu stay smooth.
    private const int FramesToRecover = 3;

    // Half a second: a menu's first frames are left alone.
    private const int FramesAtRest = 30;

    private static readonly SKRect Corner = new(0, 0, 16, 16);
    private static readonly Color Amber = new(1, 0.75f, 0.3f);
    private static readonly HashSet<Component> menus = [];

    private static GRContext? card;
    private static Action<SKCanvas>[]? kinds;
    private static int next;
    private static int framesToWait;

    /// <summary>Whether every kind has been drawn once.</summary>
    public static bool IsDone => kinds != null && next == kinds.Length;

    /// <summary>Whether some kinds have been drawn and others not yet.</summary>
    public static bool IsUnderway => next > 0 && !IsDone;

    /// <summary>Lets the rehearsal go on, from half a second on, for as long as this menu shows: a player reads it for a while.</summary>
    public static void MenuShown(Component menu)
    {
        menus.Add(menu);
        framesToWait = FramesAtRest;
    }

    public static void MenuHidden(Component menu) => menus.Remove(menu);

    /// <summary>Draws the next kinds on the graphics card that <paramref name="frame"/> draws with, while a menu shows.</summary>
    internal static void Continue(SKCanvas frame)
    {
        if (menus.Count == 0 || frame.Context is not GRContext gpu || (IsDone && gpu == card))
            return;
        if (framesToWait > 0)
        {
            framesToWait--;
            return;
        }
        if (gpu != card)
            (card, kinds, next) = (gpu, Kinds(gpu), 0);
        var start = Stopwatch.GetTimestamp();
        while (next < kinds!.Length && Stopwatch.GetElapsedTime(start).TotalMilliseconds < MillisecondsAFrame)
        {
            var kind = Stopwatch.GetTimestamp();
            Draw(frame, kinds[next++]);
            // Before the scene's background covers it, which would drop what is not yet drawn.
            gpu.Flush();
            if (Stopwatch.GetElapsedTime(kind).TotalMilliseconds > MillisecondsAFrame)
                framesToWait = FramesToRecover;
        }
    }

    private static void Draw(SKCanvas frame, Action<SKCanvas> kind)
    {
        var outside = frame.Save();
        frame.ClipRect(Corner);
        // A kind that cannot be drawn, such as letters of a font that cannot load, is left out.
        Log.Guard(frame, kind);
        frame.RestoreToCount(outside);
    }

    /// <summary>
    /// The sprites as their renderers vary them: tinted or not, see-through or not, glowing or not, turned or upright; pictures
    /// whose sides are powers of two, which the driver samples otherwise; a cell of a sheet; the scratch card's mask; what a cache
    /// keeps; and the lines, specks, boxes, ribbons, fades and letters.
    /// </summary>
    private static Action<SKCanvas>[] Kinds(GRContext gpu)
    {
        var odd = Picture(gpu, 3, 3);
        Color[] inks = [Amber, Amber with { A = 0.5f }];
        Color[] tints = [Color.White, Color.White with { A = 0.5f }, .. inks];
        var poses = Enum.GetValues<Pose>();
        return
        [
            .. from blend in new[] { SKBlendMode.SrcOver, SKBlendMode.Screen }
               from tint in tints
               from pose in poses
               select Sprite(odd, tint, blend, pose),
            .. from size in new[] { (4, 3), (3, 4), (4, 4) }
               let picture = Picture(gpu, size.Item1, size.Item2)
               from tint in new[] { Color.White, Amber }
               from pose in poses.Intersect([Pose.Scaled, Pose.Exact])
               select Sprite(picture, tint, SKBlendMode.SrcOver, pose),
            Sprite(odd.Region(0, 0, 2, 2), Color.White, SKBlendMode.SrcOver, Pose.Scaled),
            .. Batches(odd, Picture(gpu, 4, 4)),
            RubbedAway(odd),
            .. tints.Select(tint => Kept(odd, tint)),
            .. from ink in inks
               from width in new[] { 0.5f, 2, 5, 10 }
               from length in new[] { 10, 200, 500 }
               from pose in poses
               select InWorld(pose, canvas => canvas.DrawLine(Units(8 - length / 2), Units(6), Units(8 + length / 2), Units(10), Painting.Pen(ink, Units(width)))),
            .. from ink in inks
               from pose in poses
               select InWorld(pose, canvas => canvas.DrawCircle(Units(8), Units(8), Units(3), Painting.Pen(ink))),
            .. from ink in inks
               from corner in new[] { 0f, 3 }
               from width in new[] { 0f, 2 }
               select (Action<SKCanvas>)(canvas => canvas.DrawRoundRect(2, 2, 10, 10, corner, corner, Painting.Pen(ink, width))),
            .. inks.Select(ink => (Action<SKCanvas>)(canvas => canvas.DrawColor(ink, SKBlendMode.SrcOver))),
            Ribbon,
            .. from ink in inks
               from size in new[] { 20f, 48, 100 }
               select Letters(ink, size),
        ];
    }

    /// <summary>
    /// Two pictures drawn one after the other, as a scene draws its neighbours: the graphics library batches them into one draw,
    /// whose program is another when the two differ in tint, in sampling, in edges or in taking a part of their picture.
    /// </summary>
    private static IEnumerable<Action<SKCanvas>> Batches(Sprite odd, Sprite even)
    {
        Action<SKCanvas>[] sprites =
        [
            Sprite(odd, Color.White, SKBlendMode.SrcOver, Pose.Scaled),
            Sprite(odd, Amber, SKBlendMode.SrcOver, Pose.Scaled),
            Sprite(odd, Color.White with { A = 0.5f }, SKBlendMode.SrcOver, Pose.Scaled),
            Sprite(odd, Color.White, SKBlendMode.SrcOver, Pose.Exact),
            Sprite(odd, Color.White, SKBlendMode.SrcOver, Pose.Turned),
            Sprite(even, Color.White, SKBlendMode.SrcOver, Pose.Scaled),
            Sprite(odd.Region(0, 0, 2, 2), Color.White, SKBlendMode.SrcOver, Pose.Scaled),
        ];
        return from first in sprites.Index()
               from second in sprites.Index()
               where first.Index < second.Index
               select (Action<SKCanvas>)(canvas =>
               {
                   var before = canvas.Save();
                   first.Item(canvas);
                   canvas.RestoreToCount(before);
                   second.Item(canvas);
               });
    }

    private static Sprite Picture(GRContext gpu, int width, int height) => new("Rehearsal", new Texture(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Coral);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(gpu);
    }), pixelsPerUnit: 1);

    private static Action<SKCanvas> Sprite(Sprite sprite, Color tint, SKBlendMode blend, Pose pose) =>
        Posed(pose, canvas => canvas.DrawSprite(sprite, pose == Pose.Exact ? new(new(6), new Vector2(6) + sprite.Size) : Rect.Around(new(8), new(6)), tint, blend));

    /// <summary>
    /// The driver samples a picture otherwise when it is drawn pixel for pixel, as a level of a picture may be whatever the
    /// window's size, and the graphics library draws a turned or a stretched and turned one otherwise than an upright one, and
    /// cuts lines anew at each scale.
    /// </summary>
    private enum Pose { Scaled, Exact, Turned, Sheared, Mirrored }

    /// <summary>Lines and specks are drawn in the world's units, which the graphics library cuts otherwise than pixels.</summary>
    private static Action<SKCanvas> InWorld(Pose pose, Action<SKCanvas> draw) => Posed(pose, canvas =>
    {
        canvas.Scale(Engine.Sprite.UnitPixels);
        draw(canvas);
    });

    private static float Units(float pixels) => pixels / Engine.Sprite.UnitPixels;

    private static Action<SKCanvas> Posed(Pose pose, Action<SKCanvas> draw) => canvas =>
    {
        switch (pose)
        {
            case Pose.Exact:
                var corner = canvas.DeviceClipBounds;
                canvas.SetMatrix(SKMatrix.CreateScale(1, -1).PostConcat(SKMatrix.CreateTranslation(corner.Left, corner.Bottom)));
                break;
            case Pose.Turned:
                canvas.RotateDegrees(10, 8, 8);
                break;
            case Pose.Sheared:
                // Stretched once turned, so that its corners are no longer square.
                canvas.Scale(1.5f, 0.75f, 8, 8);
                canvas.RotateDegrees(10, 8, 8);
                break;
            case Pose.Mirrored:
                canvas.RotateDegrees(10, 8, 8);
                canvas.Scale(-0.5f, 1, 8, 8);
                break;
        }
        draw(canvas);
    };

    // As a mask that hides what is stamped on it draws: a layer, and the stamps taken out of it.
    private static Action<SKCanvas> RubbedAway(Sprite sprite) => canvas =>
    {
        canvas.SaveLayer();
        canvas.DrawSprite(sprite, Rect.Around(new(8), new(6)), Color.White);
        canvas.DrawSprite(sprite, Rect.Around(new(8), new(4)), Color.White, SKBlendMode.DstOut);
        canvas.Restore();
    };

    // As a cache draws what stands still: aside, on an image of the card's own, put back pixel for pixel.
    private static Action<SKCanvas> Kept(Sprite sprite, Color tint) => canvas =>
    {
        using var kept = new KeptImage();
        if (kept.Make(canvas, canvas.DeviceClipBounds, aside => Sprite(sprite, tint, SKBlendMode.SrcOver, Pose.Scaled)(aside)))
            kept.Show(canvas);
    };

    private static void Ribbon(SKCanvas canvas)
    {
        using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [new(2, 2), new(2, 12), new(12, 2), new(12, 12)],
            [SKColors.Transparent, SKColors.Coral, SKColors.Coral, SKColors.Transparent]);
        canvas.DrawVertices(strip, SKBlendMode.Modulate, Painting.Pen(Color.White));
    }

    private static Action<SKCanvas> Letters(Color ink, float size) => canvas =>
    {
        canvas.Scale(1, -1);
        if (new TextLayout("Ag", Font.Default, size, size, new(4 * size, 2 * size), Alignment.Start, Alignment.Start).Glyphs(2) is { } glyphs)
            canvas.DrawText(glyphs, 0, -size, Painting.Pen(ink));
    };
}
