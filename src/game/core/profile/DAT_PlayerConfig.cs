/*
 * Carries the data that M_PlayerProfileManager encrypts into the player's file, with starting
 * values for a player who has no file yet.
 */
namespace Flintmere;

/// <summary>What belongs to the player rather than to one game.</summary>
public sealed class DAT_PlayerConfig
{
    private string m_version = "1.03";
    private DAT_PlayerPrizes m_prizes = new();
    private DAT_AudioSettings m_audioSettings = new();
    /// <summary>
    /// -1 is no position in the language list, so SelectStoredLanguage finds no entry for it and
    /// leaves the selected language as it is.
    /// </summary>
    private int m_language = -1;
    private bool m_wasFirstFullRun;

    public string Version { get => m_version; set => m_version = value; }

    public DAT_PlayerPrizes Prizes { get => m_prizes; set => m_prizes = value; }

    public DAT_AudioSettings AudioSettings { get => m_audioSettings; set => m_audioSettings = value; }

    public int Language { get => m_language; set => m_language = value; }

    public bool WasFirstFullRun { get => m_wasFirstFullRun; set => m_wasFirstFullRun = value; }
}

public sealed class DAT_PlayerPrizes
{
    private List<PrizeBuilding> m_prizesBuildings = [];

    public List<PrizeBuilding> BuildingPrizes { get => m_prizesBuildings; set => m_prizesBuildings = value; }
}
