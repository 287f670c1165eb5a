/*
 * Builds one self-contained tree from an SVG file and the files it refers to. Inline copies the
 * root and Expand walks the copy, calling Resolve for each use and Define for each paint, clip or
 * mask reference; both call Expand again on what they fetch. Drawings load in parallel and share
 * the parsed trees in files, so changes are made only to copies. The collected definitions belong
 * to one drawing, so each needs its own instance.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Flintmere.Bake;

/// <summary>
/// Makes a drawing self-contained: every &lt;use&gt; becomes a copy of what it names, and the gradients, clips and
/// masks that the result needs are gathered under names that cannot clash.
/// </summary>
internal sealed partial class SvgInliner(string path, ConcurrentDictionary<string, XElement> files)
{
    /// <summary>
    /// Counts uses within uses, so that a circle of them ends in a fault instead of a stack
    /// overflow.
    /// </summary>
    private const int DeepestNesting = 24;

    private static readonly string[] s_notPainted =
        ["defs", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "filter", "title", "desc"];

    /// <summary>
    /// A group takes no size or view box, x and y become a translation, and a repeated id would
    /// clash.
    /// </summary>
    private static readonly string[] s_notInherited = ["href", "id", "x", "y", "width", "height", "viewBox", "xmlns"];

    private readonly XElement _definitions = new(SvgElements.Namespace + "defs");
    /// <summary>
    /// Keyed by the element in the shared tree, not by its id: two references to one gradient share
    /// a name, while equal ids in two files get different ones.
    /// </summary>
    private readonly Dictionary<XElement, string> _definitionIds = [];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintReference { get; }

    public XElement Inline()
    {
        var root = Root(path).Copy();
        Expand(root, path, 0);
        // Added only after Expand, which would otherwise strip it along with the other defs.
        root.AddFirst(_definitions);
        return root;
    }

    private static XElement GroupLike(XElement element, IEnumerable<XElement> children) => new(
        SvgElements.Namespace + "g",
        element.Attributes().Where(attribute => !s_notInherited.Contains(attribute.Name.LocalName)),
        children);

    private XElement Root(string file) => files.GetOrAdd(file, SvgElements.Load);

    private XElement Find(string file, string id, XElement asker) =>
        Root(file).Descendants().FirstOrDefault(element => element.Text("id") == id)
        ?? throw asker.Fault($"{Path.GetFileName(file)} has nothing with the id \"{id}\".");

    /// <summary>
    /// The file must be the one this element was written in, because its references are looked up
    /// there.
    /// </summary>
    private void Expand(XElement element, string file, int depth)
    {
        if (element.Is("text") || element.Is("image"))
        {
            throw element.Fault($"<{element.Name.LocalName}> cannot be baked: draw it with shapes.");
        }

        element.SetAttributeValue("id", null);
        foreach (var attribute in element.Attributes())
        {
            attribute.Value = PaintReference.Replace(
                attribute.Value,
                match => $"url(#{Define(Find(file, match.Groups[1].Value, element), file)})");
        }

        // A gradient can build on another through href. The link of a use is left for Resolve.
        if (!element.Is("use") && element.Link() is { } parentGradient)
        {
            parentGradient.Value = $"#{Define(Find(file, parentGradient.Value.TrimStart('#'), element), file)}";
        }

        // Nothing is lost here: Find searches the shared source tree, and Define has already
        // copied what is referred to.
        element.Elements().Where(child => s_notPainted.Contains(child.Name.LocalName)).Remove();
        // Children are listed first because the loop replaces some. What Resolve returns is
        // already expanded and is not walked again.
        foreach (var child in element.Elements().ToList())
        {
            Expand(child, file, depth);
            if (child.Is("use"))
            {
                child.ReplaceWith(Resolve(child, file, depth));
            }
        }
    }

    private XElement Resolve(XElement use, string file, int depth)
    {
        // "oak.svg#leaf" names an element in another file, "#leaf" one in this file and "oak.svg"
        // a whole drawing. Paths are relative to the file holding the use.
        var link = use.Link()?.Value.Split('#') ?? throw use.Fault("<use> has no href.");
        var source = link[0] == "" ? file : Path.GetFullPath(link[0], Path.GetDirectoryName(file)!);
        if (!File.Exists(source))
        {
            throw use.Fault($"There is no file {link[0]}.");
        }

        if (depth > DeepestNesting)
        {
            throw use.Fault("This <use> ends up using itself.");
        }

        // The holder lets the target be a <use> itself.
        var holder = new XElement("holder", (link is [_, var id] ? Find(source, id, use) : Root(source)).Copy());
        Expand(holder, source, depth + 1);
        // Expand has removed unpainted elements, so a use that names a gradient, for example,
        // leaves the holder empty.
        var part = holder.Elements().FirstOrDefault() ?? throw use.Fault("What this <use> names is not a shape.");
        // Detached first, because adding an element that still has a parent inserts a clone.
        part.Remove();
        if (part.Is("svg") || part.Is("symbol"))
        {
            part = GroupLike(part, [.. part.Elements().Select(SvgElements.Copy)]);
        }

        var shift = $"translate({Numbers.Format(use.Number("x", 0))} {Numbers.Format(use.Number("y", 0))})";
        if (use.Parent!.Is("clipPath"))
        {
            // A clip may hold only shapes, not groups.
            part.SetAttributeValue("transform", $"{use.Text("transform")} {shift} {part.Text("transform")}".Trim());
            return part;
        }

        // The shift goes inside the group that carries the use's own transform, so it applies
        // before that transform, as in the clip case.
        if (use.Text("x") is not null || use.Text("y") is not null)
        {
            part = new XElement(SvgElements.Namespace + "g", new XAttribute("transform", shift), part);
        }

        return GroupLike(use, [.. use.Elements().Select(SvgElements.Copy), part]);
    }

    private string Define(XElement definition, string file)
    {
        if (!_definitionIds.TryGetValue(definition, out var id))
        {
            // The name is recorded before expanding, so a definition that leads back to itself
            // finds it and stops. The id is set afterwards because Expand clears it.
            id = _definitionIds[definition] = $"d{_definitionIds.Count}";
            var copy = definition.Copy();
            Expand(copy, file, 0);
            copy.SetAttributeValue("id", id);
            _definitions.Add(copy);
        }

        return id;
    }
}
