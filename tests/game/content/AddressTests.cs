/*
 * Holds the shipped art, sounds and data files against the names that code and content use, in
 * both directions. One test looks for names with nothing behind them, the other for shipped files
 * that go unnamed. ContentSources.Words finds names written out in full, and Composed adds those
 * put together from parts. When code starts to build addresses in a new way, Composed must follow,
 * or the files it uses count as unused.
 */
using System.Text.RegularExpressions;

namespace Flintmere.Tests;

public sealed partial class AddressTests : IDisposable
{
    // Wares take their names from the buildings that make them.
    private const string NeverLoaded = M_LoadingManager.PATH_LOCALE_WARES;

    /// <summary>Whatever lies in these is used, under any name.</summary>
    private static readonly string[] s_foldersReadWhole =
        [
            "portraits/man",
            "portraits/woman",
            "shores",
            "ground/clay-rim",
            "ground/forest-rim",
            "effectBuilding",
            "map/rules",
            "mobPrize",
        ];

    /// <summary>
    /// These are prefixes: Composed adds a pose to each, as in figures/man-walk-north, so the
    /// existence test leaves the bare words out.
    /// </summary>
    private static readonly string[] s_figures = ["figures/man", "figures/woman"];
    private static readonly string[] s_facings = ["north", "east", "south", "west"];

    private readonly GameDriver _game = Play.Menu();

    private static IEnumerable<string> Shipped => Art.Addresses.Concat(Sounds.Addresses).Concat(DataFiles);

    /// <summary>
    /// A file at content/data/a/b.yaml gives a/b, with forward slashes on every system so that it
    /// compares equal to the names in code.
    /// </summary>
    private static IEnumerable<string> DataFiles => Directory
        .EnumerateFiles(Repository.PathOf("content/data"), "*.yaml", SearchOption.AllDirectories)
        .Select(path =>
            Path.GetRelativePath(Repository.PathOf("content/data"), path)[..^".yaml".Length].Replace('\\', '/'));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryAddressThatIsNamedExists()
    {
        // Only a word whose first part is a shipped top folder is taken for an address. OfType
        // drops the nulls that names without a slash give.
        var folders = Shipped.Select(TopFolderOf).OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        // A brace marks a template that is filled in at run time and a final slash marks a mere
        // prefix, so neither can be looked up as it stands.
        var named = ContentSources.Words()
            .Where(word => TopFolderOf(word) is { } folder && folders.Contains(folder) && !word.Contains('{')
                && !word.EndsWith('/'))
            .Except([.. s_foldersReadWhole, .. s_figures, NeverLoaded], StringComparer.OrdinalIgnoreCase)
            .ToList();

        // Without this a search that finds no words at all would pass the next check.
        Assert.Contains("icons/food", named);
        Assert.Empty(named.Concat(Composed())
            .Where(address => !Art.Has(address) && !Sounds.Has(address) && !Assets.Has(address))
            .ToList());
    }

    [Fact]
    public void EverythingThatShipsIsUsed()
    {
        // The slash after the folder matters: "shores" covers shores/x but not a folder whose name
        // just begins the same way.
        var unused = Shipped
            .Except(ContentSources.Words().Concat(Composed()), StringComparer.OrdinalIgnoreCase)
            .Where(address =>
                !s_foldersReadWhole.Any(folder => address.StartsWith($"{folder}/", StringComparison.Ordinal)));

        Assert.Empty(unused.ToList());
    }

    /// <summary>
    /// The pattern needs two parts or more: icons/food gives icons, while a word without a slash
    /// gives null.
    /// </summary>
    private static string? TopFolderOf(string address) => address.Split('/') is [var folder, _, ..] ? folder : null;

    /// <summary>The addresses that code puts together from a folder and a name.</summary>
    private static IEnumerable<string> Composed()
    {
        var poses = s_facings.Select(facing => $"walk-{facing}").Append("idle");
        var buildings = Assets.Get<DAT_BuildingTemplates>("GameData/buildingTemplates").data;
        // Two figures in five poses make ten addresses. A footprint line "size: 3" makes
        // buildings/site-3.
        return s_figures.SelectMany(figure => poses.Select(pose => $"{figure}-{pose}"))
            .Concat(buildings.SelectMany(DrawingsOf))
            .Concat(ContentSources.Matches("content/data/buildings", "shapes.yaml", FootprintSize())
            .Select(size => $"buildings/site-{size}"));
    }

    private static IEnumerable<string> DrawingsOf(DAT_Building building)
    {
        var name = building.m_prefabName;
        // A coast building x has four drawings, from buildings/x-north to buildings/x-west; on
        // other terrain it has just buildings/x.
        string[] views = building.m_targetTerrain == TerrainType.COAST
            ? [.. s_facings.Select(facing => $"{name}-{facing}")]
            : [name];

        // Houses and monuments have no working loop.
        var loops = views.Select(view => $"work/{view}").Where(Art.Has);
        return [.. views.Select(view => $"buildings/{view}"), .. loops];
    }

    [GeneratedRegex(@"size: (\d+)")]
    private static partial Regex FootprintSize();
}
