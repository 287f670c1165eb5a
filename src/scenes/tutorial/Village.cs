/*
 * Answers questions about the running game by asking the screen and building managers anew at each
 * call, so nothing here can go stale. Questions about one template go through Find, which takes
 * the first match in the manager's list.
 */
namespace Flintmere.Scenes;

/// <summary>What lessons and hints ask about the game. They ask every frame.</summary>
internal static class Village
{
    public const int Tent = 0;
    public const int Berries = 1;
    public const int StoryFire = 2;

    public static string? OpenScreen => M_ScreenManager.SGetCurrentScreen()?.Name;

    public static IBuilding? Find(int templateId)
    {
        foreach (var building in M_BuildingManager.SGetBuildings())
        {
            if (building.GetData().m_id == templateId)
            {
                return building;
            }
        }

        return null;
    }

    /// <summary>
    /// With no such building the state is null, which equals no state, so the answer is false.
    /// </summary>
    public static bool IsReady(int templateId) => Find(templateId)?.GetState() == BuildingState.READY;

    public static bool IsStaffed(int templateId) =>
        Find(templateId) is IBuildingWithWorker workplace && workplace.IsWorking();

    /// <summary>
    /// Once one stands this is false, whatever another would cost.
    /// </summary>
    public static bool IsOutOfReach(int templateId) =>
        Find(templateId) is null && !M_BuildingManager.SCanAfford(templateId);

    public static bool HasVacancy() => M_BuildingManager.SGetBuildings().Exists(
        static building =>
            building is IBuildingWithWorker job && !job.IsWorking() && job.GetState() == BuildingState.READY);
}
