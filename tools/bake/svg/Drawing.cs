using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Flintmere.Bake;

/// <summary>One SVG source with everything that it uses inlined.</summary>
public sealed class Drawing
{
    private readonly XElement _root;

    private Drawing(string address, XElement root)
    {
        _root = root;
        Address = address;
        ViewBox = root.NumberList("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw root.Fault("The drawing needs a viewBox of four numbers.");
        Slice = root.NumberList("data-slice");
        FrameCount = (int)root.Number("data-frames", 1);
        Duration = root.Number("data-duration", 1);
        if (Slice.Length is not (0 or 4) || FrameCount < 1 || Duration <= 0)
        {
            throw root.Fault("data-slice takes four numbers; data-frames and data-duration must be positive.");
        }
    }

    public string Address { get; }

    /// <summary>In art units about the pivot, y down.</summary>
    public SKRect ViewBox { get; }

    /// <summary>The left, top, right and bottom margins of a nine-slice drawing; empty for any other.</summary>
    public float[] Slice { get; }

    public bool IsGround => _root.Text("data-ground") == "true";

    public int FrameCount { get; }

    public float Duration { get; }

    public string Markup => _root.ToString(SaveOptions.DisableFormatting);

    /// <summary>Every drawing under a folder, leaving out the files that only hold parts for others.</summary>
    public static Drawing[] LoadAll(string folder)
    {
        var sources = SourceFiles.Under(folder, "*.svg")
            .Where(source => !source.Address.Split('/').SkipLast(1).Any(name => name is "shared" or "parts"));
        return Load(sources);
    }

    public static Drawing[] Load(IEnumerable<(string Address, string Path)> sources)
    {
        var files = new ConcurrentDictionary<string, XElement>();
        return
        [
            .. sources.AsParallel().AsOrdered().Select(source =>
                new Drawing(source.Address, new SvgInliner(Path.GetFullPath(source.Path), files).Inline())),
        ];
    }

    /// <summary>One frame as a picture whose top left corner is that of the view box.</summary>
    public SKSvg Frame(int index)
    {
        var still = SvgAnimation.Freeze(_root, Duration * index / FrameCount);
        still.SetAttributeValue("width", ViewBox.Width);
        still.SetAttributeValue("height", ViewBox.Height);
        var svg = new SKSvg();
        return svg.FromSvg(still.ToString(SaveOptions.DisableFormatting)) is null
            ? throw _root.Fault("This is not a drawing that can be rendered.")
            : svg;
    }
}
