/*
 * Draws the chosen layers at one pixel per unit, paints a dark backdrop behind them, outlines
 * marks and hit boxes if asked, and saves the result.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tamberin.Baker;

/// <summary>A whole drawing as one PNG, for the artist to look at before any scene uses it.</summary>
internal sealed record Proof(string[] Shown, string[] Hidden, bool WithMarks)
{
    public void Write(ArtFolder art, SourceDrawing drawing, string file)
    {
        var pictures = drawing.Layers.Where(layer => !SourceDrawing.IsMark(layer) && IsShown(layer));
        using var bitmap = Rasterizer.Draw(art.Extract(pictures, drawing.Stage), drawing.Stage.Size, 1);
        using var canvas = new SKCanvas(bitmap);
        // The layers are already on a transparent bitmap, so DstOver puts the colour under them,
        // where a plain fill would cover them.
        canvas.DrawColor(new SKColor(0x22, 0x1d, 0x3a), SKBlendMode.DstOver);
        // Boxes are in the drawing's coordinates but the bitmap starts at 0: a stage whose left is
        // -100 moves them 100 to the right.
        canvas.Translate(-drawing.Stage.Left, -drawing.Stage.Top);
        using var pen = new SKPaint { Color = SKColors.Lime, IsStroke = true, StrokeWidth = 2 };
        foreach (var layer in drawing.Layers.Where(_ => WithMarks))
        {
            if ((SourceDrawing.IsMark(layer) ? SourceDrawing.MarkedBox(layer) : SourceDrawing.Box(layer, "data-hit")) is { } box)
                canvas.DrawRect(box, pen);
        }
        Rasterizer.Save(bitmap, file);
    }

    private bool IsShown(XElement layer)
    {
        var id = layer.Attribute("id")!.Value;
        // A match in Shown beats both data-hidden and Hidden.
        return Shown.Any(id.StartsWith) || (layer.Attribute("data-hidden") == null && !Hidden.Any(id.StartsWith));
    }
}
