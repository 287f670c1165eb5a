/*
 * Collects achievements from game events into m_data, which the constructor fills from disk. Each
 * addition that is new raises m_wasChanged, and the file half of the class reads that flag to
 * decide on a write. Casual games are filtered out in the event handlers, so a direct call to
 * SAddBuilding or SAddConvention counts in any game type.
 */
namespace Flintmere;

/// <summary>Keeps the achievements of all standard games.</summary>
public sealed partial class M_AchievementsManager : Manager<M_AchievementsManager>, UT_ISingletonListener
{
    private DAT_Achievements m_data = new();
    private bool m_wasChanged;

    private M_AchievementsManager() => ReadConfig();

    private static bool IsCasualGame => M_LoadingManager.SGetCurrentGameType() == GameType.CASUAL;

    public static bool SContainsBuilding(int buildingId) => Instance.m_data.ContainsBuilding(buildingId);

    public static bool SContainsConvention(int conventionId) => Instance.m_data.ContainsConvention(conventionId);

    /// <summary>
    /// The |= keeps an earlier unsaved change: adding a known id answers false, and a plain
    /// assignment would then clear the flag.
    /// </summary>
    public static void SAddBuilding(int buildingId) => Instance.m_wasChanged |= Instance.m_data.AddBuilding(buildingId);

    public static void SAddConvention(int conventionId) =>
        Instance.m_wasChanged |= Instance.m_data.AddConvention(conventionId);

    /// <summary>
    /// Hands out the live dictionary. An entry put in directly would not raise m_wasChanged and so
    /// would not cause a write.
    /// </summary>
    public static Dictionary<int, DAT_AchievementBuilding> SGetAchievementBuilding() =>
        Instance.m_data.GetBuildingAchiev();

    public static Dictionary<int, DAT_AchievementConvention> SGetAchievementConvention() =>
        Instance.m_data.GetConventionAchiev();

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EventAchievmentBuilding>(OnBuildingAvailable);
        M_EventsManager.SAddListener<EventAchievementConvention>(OnConventionWon);
        M_EventsManager.SNotLogEvent(typeof(EventAchievmentBuilding));
        M_EventsManager.SNotLogEvent(typeof(EventAchievementConvention));
    }

    private static void OnBuildingAvailable(EventAchievmentBuilding e)
    {
        if (!IsCasualGame)
        {
            SAddBuilding(e.buildingId);
        }
    }

    private static void OnConventionWon(EventAchievementConvention e)
    {
        if (!IsCasualGame)
        {
            SAddConvention(e.conventionId);
        }
    }
}
