/*
 * Stores the achievements in an encrypted file. ReadConfig fills m_data, or sets an unreadable
 * file aside and prepares the folder. Later changes go through StartWrite, which writes a copy in
 * the background. m_write and m_wasChanged together decide whether another write is due.
 */
namespace Flintmere;

public sealed partial class M_AchievementsManager
{
    public const string FILENAME = "achiev.dat";
    public const string DIR = "/Player";

    private readonly string m_folder = App.DataFolder + DIR;

    /// <summary>The latest write, and whether it succeeded.</summary>
    private Task<bool> m_write = Task.FromResult(true);

    private static string KENC => UT_Security.KENC;

    private string FilePath => $"{m_folder}/{FILENAME}";

    /// <summary>Writes in the background. While a write is running, further changes wait for the next call.</summary>
    public static void SWriteIfChanged() => Instance.WriteIfChanged();

    /// <summary>Writes what has changed and waits for it. Answers whether everything is on disk.</summary>
    public static bool SFlush()
    {
        var manager = Instance;
        // WriteIfChanged skips its work while a write is running, so without this wait the changes
        // made during that write would be missed.
        manager.m_write.Wait();
        manager.WriteIfChanged();
        return manager.m_write.Result;
    }

    private static void WriteConfig(string path, DAT_Achievements record)
    {
        EngineLog.Info("Writing Player config file...");
        UT_Security.EncryptAndSerialize(path, record, KENC, UT_Algorithms.GetCustomBinaryFormatter());
    }

    private void WriteIfChanged()
    {
        // Completion is tested first, so reading Result cannot block. A failed write is tried
        // again even if nothing was added since.
        if (m_write.IsCompleted && (m_wasChanged || !m_write.Result))
        {
            StartWrite();
        }
    }

    private void StartWrite()
    {
        var copy = m_data.Copy();
        // Cleared together with the copy, so an addition made during the write raises the flag
        // again.
        m_wasChanged = false;
        m_write = Background.Attempt(() => WriteConfig(FilePath, copy));
    }

    private void ReadConfig()
    {
        try
        {
            // If this throws, m_data keeps the empty record from its initializer.
            m_data = UT_Security.DecryptAndDeserialize<DAT_Achievements>(
                FilePath, KENC, UT_Algorithms.GetCustomBinaryFormatter());
        }
        catch (Exception error)
        {
            EngineLog.Warning($"The achievements were not read: {error.Message}");
            PlayerFolder.SetUnreadableAside(FilePath);
            PrepareFileSystem();
        }
    }

    private void PrepareFileSystem() => PlayerFolder.Prepare(m_folder, FILENAME, () =>
    {
        StartWrite();
        return m_write.Result;
    });
}
