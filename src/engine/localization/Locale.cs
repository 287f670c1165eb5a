using YamlDotNet.RepresentationModel;

namespace Flintmere.Engine;

/// <summary>
/// A language and its texts. They are read from content/text/CODE/TABLE.yaml, each a flat list of "name: text", and
/// asked for as "TABLE.name".
/// </summary>
public sealed class Locale(string code, string nativeName)
{
    public string Code { get; } = code;

    public string NativeName { get; } = nativeName;

    /// <summary>Such as "Polski (pl)".</summary>
    public string Name => $"{NativeName} ({Code})";

    public IReadOnlyDictionary<string, string> Texts => field ??= ReadTables();

    public override string ToString() => Name;

    private Dictionary<string, string> ReadTables()
    {
        Dictionary<string, string> texts = [];
        foreach (var (table, path) in YamlFile.Index(Path.Combine(ContentFolder.Root, "text", Code)))
        {
            var entries = YamlFile.Parse(path) as YamlMappingNode
                ?? throw YamlFile.Fault(path, 1, "expected name: text");
            foreach (var (name, text) in entries.Children)
            {
                texts[$"{table}.{name}"] = (text as YamlScalarNode)?.Value
                    ?? throw YamlFile.Fault(
                        path,
                        text.Start.Line,
                        "expected a text; quote one that begins with a brace");
            }
        }

        return texts;
    }
}
