namespace Flintmere.Engine;

/// <summary>A host with no window and a manual clock. With the same seed and input, a run repeats exactly.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly bool _ownsFolder;

    /// <param name="dataFolder">Kept afterwards. Without one, a temporary folder is made and removed again.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("flintmere-").FullName;
    }

    public string DataFolder { get; }

    public DeviceType DeviceType { get; set; } = DeviceType.Desktop;

    public int Seed { get; set; } = 1;

    public DateTime Now => new DateTime(2000, 1, 1, 12, 0, 0).AddSeconds(Clock.RealTime);

    public OutsideServices Services { get; set; } = new();

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>A fresh engine with an empty scene.</summary>
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        Runtime.Start(host);
        return host;
    }

    /// <summary>Worker tasks finish between frames, so that their timing cannot change a run.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameSeconds);
            Background.WaitForAll();
        }
    }

    public void Run(float seconds) => Step(Scalar.Ceiling(seconds / FrameSeconds));

    public void Dispose()
    {
        Runtime.Shutdown();
        if (_ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
