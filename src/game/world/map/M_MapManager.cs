/*
 * Takes the map from loaded assets to a playable state. Load fetches the specification and the
 * rules, SetTilemaps hands over the scene's tilemaps, and then either SGenerateMap builds a new
 * map or SSetSav starts restoring a saved one. Generation ends by restoring its own record, so
 * both ways meet in OnMapRestored, which rebuilds world data and walkability and publishes
 * EventMapProcessed. Update drives the restore over time. Afterwards the building events keep the
 * marks and the grid current.
 */
namespace Flintmere;

/// <summary>
/// The world's facade. This part generates, saves and restores the map; the others query and tint it.
/// </summary>
public sealed partial class M_MapManager : Manager<M_MapManager>,
    UT_IClearable, UT_ISingletonListener, UT_IRequiresLoading, UT_IPausable, UT_IUpdateable, UT_ISavable
{
    public const float START_LOCATION_REVEAL_RADIUS = 35;
    public const float START_LOCATION_REVEAL_TIME = 4;
    public const string ADDR_MAP_SPEC = "Map/DefaultMapSpecification";

    private readonly UT_WorldDataMechanics m_worldDataMechanics = new();
    private readonly UT_WorldCollisionMechanics m_worldCollisionMechanics = new();
    private readonly MAP_MapGenerator m_mapGenerator = new();
    private readonly MAP_UTGeneratorRules m_generatorRules = new();
    private readonly MapLoader m_mapLoader = new();
    private Tilemap? m_tilemapTerrain;
    private Tilemap? m_tilemapFog;
    private Tilemap? m_tilemapHills;
    private Tilemap m_tilemapMisc = null!;
    private SceneObject m_trees = null!;
    private MAP_SOMapSpecification? m_mapSpec;
    private bool m_paused;
    /// <summary>
    /// Set by a failed restore and cleared only by SetTilemaps, not by Clear. Until then GetSav
    /// refuses, so a partly restored map cannot be written to a save.
    /// </summary>
    private bool m_hasRestoreFailed;

    private M_MapManager()
    {
    }

    public static void SGenerateMap() => Instance.GenerateMap();

    public static void SSetSav(SAV_Map sav) => Instance.SetSav(sav);

    public static SAV_Map SGetSav() => (SAV_Map)Instance.GetSav();

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        // The specification is stored before onCompleted is told. A failed load leaves null, which
        // GenerateMap turns into an exception.
        Assets.Load<MAP_SOMapSpecification>(ADDR_MAP_SPEC)
            .Then(handle => m_mapSpec = handle.Succeeded ? handle.Result : null)
            .Then(onCompleted);
        // The number of loads to wait for: those of the rules plus one for the specification, so 4
        // rule loads give 5.
        return m_generatorRules.Load(onCompleted, config) + 1;
    }

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EventRevealStartingLocation>(OnRevealStartingLocation);
        M_EventsManager.SAddListener<EventBuildingPlaced>(OnBuildingPlaced);
        M_EventsManager.SAddListener<EV_NotBuildingDestroyed>(OnBuildingDestroyed);
    }

    /// <summary>
    /// Call this before generating or restoring, since both work on these tilemaps. The mountains
    /// may be null; terrain and fog may not.
    /// </summary>
    public void SetTilemaps(Tilemap terrain, Tilemap? mountains, Tilemap fog)
    {
        if (terrain is null || fog is null)
        {
            throw new ArgumentException("Given tilemap param cannot be a null.");
        }

        (m_tilemapTerrain, m_tilemapHills, m_tilemapFog) = (terrain, mountains, fog);
        m_trees = M_GameHelper.SGetGroup(M_GameHelper.Group.TREES);
        m_tilemapMisc = M_GameHelper.SGetGroup(M_GameHelper.Group.MISC).Require<Tilemap>();
        m_hasRestoreFailed = false;
        m_mapGenerator.SetTerrain(terrain, terrain.Bounds);
        EngineLog.Info($"Terrain set. Size: {terrain.Size}");
        EngineLog.Info($"Fog set. Size: {fog.Size}");
    }

    /// <summary>
    /// The restore advances only here, so pausing also holds back EventMapProcessed.
    /// </summary>
    public void Update()
    {
        if (!m_paused)
        {
            m_mapLoader.Update();
        }
    }

    public void Pause() => m_paused = true;

    public void Resume() => m_paused = false;

    public void Clear()
    {
        m_generatorRules.Clear();
        m_mapLoader.Clear();
        // Without this, a game left while paused would keep the next restore from advancing.
        m_paused = false;
    }

    /// <summary>While a restore is pending the tilemaps are not the map yet, so its record is the answer.</summary>
    public ISave GetSav() => m_hasRestoreFailed
        ? throw new InvalidOperationException("A map that could not be restored must not be saved.")
        : new SAV_Map(m_mapLoader.GetPending() ?? MapLoader.GenerateTilemapData());

    /// <summary>The restore ends later, with <see cref="EventMapProcessed"/>.</summary>
    public void SetSav(ISave sav)
    {
        m_mapLoader.LoadMap(((SAV_Map)sav).tilemapsData);
        m_mapLoader.DoOnLoad(OnMapRestored);
        m_mapLoader.DoOnFail(OnRestoreFailed);
    }

    /// <summary>
    /// GetSav hands back the pending record if a restore is still running, so a refresh then starts
    /// that restore again instead of recording half-filled tilemaps.
    /// </summary>
    public void RefreashMap() => SetSav(GetSav());

    /// <summary>
    /// Each analysis needs the one before it, and the rules run at fixed points between them, so
    /// the order of these calls matters.
    /// </summary>
    private void GenerateMap()
    {
        EngineLog.Info("Generating map...");
        var specification = m_mapSpec ?? throw new CE_RequiredObjectNotInitialized($"{ADDR_MAP_SPEC} is not loaded.");
        var biomes = m_mapGenerator.Instantiate(m_mapGenerator.Generate(specification));
        M_ExplorationManager.SProcess(biomes);

        m_generatorRules.Process(MAP_MapGenOrder.AFTER_BASE_MAP_GEN, biomes);
        m_generatorRules.Process(MAP_MapGenOrder.BEFORE_WDM_TERRAIN_ANALYSIS, biomes);
        // Creates new records from the tilemaps, so the rules that change base tiles must have run
        // by now.
        m_worldDataMechanics.PerformDataGenerating(Terrain, m_tilemapHills, m_tilemapMisc);
        m_generatorRules.Process(MAP_MapGenOrder.AFTER_WDM_TERRAIN_ANALYSIS, biomes);
        m_generatorRules.Process(MAP_MapGenOrder.BEFORE_WDM_MISC_ANALYSIS, biomes);
        // Adds to the records made above; scanning earlier would lose the misc kinds.
        m_worldDataMechanics.ScanMisc(Terrain, m_tilemapMisc);
        m_generatorRules.Process(MAP_MapGenOrder.AFTER_WDM_MISC_ANALYSIS, biomes);
        m_generatorRules.Process(MAP_MapGenOrder.BEFORE_WCM_COLLISION_ANALYSIS, biomes);
        // Reads terrain and misc kinds from the world data, so both scans must be complete.
        m_worldCollisionMechanics.Process();
        m_generatorRules.Process(MAP_MapGenOrder.AFTER_WCM_COLLISION_ANALYSIS, biomes);
        EngineLog.Info("Map generated.");

        // A new map goes through its own record, so that it is exactly what a loaded game will show.
        EngineLog.Info("Map refreshing...");
        // Only starts the restore. When it ends, OnMapRestored replaces the world data and the
        // grid built above, so what a rule wrote straight into them does not last.
        RefreashMap();
        EngineLog.Info("Map refreshing done.");
    }

    private void OnMapRestored()
    {
        m_worldDataMechanics.PerformDataGenerating(Terrain, m_tilemapHills, m_tilemapMisc);
        m_worldDataMechanics.ScanMisc(Terrain, m_tilemapMisc);
        m_worldCollisionMechanics.Process();
        // Comes last because listeners write into the new grid, as M_RoadsManager does with its
        // road costs.
        M_EventsManager.SPublishEvent(new EventMapProcessed());
    }

    private void OnRestoreFailed()
    {
        m_hasRestoreFailed = true;
        M_GameHelper.SAbandonFailedLoad();
    }

    private void OnRevealStartingLocation(EventRevealStartingLocation e) =>
        SRevealMap(e.onPosition, START_LOCATION_REVEAL_RADIUS, START_LOCATION_REVEAL_TIME);

    /// <summary>
    /// Marks the world data only; the walkability of the cells is not changed here.
    /// </summary>
    private void OnBuildingPlaced(EventBuildingPlaced e)
    {
        m_worldDataMechanics.MarkBuilding(e.building);
        M_EventsManager.SPublishEvent(new EventWorldCollisionChanged());
    }

    private void OnBuildingDestroyed(EV_NotBuildingDestroyed e)
    {
        // Listed before the scan, which wipes the marks. The filter in the last line runs after
        // it, so only cells that no remaining building covers are opened: of 6 marked cells with 4
        // still marked after the scan, 2 are released. The destroyed building must already be gone
        // from M_BuildingManager, or its cells are marked again and stay closed.
        var builtOn = m_worldDataMechanics.GetBuildingCells();
        m_worldDataMechanics.ScanBuildings();
        m_worldCollisionMechanics.Release(builtOn.Where(cell => !m_worldDataMechanics.IsBuilding(cell)));
    }
}
