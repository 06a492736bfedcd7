/*
 * Loads the SVG files under a folder and cuts chosen layers out of them as SVGs that need no other
 * file. The constructor sorts the files into drawings, known by name, and shared files, whose ids
 * any drawing may use. Extract copies the layers, and for each reference on the way Resolve finds
 * the element meant, which is copied once into the definitions under a new id. Copying a
 * definition follows its own references in turn, so whole chains come along.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tamberin.Baker;

/// <summary>All the drawings, and the references between them.</summary>
public sealed partial class ArtFolder
{
    private static readonly XNamespace XLink = "http://www.w3.org/1999/xlink";

    private readonly Dictionary<string, SourceDrawing> drawings = [];
    private readonly Dictionary<string, XElement> shared = [];

    public ArtFolder(string folder)
    {
        // The fixed order makes the same file be blamed for a clash of names on every machine.
        foreach (var file in Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var drawing = new SourceDrawing(file);
            if (drawing.IsShared)
                Share(drawing);
            else if (!drawings.TryAdd(drawing.Name, drawing))
                throw new DrawingException(drawing.Root, $"{drawings[drawing.Name].File} has the same name");
        }
    }

    public IReadOnlyDictionary<string, SourceDrawing> Drawings => drawings;

    /// <summary>An SVG that stands alone: the given layers, seen through <paramref name="view"/>, with all that they refer to.</summary>
    public string Extract(IEnumerable<XElement> layers, SKRect view)
    {
        var definitions = new XElement(SourceDrawing.Svg + "defs");
        var newIds = new Dictionary<XElement, string>();
        // ToList does the copying here, which fills the definitions before the result is put
        // together.
        var copies = layers.Select(Copy).ToList();
        return new XElement(
            SourceDrawing.Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", XLink),
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            new XAttribute("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}"),
            definitions,
            copies).ToString(SaveOptions.DisableFormatting);

        // Takes over elements and their drawn attributes; text between the elements is left
        // behind.
        XElement Copy(XElement source) =>
            new(source.Name, source.Attributes().Where(IsDrawn).Select(Relink), source.Elements().Select(Copy));

        // A plain href and an xlink:href both come out as xlink:href. In other attributes each
        // url(...) is replaced, so "url(#glow)" may become "url(#d0)".
        XAttribute Relink(XAttribute attribute) => attribute.Name.LocalName == "href"
            ? new(XLink + "href", "#" + Define(attribute.Parent!, attribute.Value))
            : new(attribute.Name, UrlPattern().Replace(attribute.Value, url => $"url(#{Define(attribute.Parent!, url.Groups[1].Value)})"));

        // Ids are dealt anew, since two drawings may give one id to different things.
        string Define(XElement user, string reference)
        {
            var target = Resolve(user, reference);
            // An element that refers to itself or to one around it would contain its own copy
            // without end.
            if (user.AncestorsAndSelf().Contains(target))
                throw new DrawingException(user, $"\"{reference}\" refers to itself");
            if (newIds.TryGetValue(target, out var id))
                return id;
            // The id is entered before the target is copied, so definitions that refer to each
            // other in a ring find it and stop. The count is taken before the entry is added, so
            // the first id is d0.
            newIds[target] = id = "d" + newIds.Count;
            var copy = Copy(target);
            copy.SetAttributeValue("id", id);
            definitions.Add(copy);
            return id;
        }
    }

    /// <summary>
    /// Ids are dropped because Define gives new ones to the elements that are referred to.
    /// </summary>
    private static bool IsDrawn(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration && attribute.Name != "id" && !attribute.Name.LocalName.StartsWith("data-");

    /// <summary>
    /// "#glow" is sought in the user's own drawing first and then among the shared ids;
    /// "lamp.svg#glow" in the drawing called lamp, whatever its folder. Anything without exactly
    /// one # fails. The user must belong to a loaded drawing, whose annotation on the document
    /// gives its ids.
    /// </summary>
    private XElement Resolve(XElement user, string reference)
    {
        var target = reference.Split('#') switch
        {
            ["", var id] => user.Document!.Annotation<SourceDrawing>()!.ElementsById.GetValueOrDefault(id) ?? shared.GetValueOrDefault(id),
            [var file, var id] => drawings.GetValueOrDefault(Path.GetFileNameWithoutExtension(file))?.ElementsById.GetValueOrDefault(id),
            _ => null,
        };
        return target ?? throw new DrawingException(user, $"nothing is called \"{reference}\"");
    }

    /// <summary>
    /// Shared ids are used without a file name, so they must be unique across all the shared files.
    /// </summary>
    private void Share(SourceDrawing drawing)
    {
        foreach (var (id, element) in drawing.ElementsById)
        {
            if (!shared.TryAdd(id, element))
                throw new DrawingException(element, $"another shared file has the id \"{id}\" too");
        }
    }

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex UrlPattern();
}
