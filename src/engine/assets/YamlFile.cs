/*
 * Finds and parses YAML data files and words their errors. Index gives Assets its table of
 * addresses, and Parse gives YamlBinder the root node to bind; both Parse and the binder report
 * through Fault.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Flintmere.Engine;

internal static class YamlFile
{
    /// <summary>The YAML files under a folder, by their relative paths without the extension.</summary>
    public static Dictionary<string, string> Index(string folder)
    {
        // Without the folder the index is empty, so a program that only registers assets in code
        // still works.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        // "food/apple.yaml" becomes "food/apple". Two paths that differ only in case make
        // ToDictionary throw.
        return files.ToDictionary(
            path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
    }

    public static YamlNode Parse(string path)
    {
        try
        {
            using var reader = File.OpenText(path);
            var stream = new YamlStream();
            stream.Load(reader);
            return stream.Documents is [var document]
                ? document.RootNode
                : throw Fault(path, 1, "expected one document");
        }
        catch (YamlException error)
        {
            throw Fault(path, error.Start.Line, error.Message, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read has no line to name, so 1 is given.
            throw Fault(path, 1, error.Message, error);
        }
    }

    public static ContentException Fault(string path, long line, string problem, Exception? cause = null) =>
        new($"{Path.GetRelativePath(ContentFolder.Root, path)}:{line}: {problem}", cause);
}
