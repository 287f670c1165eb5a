using System.IO.Compression;

namespace Flintmere;

/// <summary>Saves the running game into one of six slots and reads it back. This file holds the writing.</summary>
public sealed partial class M_SaveManager : Manager<M_SaveManager>, UT_IClearable, UT_IUpdateable
{
    public const int SAVE1 = 1;
    public const int SAVE2 = 2;
    public const int SAVE3 = 3;
    public const int AUTOSAVE1 = 4;
    public const int AUTOSAVE2 = 5;
    public const int AUTOSAVE3 = 6;
    public const string DIRECTORY = "/Saves";
    public const string SAVE_NAME_FORMAT = "save{0}.sav";
    public const string METADATA_NAME_FORMAT = "save{0}.meta";
    public const string CURRENT_SAV_VERSION = "3.01";

    private readonly string m_persistentDataPath = App.DataFolder;
    private int m_currentAutosaveId = AUTOSAVE1;
    private bool m_hasRehearsed;

    // Whatever touches the slots next waits for this first.
    private Task<bool> m_runningWrite = Task.FromResult(true);

    private M_SaveManager()
    {
    }

    public enum SaveId
    {
        SAVE1 = 1,
        SAVE2,
        SAVE3,
        AUTOSAVE1,
        AUTOSAVE2,
        AUTOSAVE3,
    }

    private string Folder => m_persistentDataPath + DIRECTORY;

    /// <summary>Answers whether the game and its metadata are on disk.</summary>
    public static bool SWrite(SaveId id) => Instance.WriteSAVFile(id);

    public static bool SAutoSave() => Instance.AutoSave();

    public static Task<bool> SAutoSaveAsync() => Instance.WriteSlot(Instance.TakeAutosaveSlot());

    public static ObjectGraphSerializer SGetBinaryFormatter() => Instance.GetBinaryFormatter();

    /// <summary>
    /// The first save of a run takes several times as long as any other, while its code is compiled. This gets that
    /// over with, and writes nothing.
    /// </summary>
    public static void SRehearse()
    {
        if (!Instance.m_hasRehearsed && !M_GameHelper.SHasLoadFailed())
        {
            Instance.m_hasRehearsed = true;
            SGetBinaryFormatter().ToBytes(ManagerTable.All<UT_ISavable>().ConvertAll(manager => manager.GetSav()));
        }
    }

    public ObjectGraphSerializer GetBinaryFormatter() => UT_Algorithms.GetCustomBinaryFormatter();

    public bool WriteSAVFile(SaveId id) => WriteSAV((int)id);

    public bool WriteSAV(int id) => WriteSlot(id).Result;

    public bool AutoSave() => WriteSAV(TakeAutosaveSlot());

    /// <summary>Writes the save file only, not its metadata.</summary>
    public Task<bool> SaveSAVAsync(int id) => SaveAsync(Gather(), SavePath(id));

    public Task<bool> SaveAsync(SAV_Game sav, string filename) => StartWrite(() => sav, filename, afterwards: null);

    private static SAV_Game Gather()
    {
        if (M_GameHelper.SHasLoadFailed())
        {
            throw new InvalidOperationException("A game that failed to load is never saved.");
        }

        Dictionary<string, ISave> saves = [];
        foreach (var manager in ManagerTable.All<UT_ISavable>())
        {
            EngineLog.Info($"Saving: {manager.GetType().Name} ...");
            saves.Add(manager.GetType().Name, manager.GetSav());
        }

        return new SAV_Game(M_GameHelper.SGetGameId(), M_LoadingManager.SGetCurrentGameType(), saves);
    }

    private static string FileName(string format, int id, int lowestId) => id >= lowestId && id <= AUTOSAVE3
        ? string.Format(format, id)
        : throw new ArgumentException($"Id has to be from specfied range <{lowestId},6>");

    private string SavePath(int id) => PathOf(FileName(SAVE_NAME_FORMAT, id, lowestId: 0));

    private string PathOf(string name) => $"{Folder}/{name}";

    private int TakeAutosaveSlot()
    {
        var slot = m_currentAutosaveId;
        m_currentAutosaveId = slot < AUTOSAVE3 ? slot + 1 : AUTOSAVE1;
        return slot;
    }

    // The slot shows as available only once its save is whole on disk.
    private Task<bool> WriteSlot(int id)
    {
        var path = SavePath(id);
        var metadata =
            DescribeRunningGame(id, M_GameplayResources.SGetDaysSinceStartup(), M_GameplayResources.SGetYear());
        return StartWrite(Gather, path, afterwards: () => WriteMetadata(id, metadata));
    }

    private Task<bool> StartWrite(Func<SAV_Game> gather, string path, Action? afterwards)
    {
        m_runningWrite.Wait();
        EngineLog.Info($"Writing SAV file... {path}");

        // The records share live collections with their managers, so the worker gets only bytes.
        byte[] snapshot;
        try
        {
            snapshot = GetBinaryFormatter().ToBytes(gather());
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return Task.FromResult(false);
        }

        return m_runningWrite = Background.Attempt(() =>
        {
            AtomicFile.Write(path, file =>
            {
                using var zipped = new GZipStream(file, CompressionLevel.Fastest, leaveOpen: true);
                zipped.Write(snapshot);
            });
            EngineLog.Info("Writing SAV file succeed.");
            afterwards?.Invoke();
        });
    }
}
