namespace Flintmere.Bake;

/// <summary>
/// The drawings of one top folder, rasterised and packed. Scales never share a page, so each loads alone.
/// </summary>
internal sealed class Atlas
{
    public static readonly float[] Scales = [0.5f, 1, 2];

    // These folders are drawn mixed together all over the map, so they share an atlas and with it a batch.
    private static readonly string[] s_landscape = ["ground", "shores", "roads", "plants", "rocks", "hills", "trees"];

    private readonly Dictionary<(Drawing Drawing, int Frame), Raster[]> _rasters;
    private readonly Dictionary<Raster, (int Page, Raster Stored)> _places = [];

    public Atlas(IReadOnlyList<Drawing> drawings)
    {
        Drawings = drawings;
        (Drawing Drawing, int Frame)[] frames =
            [.. drawings.SelectMany(drawing => Enumerable.Range(0, drawing.FrameCount).Select(frame => (drawing, frame)))];
        _rasters = frames.AsParallel().ToDictionary(each => each, each => Render(each.Drawing, each.Frame));
        for (var scale = 0; scale < Scales.Length; scale++)
        {
            Pack([.. frames.Select(frame => _rasters[frame][scale])]);
        }
    }

    public IReadOnlyList<Drawing> Drawings { get; }

    public List<AtlasPage> Pages { get; } = [];

    public static string FolderOf(Drawing drawing) => drawing.Address.Split('/')[0];

    public static string NameFor(Drawing drawing) =>
        s_landscape.Contains(FolderOf(drawing)) ? "landscape" : FolderOf(drawing);

    /// <summary>A frame's rasters, in the order of <see cref="Scales"/>.</summary>
    public Raster[] RastersOf(Drawing drawing, int frame) => _rasters[(drawing, frame)];

    /// <summary>The page that shows a raster, and the raster stored there: itself, or one that looks the same.</summary>
    public (int Page, Raster Stored) PlaceOf(Raster raster) => _places[raster];

    private static Raster[] Render(Drawing drawing, int frame)
    {
        using var svg = drawing.Frame(frame);
        return [.. Scales.Select(scale => Raster.Render(drawing, svg.Picture!, scale))];
    }

    private void Pack(Raster[] rasters)
    {
        List<Raster> stored = [];
        foreach (var raster in rasters.OrderByDescending(AtlasPage.IsLarge).ThenByDescending(raster => raster.Height))
        {
            if (stored.Find(raster.LooksLike) is { } twin)
            {
                _places[raster] = _places[twin];
                continue;
            }

            var mayShare = stored is [.., var previous] && !AtlasPage.IsLarge(previous);
            if (!mayShare || !Pages[^1].TryAdd(raster))
            {
                Pages.Add(new AtlasPage());
                Pages[^1].TryAdd(raster);
            }

            stored.Add(raster);
            _places[raster] = (Pages.Count - 1, raster);
        }
    }
}
