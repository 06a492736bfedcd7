using System.Xml;
using System.Xml.Linq;

namespace Tamberin.Baker;

/// <summary>A fault in a drawing, worded so that the build shows it as an error at its file and line.</summary>
public sealed class DrawingException(string file, int line, string problem) : Exception($"{file}({line}): error ART: {problem}")
{
    public DrawingException(XObject place, string problem)
        : this(place.Document!.Annotation<SourceDrawing>()!.File, ((IXmlLineInfo)place).LineNumber, problem)
    {
    }
}
