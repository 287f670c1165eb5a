/*
 * Loads the switches from an encrypted XML file in the data folder and writes them back.
 * ReadSettings first makes sure that a file exists, then decrypts it into a new record, and
 * finally applies the override. The static methods forward to the single Instance. Errors from
 * decrypting and writing are logged and go no further.
 */
namespace Flintmere;

/// <summary>Keeps the settings and their file. When the file fails, the game goes on with what is in memory.</summary>
public sealed partial class M_GameSettingsManager : Manager<M_GameSettingsManager>
{
    public const string FILENAME_SETTINGS = "/settings.xml";

    /// <summary>
    /// Replaced as a whole by a read, so a reference taken from SGetSettingsData before
    /// ReadSettings may point to an outdated record.
    /// </summary>
    private DAT_DeveloperGameSettings m_settingsData = new();

    private M_GameSettingsManager()
    {
    }

    private static string KENC => UT_Security.KENC;

    private static string FilePath => App.DataFolder + FILENAME_SETTINGS;

    public static void SReadSettings() => Instance.ReadSettings();

    public static bool SWriteSettings() => Instance.WriteSettings();

    public static DAT_DeveloperGameSettings SGetSettingsData() => Instance.m_settingsData;

    public void ReadSettings()
    {
        PrepareFileSystem();
        EngineLog.Info("Reading GameSettings...");
        try
        {
            m_settingsData = UT_Security.DecryptAndDeserializeXML<DAT_DeveloperGameSettings>(FilePath, KENC);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            // The failed call assigned nothing, so this writes the record already in memory over
            // the file that could not be read.
            WriteSettings();
        }

        // Runs after a failed read too. It changes memory only; the file keeps its own value until
        // the next write.
        OverrideSettingsAfterRead();
        EngineLog.Info("GameSettings loaded.");
    }

    /// <summary>Answers whether the file was written.</summary>
    public bool WriteSettings()
    {
        EngineLog.Info("Writing GameSettings...");
        try
        {
            UT_Security.EncryptAndSerializeXML(FilePath, m_settingsData, KENC);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return false;
        }

        EngineLog.Info("GameSettings saved.");
        return true;
    }

    public void PrepareFileSystem()
    {
        EngineLog.Info("Checking GameSettings...");
        if (File.Exists(FilePath))
        {
            return;
        }

        EngineLog.Info("Generating Empty GameSettings...");
        // A missing file also resets the values in memory, so unsaved changes are dropped here.
        m_settingsData = new DAT_DeveloperGameSettings();
        if (WriteSettings())
        {
            EngineLog.Info("Default GameSettings generated.");
        }
    }

    public void OverrideSettingsAfterRead() => m_settingsData.DisableBuildScreenBuildingNames = false;
}
