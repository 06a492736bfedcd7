/*
 * Loads a drawing, keeps its elements by id and rejects what the baker cannot turn into pictures,
 * so that later steps can rely on its shape. The constructor does all the checking and throws a
 * DrawingException at the first fault. The static readers turn attributes into numbers, points and
 * boxes, and report a malformed value at its element's line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tamberin.Baker;

/// <summary>One SVG file of <c>content/art</c>, read and checked.</summary>
public sealed class SourceDrawing
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Filled by Check with the ids at every depth below the root, not just those of layers.
    /// </summary>
    private readonly Dictionary<string, XElement> elementsById = [];

    public SourceDrawing(string file)
    {
        File = file;
        try
        {
            // Without SetLineInfo the elements would carry no line numbers, and faults found later
            // could not point at their line.
            Root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException fault)
        {
            // No document exists yet to look the file up in, so the file and line are passed
            // directly.
            throw new DrawingException(file, fault.LineNumber, fault.Message);
        }
        // Must come before the first check: DrawingException finds the file's name through this
        // annotation.
        Root.Document!.AddAnnotation(this);
        Stage = Box(Root, "viewBox") ?? throw new DrawingException(Root, "the drawing has no viewBox");
        foreach (var element in Root.Descendants())
            Check(element);
    }

    public string File { get; }
    public XElement Root { get; }
    public SKRect Stage { get; }
    public string Name => Path.GetFileNameWithoutExtension(File);
    /// <summary>
    /// Only the folder that directly holds the file counts: shared/lamp.svg is shared,
    /// shared/old/lamp.svg is not.
    /// </summary>
    public bool IsShared => Path.GetFileName(Path.GetDirectoryName(File)) == "shared";
    public IReadOnlyDictionary<string, XElement> ElementsById => elementsById;

    /// <summary>The top-level groups, which become pictures, and rectangles, which only mark a place.</summary>
    public IEnumerable<XElement> Layers => Root.Elements().Where(IsLayer);

    public static bool IsMark(XElement layer) => layer.Name == Svg + "rect";

    public static SKRect MarkedBox(XElement mark) =>
        SKRect.Create(Number(mark, "x") ?? 0, Number(mark, "y") ?? 0, Number(mark, "width") ?? 0, Number(mark, "height") ?? 0);

    /// <summary>
    /// Null means that the attribute is absent, so a caller's default never hides a malformed
    /// value, which throws.
    /// </summary>
    public static float? Number(XElement element, string name) => Numbers(element, name, 1)?[0];

    public static SKPoint? Point(XElement element, string name) => Numbers(element, name, 2) is { } n ? new(n[0], n[1]) : null;

    public static SKRect? Box(XElement element, string name) =>
        Numbers(element, name, 4) is { } n ? SKRect.Create(n[0], n[1], n[2], n[3]) : null;

    private static float[]? Numbers(XElement element, string name, int count)
    {
        if (element.Attribute(name) is not { } attribute)
            return null;
        // Spaces and commas both separate, so "0 0 1920,1080" gives four numbers. A word such as
        // "10px" becomes NaN and fails the finite test below, as does a number too large for a
        // float.
        var numbers = attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN).ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new DrawingException(element, $"{name} takes {count} number(s), not \"{attribute.Value}\"");
    }

    /// <summary>
    /// The id is what makes a layer: later steps read it without a null check.
    /// </summary>
    private static bool IsLayer(XElement element) =>
        element.Attribute("id") != null && (element.Name == Svg + "g" || IsMark(element));

    private void Check(XElement element)
    {
        var kind = element.Name.LocalName;
        // The first element keeps the id, and the fault points at the second.
        if (element.Attribute("id") is { } id && !elementsById.TryAdd(id.Value, element))
            throw new DrawingException(element, $"the id \"{id.Value}\" is used twice");
        if (kind is "text" or "image" or "style")
            throw new DrawingException(element, $"<{kind}> is not baked: draw with shapes and attributes");
        // Groups and rectangles without an id are refused here, where Layers would silently skip
        // them. Deeper elements are free of this rule.
        if (element.Parent == Root && !IsLayer(element) && kind is not ("defs" or "title"))
            throw new DrawingException(element, "the top level holds only <defs>, <g id> and <rect id>");
        if (kind == "path")
        {
            // Parsed only to prove that it can be read; the path itself is thrown away.
            using var path = SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "")
                ?? throw new DrawingException(element, "the path data cannot be read");
        }
    }
}
