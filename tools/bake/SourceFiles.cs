namespace Flintmere.Bake;

internal static class SourceFiles
{
    /// <summary>Files with their addresses, such as "icons/food", in the same order on every machine.</summary>
    public static IEnumerable<(string Address, string Path)> Under(string folder, string pattern) =>
        Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
            .Select(path => (Address: AddressOf(path, folder), Path: path))
            .OrderBy(source => source.Address, StringComparer.Ordinal);

    private static string AddressOf(string path, string folder) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
}
