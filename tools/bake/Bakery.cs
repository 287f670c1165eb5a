using System.Security.Cryptography;
using System.Text;

namespace Flintmere.Bake;

/// <summary>
/// Brings a folder up to date with the content's sources, baking only what the cache does not hold yet.
/// </summary>
/// <param name="sourceFolder">The repository's content folder.</param>
/// <param name="cacheFolder">Shared by all projects and configurations.</param>
public sealed class Bakery(string sourceFolder, string cacheFolder)
{
    private static readonly string[] s_copiedFolders = ["data", "text"];
    private static readonly TimeSpan s_longestWait = TimeSpan.FromMinutes(10);

    /// <summary>Answers how many atlases and sounds had to be baked.</summary>
    public int BakeInto(string outputFolder)
    {
        using var turn = WaitForTurn();
        var jobs = SoundJobs().Concat(ArtJobs()).ToDictionary(CacheEntryOf);
        var missing = jobs.Where(job => !Directory.Exists(job.Key)).ToList();
        Parallel.ForEach(missing, job => Run(job.Value, job.Key));
        foreach (var stale in Directory.GetDirectories(cacheFolder).Except(jobs.Keys))
        {
            Directory.Delete(stale, recursive: true);
        }

        var baked = jobs.Keys.SelectMany(entry => FilesUnder(entry, entry));
        var copied = s_copiedFolders.SelectMany(name => FilesUnder(Path.Combine(sourceFolder, name), sourceFolder));
        Mirror(baked.Concat(copied).ToDictionary(), outputFolder);
        return missing.Count;
    }

    private static IEnumerable<(string Name, FileInfo File)> FilesUnder(string folder, string root) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Select(path => (Path.GetRelativePath(root, path), new FileInfo(path)))
            : [];

    // An entry gets its name only when it is whole, so that an interrupted bake leaves nothing that looks finished.
    private static void Run(BakeJob job, string entry)
    {
        var unfinished = $"{entry}.{Path.GetRandomFileName()}";
        job.Write(unfinished);
        Directory.Move(unfinished, entry);
    }

    private static void Mirror(Dictionary<string, FileInfo> sources, string outputFolder)
    {
        foreach (var (_, file) in FilesUnder(outputFolder, outputFolder).ExceptBy(sources.Keys, each => each.Name))
        {
            file.Delete();
        }

        foreach (var (name, source) in sources)
        {
            var target = Path.Combine(outputFolder, name);
            if (File.GetLastWriteTimeUtc(target) != source.LastWriteTimeUtc)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                source.CopyTo(target, overwrite: true);
                File.SetLastWriteTimeUtc(target, source.LastWriteTimeUtc);
            }
        }
    }

    private static string Prepared(string folder) => Directory.CreateDirectory(folder).FullName;

    private IEnumerable<BakeJob> ArtJobs() =>
        from drawing in Drawing.LoadAll(Path.Combine(sourceFolder, "art"))
        group drawing by Atlas.NameFor(drawing) into folder
        select new BakeJob(
            $"art/{folder.Key}",
            string.Concat(folder.Select(drawing => drawing.Address + drawing.Markup)),
            entry => AtlasWriter.Write(new Atlas([.. folder]), Prepared(Path.Combine(entry, "art", folder.Key))));

    private IEnumerable<BakeJob> SoundJobs() =>
        from score in SourceFiles.Under(Path.Combine(sourceFolder, "audio"), "*.score")
        select new BakeJob(
            $"audio/{score.Address}",
            File.ReadAllText(score.Path),
            entry => Synthesiser.Bake(score.Path, Path.Combine(entry, "audio", $"{score.Address}.wav")));

    // The tool's own build is part of the key, because a change to it may change any result.
    private string CacheEntryOf(BakeJob job)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{typeof(Bakery).Module.ModuleVersionId}{job.Source}"));
        return Path.Combine(cacheFolder, $"{job.Name.Replace('/', '-')}-{Convert.ToHexStringLower(hash, 0, 8)}");
    }

    // Projects that build in parallel each run the bake; the first does the work and the others find it cached.
    private FileStream WaitForTurn()
    {
        var path = Path.Combine(Prepared(cacheFolder), "lock");
        var deadline = DateTime.UtcNow + s_longestWait;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }
}
