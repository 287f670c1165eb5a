/*
 * Holds the mood settings for new settlers, with defaults for whatever the loaded data leaves out,
 * and the state that a saved game needs for portraits, names and upkeep to go on where they
 * stopped.
 */
namespace Flintmere;

public sealed class DAT_SOMoodSettings
{
    public int moodBase_daysPerIncrease = 1;
    public int moodBase_maxMood = M_SettlersManager.MOOD_BASE;
    public int moodBase_moodPerPeriod = 1;
    public int moodFavB_maxMood = M_SettlersManager.MOOD_FAV_BUILDING;
    public int moodFavB_daysPerIncrease = 1;
    public int moodFavB_moodPerPeriod = 1;
    public int moodUnFavB_maxMood = M_SettlersManager.MOOD_UNFAV_BUILDING;
    public int moodUnFavB_daysPerIncrease = 1;
    public int moodUnFavB_moodPerPeriod = 1;
    public int moodWare1 = M_SettlersManager.MOOD_WARE_1;
    public int moodWare2 = M_SettlersManager.MOOD_WARE_2;
    public int moodWare3 = M_SettlersManager.MOOD_WARE_3;
}

[Serializable]
public sealed class SAV_SettlersCreator
{
    public DAT_PortraitGenData portraitGenData = new();
    /// <summary>
    /// Null as long as no name has been drawn, for the generator makes its data only then.
    /// </summary>
    public DAT_NamesGenData? namesGenData;
    public int upkeepAmount;
    public int upkeepPeriod;
}
