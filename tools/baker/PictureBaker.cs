using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Tamberin.Engine;

namespace Tamberin.Baker;

/// <summary>
/// Turns each layer of each drawing into a picture file named after its source, so that an unchanged layer is never drawn again,
/// and lists them all in <c>pictures.tsv</c>.
/// </summary>
public sealed class PictureBaker(ArtFolder art, string output)
{
    private readonly string pictureFolder = Path.Combine(output, "pictures");
    private readonly string indexFile = Path.Combine(output, "pictures.tsv");
    private readonly ConcurrentDictionary<string, Lazy<SKRect>> frames = new();
    private int drawn;

    /// <summary>Bakes what changed and tells how many pictures that was.</summary>
    public int Bake()
    {
        Directory.CreateDirectory(pictureFolder);
        RecallFrames();
        var layers = art.Drawings.Values.SelectMany(drawing => drawing.Layers.Select(layer => (drawing, layer))).ToList();
        var rows = new string[layers.Count];
        Parallel.For(0, rows.Length, i => rows[i] = BakeLayer(layers[i].drawing, layers[i].layer));
        File.WriteAllLines(indexFile, rows);

        var used = rows.Select(row => PictureFile(row.Split('\t')[2])).ToHashSet();
        foreach (var stale in Directory.GetFiles(pictureFolder).Where(file => !used.Contains(file)))
            File.Delete(stale);
        return drawn;
    }

    private string PictureFile(string key) => Path.Combine(pictureFolder, key + PixelFile.Extension);

    private void RecallFrames()
    {
        if (!File.Exists(indexFile))
            return;
        foreach (var row in File.ReadLines(indexFile).Select(line => line.Split('\t')))
        {
            if (row.Length > 3 && File.Exists(PictureFile(row[2])) && row[3].Split(' ').Select(float.Parse).ToArray() is [var x, var y, var w, var h])
                frames[row[2]] = new(SKRect.Create(x, y, w, h));
        }
    }

    // Columns: drawing, id, picture, frame, scale, pivot, hit box, stage, hidden, resource path. Lengths are the drawing's pixels.
    private string BakeLayer(SourceDrawing drawing, XElement layer)
    {
        var id = layer.Attribute("id")!.Value;
        var scale = SourceDrawing.Number(layer, "data-scale") ?? SourceDrawing.Number(drawing.Root, "data-scale") ?? 1;
        var (key, frame) = SourceDrawing.IsMark(layer) ? ("", SourceDrawing.MarkedBox(layer)) : Picture(drawing, layer, scale);
        var hit = SourceDrawing.Box(layer, "data-hit") ?? frame;
        var pivot = SourceDrawing.Point(layer, "data-pivot") ?? new(hit.MidX, hit.MidY);
        var hidden = layer.Attribute("data-hidden") != null ? "hidden" : "";
        return string.Join('\t', drawing.Name, id, key, Words(frame), scale, $"{pivot.X} {pivot.Y}", Words(hit), Words(drawing.Stage),
            hidden, ResourcePath(drawing, layer, id));
    }

    private (string Key, SKRect Frame) Picture(SourceDrawing drawing, XElement layer, float scale)
    {
        var box = SourceDrawing.Box(layer, "data-box");
        var view = box ?? drawing.Stage;
        var svg = art.Extract([layer], view);
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{scale} {box.HasValue} {svg}")), 0, 10);
        return (key, frames.GetOrAdd(key, new Lazy<SKRect>(Draw)).Value);

        SKRect Draw()
        {
            using var bitmap = Rasterizer.Draw(svg, view.Size, scale);
            var area = box.HasValue ? bitmap.Info.Rect : Rasterizer.InkedArea(bitmap);
            if (area.IsEmpty)
                throw new DrawingException(layer, "this group draws nothing on the stage");
            using var whole = SKImage.FromBitmap(bitmap);
            PixelFile.Write(whole.Subset(area), PictureFile(key));
            Interlocked.Increment(ref drawn);
            return box ?? SKRect.Create(view.Left + area.Left / scale, view.Top + area.Top / scale, area.Width / scale, area.Height / scale);
        }
    }

    // "{id}" stands for the layer's id and "{n}" for its nth word, so one line on the root names a whole sheet of items.
    private static string ResourcePath(SourceDrawing drawing, XElement layer, string id)
    {
        var path = (string?)layer.Attribute("data-path") ?? (string?)drawing.Root.Attribute("data-path") ?? "";
        foreach (var (n, word) in id.Split('_').Index())
            path = path.Replace($"{{{n}}}", word);
        return path.Replace("{id}", id);
    }

    private static string Words(SKRect box) => $"{box.Left} {box.Top} {box.Width} {box.Height}";
}
