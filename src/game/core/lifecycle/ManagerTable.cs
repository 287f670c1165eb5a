namespace Flintmere;

/// <summary>
/// The managers, in the order in which every lifecycle loop calls them. Reflection promises no order.
/// </summary>
public static class ManagerTable
{
    public const string Module = "Core";

    public static IReadOnlyList<Type> Managers { get; } =
    [
        typeof(M_AchievementsManager),
        typeof(M_BuildingManager),
        typeof(M_CompetitionManager),
        typeof(M_ConventionsLoader),
        typeof(M_PrizeManager),
        typeof(M_PrizesAnalyzer),
        typeof(M_TribesConventionManager),
        typeof(M_EndGameManager),
        typeof(M_EventsManager),
        typeof(M_FoodDelivery),
        typeof(M_GameOverManager),
        typeof(M_NegativeFoodListener),
        typeof(M_EffectManager),
        typeof(M_EffectMoodBonusScanner),
        typeof(M_GameplayResources),
        typeof(M_LoadingManager),
        typeof(M_Debug),
        typeof(M_MaterialsManager),
        typeof(M_PauseManager),
        typeof(M_ExplorationManager),
        typeof(M_FogMechanicsGPU),
        typeof(M_MapManager),
        typeof(M_RoadsManager),
        typeof(M_EmoticonesManager),
        typeof(M_MobManager),
        typeof(M_PlayerProfileManager),
        typeof(M_ReplayManager),
        typeof(M_TrainingSettler),
        typeof(M_SaveManager),
        typeof(M_ScoreManager),
        typeof(M_SettlersManager),
        typeof(M_WaresManager),
        typeof(M_GameSettingsManager),
    ];

    public static void Register() => ClassRegistry.Register(Module, Managers);

    /// <summary>The managers that take part in a stage. Those that do not exist yet are created.</summary>
    public static List<TStage> All<TStage>() => UT_Algorithms.GetSingletonsOf<TStage>(Module);
}
