namespace Flintmere.Bake;

/// <summary>
/// The drawings of one top folder, rasterised and packed. Scales never share a page, so each loads alone.
/// </summary>
internal sealed class Atlas
{
    private static readonly float[] s_scales = [0.5f, 1, 2];

    // Screens show the small drawings of these folders several times enlarged, so they get a sharper raster too.
    private static readonly string[] s_enlarged =
        ["icons", "wares", "tribes", "conventions", "portraits", "glyphs", "ui"];

    // Folders that are drawn mixed together share an atlas, and with it a batch.
    private static readonly string[] s_landscape = ["ground", "shores", "roads", "plants", "rocks", "hills", "trees"];
    private static readonly string[] s_interface = ["ui", "icons", "glyphs", "emoticons"];

    private readonly Dictionary<(Drawing Drawing, int Frame), Raster[]> _rasters;
    private readonly Dictionary<Raster, (int Page, Raster Stored)> _places = [];

    public Atlas(IReadOnlyList<Drawing> drawings)
    {
        Drawings = drawings;
        Scales = drawings.Any(drawing => s_enlarged.Contains(FolderOf(drawing))) ? [.. s_scales, 4] : s_scales;
        (Drawing Drawing, int Frame)[] frames =
            [.. drawings.SelectMany(
                drawing => Enumerable.Range(0, drawing.FrameCount).Select(frame => (drawing, frame)))];
        _rasters = frames.AsParallel().ToDictionary(each => each, each => Render(each.Drawing, each.Frame));
        for (var scale = 0; scale < Scales.Length; scale++)
        {
            Pack([.. frames.Select(frame => _rasters[frame][scale])], PageSideFor(Scales[scale]));
        }
    }

    public IReadOnlyList<Drawing> Drawings { get; }

    public float[] Scales { get; }

    public List<AtlasPage> Pages { get; } = [];

    public static string FolderOf(Drawing drawing) => drawing.Address.Split('/')[0];

    public static string NameFor(Drawing drawing) => FolderOf(drawing) switch
    {
        var folder when s_landscape.Contains(folder) => "landscape",
        var folder when s_interface.Contains(folder) => "interface",
        var folder => folder,
    };

    /// <summary>A frame's rasters, in the order of <see cref="Scales"/>.</summary>
    public Raster[] RastersOf(Drawing drawing, int frame) => _rasters[(drawing, frame)];

    /// <summary>
    /// The page that shows a raster, and the raster stored there: itself, or one that looks the same.
    /// </summary>
    public (int Page, Raster Stored) PlaceOf(Raster raster) => _places[raster];

    // Few pages mean few batches. But a close view shows a small part of the art, and should load no more than that.
    private static int PageSideFor(float scale) => scale <= 1 ? 2048 : 1024;

    private Raster[] Render(Drawing drawing, int frame)
    {
        using var svg = drawing.Frame(frame);
        return [.. Scales.Select(scale => Raster.Render(drawing, svg.Picture!, scale))];
    }

    private void Pack(Raster[] rasters, int pageSide)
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
                Pages.Add(new AtlasPage(pageSide));
                Pages[^1].TryAdd(raster);
            }

            stored.Add(raster);
            _places[raster] = (Pages.Count - 1, raster);
        }
    }
}
