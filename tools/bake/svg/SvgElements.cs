/*
 * Reads attributes of SVG elements and keeps track of where each element was written. Load marks
 * every element with its file and line, Copy carries the mark over, and Fault looks it up, so an
 * error found after inlining still points at the source. Use Copy rather than the XElement
 * constructor when duplicating, or the mark is lost.
 */
using System.Xml;
using System.Xml.Linq;

namespace Flintmere.Bake;

internal static class SvgElements
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static bool Is(this XElement element, string name) => element.Name.LocalName == name;

    /// <summary>
    /// Compares the local name only, so href and xlink:href both match.
    /// </summary>
    public static XAttribute? Link(this XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");

    /// <summary>The numbers of an attribute such as "0 0 64 64", "0;0.5;1" or "1.2s"; none when it is absent.</summary>
    public static float[] NumberList(this XElement element, string attribute) =>
    [
        .. (element.Text(attribute) ?? "").Split([' ', ',', ';'], StringSplitOptions.RemoveEmptyEntries).Select(word =>
            Numbers.TryParse(word.TrimEnd('s'), out var number)
                ? number
                : throw element.Fault($"\"{word}\" in {attribute} is not a number.")),
    ];

    /// <summary>
    /// Takes the first number of a list; a blank attribute counts as absent.
    /// </summary>
    public static float Number(this XElement element, string attribute, float whenAbsent) =>
        element.NumberList(attribute) is [var first, ..] ? first : whenAbsent;

    /// <summary>A deep copy that still knows the file and line it was written at.</summary>
    public static XElement Copy(this XElement element)
    {
        // Only attributes and child elements are carried over; text and comments are dropped.
        var copy = new XElement(element.Name, element.Attributes(), element.Elements().Select(Copy));
        copy.AddAnnotation(OriginOf(element));
        return copy;
    }

    public static BakeException Fault(this XElement element, string problem)
    {
        var origin = OriginOf(element);
        return new BakeException(origin.Path, origin.Line, problem);
    }

    public static XElement Load(string path)
    {
        try
        {
            var root = XElement.Load(path, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.AddAnnotation(new Origin(path, ((IXmlLineInfo)element).LineNumber));
            }

            return root;
        }
        catch (XmlException error)
        {
            throw new BakeException(path, error.LineNumber, error.Message);
        }
    }

    private static Origin OriginOf(XElement element) =>
        element.AncestorsAndSelf().Select(each => each.Annotation<Origin>()).OfType<Origin>().FirstOrDefault()
        ?? new Origin("", 0);

    private sealed record Origin(string Path, int Line);
}
