/*
 * Reads and writes the single replay file and keeps the last one read in static fields, from which
 * Play takes its commands. A playback needs a successful read first; Clear and a process reset
 * forget it again. Writing during a playback puts the bytes back as they were read. Otherwise it
 * saves this game's recording, preceded by whatever part of a read replay was played. Failures
 * with the file or its content end as a warning and the answer false.
 */
using System.Runtime.Serialization;

namespace Flintmere;

public sealed partial class M_ReplayManager
{
    public const string FILENAME = "/record.replay";
    public const string DIR = "/Replays";

    // The game plays on with the map and the settlers of the read record; these stay as they were in the file.
    private static byte[]? s_readBytes;

    /// <summary>
    /// The fields are static and outlast the manager's instance, so a process reset has to empty
    /// them as well.
    /// </summary>
    static M_ReplayManager() => ProcessState.OnReset(ForgetReadReplay);

    public static DAT_Replay? s_readReplay { get; private set; }

    /// <summary>A replay was read, and the game scene is to play it.</summary>
    public static bool s_performedLoading { get; private set; }

    private static string Folder => App.DataFolder + DIR;

    private static string FilePath => Folder + FILENAME;

    private static ObjectGraphSerializer Serializer => UT_Algorithms.GetCustomBinaryFormatter();

    /// <summary>Answers whether there is a replay to play.</summary>
    public static bool SPerformLoading() => s_performedLoading = SReadReplay();

    public static bool SWasLoaded() => s_performedLoading;

    public static DAT_Replay? SGetReadReplay() => s_readReplay;

    /// <summary>Answers whether the file could be read. One that cannot is left alone.</summary>
    public static bool SReadReplay() => Attempt("read", () =>
    {
        // Forgotten first, so that after a failed read Play finds no replay instead of an earlier
        // one.
        ForgetReadReplay();
        PrepareFileSystem();
        EngineLog.Info("Reading Replay...");
        var bytes = File.ReadAllBytes(FilePath);
        // Parse throws on an incomplete replay before either field is set, so the replay and its
        // bytes are kept together or not at all.
        s_readReplay = Parse(bytes);
        s_readBytes = bytes;
    });

    public static bool SWriteReplay() => Instance.WriteReplay();

    /// <summary>Answers whether the file was written. If not, the old one is still there.</summary>
    public bool WriteReplay() => Attempt("written", () =>
    {
        PrepareFileSystem();
        EngineLog.Info("Writing Replay...");
        // During a playback m_events holds what is still to be played, not a recording, so it must
        // not be written as one.
        AtomicFile.Write(FilePath, m_playing ? s_readBytes! : Serializer.ToBytes(RecordOfThisGame()));
    });

    private static void ForgetReadReplay()
    {
        s_readReplay = null;
        s_readBytes = null;
        s_performedLoading = false;
    }

    private static bool Attempt(string done, Action work)
    {
        try
        {
            work();
            EngineLog.Info($"Replay has been {done}.");
            return true;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or SerializationException or InvalidCastException)
        {
            EngineLog.Warning($"Replay couldn't be {done}: {error.Message}");
            return false;
        }
    }

    private static DAT_Replay Parse(byte[] bytes)
    {
        var replay = Serializer.FromBytes<DAT_Replay>(bytes);
        return IsComplete(replay) ? replay : throw new SerializationException("The replay is incomplete.");
    }

    // Reading runs no constructor, so a damaged file can leave any field unset.
    private static bool IsComplete(DAT_Replay? replay)
    {
        // True as soon as one of the four is null, or the replay itself. The map is not checked,
        // because an empty replay has none.
        if (replay is not { events: not null, eventsTriggerable: not null }
            or not { settlersDatabase: not null, dataPortraits: not null })
        {
            return false;
        }

        return Array.TrueForAll(replay.events, command => command is not null)
            && replay.eventsTriggerable.All(filed => IsFiledUnder(filed.Key, filed.Value));

        // The playback looks commands up by the class of the event, so one filed under another
        // type would not be found by its own trigger. A null command fails here too, as its type
        // compares as null.
        static bool IsFiledUnder(Type trigger, List<CommandEventTriggerable>? commands) =>
            commands is not null && commands.TrueForAll(command => command?.type == trigger);
    }

    private static void PrepareFileSystem()
    {
        EngineLog.Info("Checking Replay FileSystem...");
        if (!Directory.Exists(Folder))
        {
            Directory.CreateDirectory(Folder);
            EngineLog.Info($"Creating new directory {Folder}");
        }

        // A missing file becomes an empty replay, so a first read succeeds, with no commands and
        // no map.
        if (!File.Exists(FilePath))
        {
            EngineLog.Info($"Creating default replay file {FilePath}");
            AtomicFile.Write(FilePath, Serializer.ToBytes(new DAT_Replay()));
        }

        EngineLog.Info("Replay FileSystem correct.");
    }

    private DAT_Replay RecordOfThisGame()
    {
        // Settlers and map are taken as they stand at the time of writing.
        var settlers = M_SettlersManager.SGetSav();
        var recorded = new DAT_Replay
        {
            events = [.. m_events],
            eventsTriggerable = m_eventsTriggerable,
            settlersDatabase = settlers.settlers,
            dataPortraits = settlers.settlersCreator.portraitGenData,
            savMap = M_MapManager.SGetSav(),
        };
        // After a playback stopped 3 plain commands in, with 2 recorded since, the file gets those
        // 5; the commands never reached are left out. An empty replay has no map, so Merge then
        // takes this game's.
        return s_readBytes is null ? recorded : DAT_Replay.Merge(PlayedPart(s_readBytes), recorded);
    }

    /// <summary>
    /// Splits m_played again into plain commands and triggerable ones, which Publish had put in one
    /// list. The map is parsed anew from the bytes, since the game has been playing on the one in
    /// s_readReplay. The settlers stay at their defaults, because Merge takes those of the second
    /// part.
    /// </summary>
    private DAT_Replay PlayedPart(byte[] read) => new()
    {
        events = [.. m_played.Where(command => command is not CommandEventTriggerable)],
        eventsTriggerable = m_played.OfType<CommandEventTriggerable>()
            .GroupBy(command => command.type!)
            .ToDictionary(filed => filed.Key, filed => filed.ToList()),
        savMap = Parse(read).savMap,
    };
}
