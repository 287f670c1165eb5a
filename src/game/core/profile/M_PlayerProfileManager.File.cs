/*
 * Stores the player's config as encrypted XML and reads it back. PrepareFileSystem writes the
 * config in memory if the file is missing, ReadConfig decrypts the file and passes the result to
 * Adopt, and WriteConfig reports failure by its answer instead of throwing. They share
 * m_playerConfig, which must therefore exist before the first call.
 */
namespace Flintmere;

public sealed partial class M_PlayerProfileManager
{
    public const string FILENAME = "playerconf.dat";
    public const string DIR = "/Player";

    private static string KENC => UT_Security.KENC;

    private static string Folder => App.DataFolder + DIR;

    private static string FilePath => $"{Folder}/{FILENAME}";

    /// <summary>Writes first, so that reading again cannot drop a volume or language that was only in memory.</summary>
    public static void SReadConfig()
    {
        if (Instance.WriteConfig())
        {
            Instance.ReadConfig();
        }
    }

    public static bool SWriteConfig() => Instance.WriteConfig();

    public void PrepareFileSystem() => PlayerFolder.Prepare(Folder, FILENAME, WriteConfig);

    public void ReadConfig()
    {
        try
        {
            Adopt(UT_Security.DecryptAndDeserializeXML<DAT_PlayerConfig>(FilePath, KENC));
        }
        catch (Exception error)
        {
            EngineLog.Warning(error.ToString());
            // The bad file must be moved away first, because PrepareFileSystem writes a new one
            // only when none is there. The config in memory stays in use.
            PlayerFolder.SetUnreadableAside(FilePath);
            PrepareFileSystem();
        }
    }

    /// <summary>Answers whether the file was written.</summary>
    public bool WriteConfig()
    {
        EngineLog.Info("Writing Player config file...");
        try
        {
            UT_Security.EncryptAndSerializeXML(FilePath, m_playerConfig, KENC);
            return true;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return false;
        }
    }

    // The audio manager holds on to the volume record.
    private void Adopt(DAT_PlayerConfig read)
    {
        var volumes = m_playerConfig.AudioSettings;
        volumes.VolAmbience = read.AudioSettings.VolAmbience;
        volumes.VolMusic = read.AudioSettings.VolMusic;
        volumes.VolGeneralSFX = read.AudioSettings.VolGeneralSFX;
        read.AudioSettings = volumes;
        // The swap comes last, so a record without audio settings throws above and leaves the old
        // config in place.
        m_playerConfig = read;
    }
}
