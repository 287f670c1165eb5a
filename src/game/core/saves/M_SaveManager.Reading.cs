/*
 * Reads a save on a background task and hands its records to the managers. The blocking and the
 * asynchronous calls share PrepareToRead, which waits for a running write and forgets the last
 * save, and StartRead, which fills m_lastSave and then sets m_isSaveLoaded. Update turns that flag
 * into m_eventOnLoad. ApplyLoadedSAV is a separate step, to be taken after a successful read.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Flintmere;

public sealed partial class M_SaveManager
{
    private SAV_Game? m_lastSave;

    // Set by the reading task after the record, and read by the main thread before it.
    private volatile bool m_isSaveLoaded;

    /// <summary>Raised on the main thread when a read has ended; <see cref="WasSaveLoaded"/> tells how.</summary>
    public event Action? m_eventOnLoad;

    public static bool SLoad(SaveId id) => Instance.ReadSAV(id);

    public static bool SLoadSAV(int id) => Instance.ReadSAV(id);

    public static void SLoadSAVAsync(int id) => Instance.LoadSAVAsync(id);

    public static void SAddListenerOnLoad(Action func) => Instance.m_eventOnLoad += func;

    public static void SRemoveListenerOnLoad(Action func) => Instance.m_eventOnLoad -= func;

    public static bool SWasSaveLoaded() => Instance.WasSaveLoaded();

    public SAV_Game? GetLastSAV() => m_lastSave;

    public bool WasSaveLoaded() => m_lastSave is not null;

    public bool ReadSAV(SaveId id) => ReadSAV((int)id);

    /// <summary>
    /// SavePath accepts 0 to 6 and throws for another id before the last save is forgotten.
    /// </summary>
    public bool ReadSAV(int id) => ReadNow(SavePath(id));

    public bool ReadSAV(string name) => ReadNow(PathOf(name));

    public Task<bool> LoadSAVAsync(int id) => LoadAsync(SavePath(id));

    public Task<bool> LoadSAVAsync(string name) => LoadAsync(PathOf(name));

    /// <summary>However it ends, <see cref="m_eventOnLoad"/> follows.</summary>
    public Task<bool> LoadAsync(string filename)
    {
        if (!PrepareToRead(filename))
        {
            // A missing file starts no task, so the flag is set here for Update to raise the
            // event.
            m_isSaveLoaded = true;
            return Task.FromResult(false);
        }

        return StartRead(filename);
    }

    public void ApplyLoadedSAV()
    {
        var saves = (m_lastSave ?? throw new CE_RequiredObjectNotInitialized("No save has been read.")).saves;
        foreach (var manager in ManagerTable.All<UT_ISavable>())
        {
            // Records are found by type name, so renaming a savable manager makes existing saves
            // unreadable.
            manager.SetSav(saves[manager.GetType().Name]);
        }
    }

    public void Update()
    {
        if (m_isSaveLoaded)
        {
            // Cleared before the call, so that a listener may start another load without its
            // finished signal being wiped afterwards.
            m_isSaveLoaded = false;
            m_eventOnLoad?.Invoke();
        }
    }

    public void Clear() => m_lastSave = null;

    private static SAV_Game Read(string filename, ObjectGraphSerializer formatter)
    {
        var watch = Stopwatch.StartNew();
        using var unzipped = new GZipStream(File.OpenRead(filename), CompressionMode.Decompress);
        var sav = formatter.Deserialize(unzipped) as SAV_Game
            ?? throw new InvalidDataException("The file is not a saved game.");
        // Looks for each savable manager's record now, so that a gap fails the read instead of
        // stopping ApplyLoadedSAV with only some managers set.
        foreach (var manager in ManagerTable.Managers.Where(typeof(UT_ISavable).IsAssignableFrom))
        {
            if (sav.saves?.GetValueOrDefault(manager.Name) is null)
            {
                throw new InvalidDataException($"The save has no record of {manager.Name}.");
            }
        }

        EngineLog.Warning($"SAV LOAD TIME: {watch.ElapsedMilliseconds}");
        EngineLog.Info("Reading SAV file succeed.");
        return sav;
    }

    /// <summary>
    /// Blocks until the read ends. Update still raises the event after it, but not when the file
    /// was missing.
    /// </summary>
    private bool ReadNow(string filename) => PrepareToRead(filename) && StartRead(filename).Result;

    /// <summary>Forgets the last read, and answers whether the file is there.</summary>
    private bool PrepareToRead(string filename)
    {
        m_runningWrite.Wait();
        m_isSaveLoaded = false;
        m_lastSave = null;
        EngineLog.Info($"Reading SAV file: {filename}");
        if (File.Exists(filename))
        {
            return true;
        }

        EngineLog.Warning("File doesn't exsist!");
        return false;
    }

    private Task<bool> StartRead(string filename) => Background.Attempt(() =>
    {
        try
        {
            m_lastSave = Read(filename, GetBinaryFormatter());
        }
        finally
        {
            // Set after a failure too; m_lastSave is then still null, which is how a listener
            // tells the difference.
            m_isSaveLoaded = true;
        }
    });
}
