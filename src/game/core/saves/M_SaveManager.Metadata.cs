/*
 * Reads, writes and repairs the small metadata file that describes each save slot. Reads go
 * through ReadMetadataSav, which throws for a missing, damaged or outdated file; TryReadMetadata
 * turns that into a report and null, and its callers then use EmptyMetadata instead. Reads wait
 * for m_runningWrite, so that a save still being written is finished first. For a slot's save,
 * DescribeRunningGame prepares the metadata beforehand, and it is written after the save file.
 */
using System.Runtime.Serialization;

namespace Flintmere;

public sealed partial class M_SaveManager
{
    /// <summary>A slot whose metadata cannot be used reads as empty.</summary>
    public static IMetadataSav SGetMetadataSav(int id) => Instance.GetMetadataSav(id);

    public static void SCheckFileSystem() => Instance.CheckFileSystem();

    /// <inheritdoc cref="SGetMetadataSav"/>
    public IMetadataSav GetMetadataSav(int id) => TryReadMetadata(id, OnSlotUnusable) ?? EmptyMetadata(id);

    public void CheckFileSystem()
    {
        EngineLog.Info("Checking SAV Filesystem integriry...");
        try
        {
            CheckFiles();
            CheckMetadata();
            EngineLog.Info("SAV Filesystem is integral.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(error);
        }
    }

    public void CheckFiles() => Directory.CreateDirectory(Folder);

    /// <summary>Resets each slot whose metadata is missing, damaged or out of date, and only those.</summary>
    public void CheckMetadata()
    {
        for (var id = SAVE1; id <= AUTOSAVE3; id++)
        {
            // This report only logs. If it called OnSlotUnusable, a damaged slot would start the
            // check again from within itself.
            if (TryReadMetadata(
                id,
                problem => EngineLog.Info($"{problem.Message} : Generating clean SAV Filesystem.")) is null)
            {
                WriteMetadata(id, EmptyMetadata(id));
            }
        }
    }

    public void GenerateEmptyMetadataSav()
    {
        EngineLog.Info("GenerateEmptyMetadataSav()");
        for (var id = SAVE1; id <= AUTOSAVE3; id++)
        {
            // Replaces usable metadata too, unlike CheckMetadata; the save files themselves stay.
            WriteMetadata(id, EmptyMetadata(id));
        }
    }

    public MetadataSavDefault ReadMetadataSav(int id) => ReadMetadataSav(MetadataName(id));

    public MetadataSavDefault ReadMetadataSav(string name)
    {
        m_runningWrite.Wait();
        EngineLog.Info($"Reading SAV Metadata: {name}");
        if (!File.Exists(PathOf(name)))
        {
            throw new CE_MetadataNotFound($"Filename: {(Directory.Exists(Folder) ? PathOf(name) : Folder)}");
        }

        using var file = File.OpenRead(PathOf(name));
        var metadata = GetBinaryFormatter().Deserialize(file) as MetadataSavDefault
            ?? throw new InvalidDataException($"{name} holds no metadata.");
        return metadata.GetVersion() == CURRENT_SAV_VERSION || M_GameSettingsManager.SGetSettingsData().EnableOldSaves
            ? metadata
            : throw new CE_VersionOutOfDate("Metadata SAV version out of date!");
    }

    public void WriteMetadata(int id, int day, int year) => WriteMetadata(id, DescribeRunningGame(id, day, year));

    public void WriteMetadata(int id, MetadataSavDefault data) => WriteMetadata(MetadataName(id), data);

    /// <summary>
    /// Does not wait for m_runningWrite, because WriteSlot has it called from inside that very
    /// task, which would then wait for itself.
    /// </summary>
    public void WriteMetadata(string name, MetadataSavDefault data)
    {
        var path = PathOf(name);
        EngineLog.Info($"Writing SAV Metadata... {path}");
        AtomicFile.Write(path, file => GetBinaryFormatter().Serialize(file, data));
        EngineLog.Info($"Writing SAV Metadata succeed {path}");
    }

    /// <summary>
    /// Slots run from 1 to 6: id 3 gives save3.meta, while 0 or 7 throws an ArgumentException.
    /// </summary>
    private static string MetadataName(int id) => FileName(METADATA_NAME_FORMAT, id, lowestId: SAVE1);

    private static MetadataSavDefault EmptyMetadata(int id)
    {
        var metadata = new MetadataSavDefault();
        metadata.SetSaveId(id);
        metadata.SetVersion(CURRENT_SAV_VERSION);
        return metadata;
    }

    private void OnSlotUnusable(Exception problem)
    {
        EngineLog.Warning(problem.Message);
        // Only unreadable content sets off a repair. Other exceptions are logged and leave the
        // files as they are, while the slot reads as empty.
        if (problem is SerializationException or InvalidDataException)
        {
            EngineLog.Info("Performing SAV filesystem check...");
            CheckFileSystem();
        }
    }

    private MetadataSavDefault DescribeRunningGame(int id, int day, int year)
    {
        // Starts from the slot's present metadata and overwrites the fields below. The read waits
        // for a running write, so this must be called before the new write starts and not from its
        // task.
        var metadata = TryReadMetadata(id, problem =>
            EngineLog.Warning($"Metadata to override not found: {problem.Message}. New metada will be generated."));
        metadata ??= EmptyMetadata(id);
        metadata.SetDay(day);
        metadata.SetYear(year);
        metadata.SetSaveAvailable(true);
        metadata.SetVersion(CURRENT_SAV_VERSION);
        metadata.SetGameId(M_GameHelper.SGetGameId());
        metadata.SetGameType(M_LoadingManager.SGetCurrentGameType());
        return metadata;
    }

    private MetadataSavDefault? TryReadMetadata(int id, Action<Exception> report)
    {
        // Stands outside the try, so an id out of range throws to the caller and is not taken for
        // an empty slot.
        var name = MetadataName(id);
        try
        {
            return ReadMetadataSav(name);
        }
        catch (Exception problem)
        {
            report(problem);
            return null;
        }
    }
}
