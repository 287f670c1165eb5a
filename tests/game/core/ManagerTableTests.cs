/*
 * Holds ManagerTable.Managers to the singletons that reflection finds in the game's assembly, and
 * to an order written out by hand. Whoever adds, removes or moves a manager has to change the
 * table and the lists here together.
 */
namespace Flintmere.Tests;

public sealed class ManagerTableTests
{
    [Fact]
    public void TheTableListsEveryManagerOfTheGame()
    {
        // The audio manager needs its scene's sources, so no lifecycle loop may create it.
        var managers = typeof(M_GameHelper).Assembly.GetTypes()
            .Where(UT_Algorithms.IsSingleton)
            .Where(type => type != typeof(M_AudioManager));

        // Both sides are sorted, so only membership counts here and the next test looks after the
        // order. A manager listed twice fails as well, because the lengths then differ.
        Assert.Equal(
            managers.Select(type => type.Name).Order(),
            ManagerTable.Managers.Select(type => type.Name).Order());
    }

    [Fact]
    public void TheTableKeepsTheOrderOfTheFramePassTheCalendarAndTheSaves()
    {
        string[] order =
        [
            "M_AchievementsManager", "M_BuildingManager", "M_CompetitionManager", "M_ConventionsLoader",
            "M_PrizeManager", "M_PrizesAnalyzer", "M_TribesConventionManager", "M_EndGameManager", "M_EventsManager",
            "M_FoodDelivery", "M_GameOverManager", "M_NegativeFoodListener", "M_EffectManager",
            "M_EffectMoodBonusScanner", "M_GameplayResources", "M_LoadingManager", "M_Debug", "M_MaterialsManager",
            "M_PauseManager", "M_ExplorationManager", "M_FogMechanicsGPU", "M_MapManager", "M_RoadsManager",
            "M_EmoticonesManager", "M_MobManager", "M_PlayerProfileManager", "M_ReplayManager", "M_TrainingSettler",
            "M_SaveManager", "M_ScoreManager", "M_SettlersManager", "M_WaresManager", "M_GameSettingsManager",
        ];
        Assert.Equal(order, ManagerTable.Managers.Select(type => type.Name));

        // These are the managers of the full list that take part in one stage, in the same
        // relative order, so moving a manager in the table can move it here too.
        Assert.Equal(
            [
                "M_BuildingManager", "M_EventsManager", "M_FoodDelivery", "M_EffectMoodBonusScanner",
                "M_GameplayResources", "M_FogMechanicsGPU", "M_MapManager", "M_MobManager", "M_ReplayManager",
                "M_SaveManager",
            ],
            NamesOf<UT_IUpdateable>());
        Assert.Equal(["M_BuildingManager", "M_SettlersManager"], NamesOf<UT_ITimeTriggerable>());
    }

    /// <summary>
    /// Filtering keeps the table's order, so the result shows the order within the stage and not
    /// just its members.
    /// </summary>
    private static IEnumerable<string> NamesOf<TStage>() =>
        ManagerTable.Managers.Where(typeof(TStage).IsAssignableFrom).Select(type => type.Name);
}
