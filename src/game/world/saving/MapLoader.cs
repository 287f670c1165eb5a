/*
 * Drives the saving and restoring of the level's four tile layers and its trees.
 * GenerateTilemapData reads them from the scene into a record. LoadMap goes the other way: it
 * stores the record and requests five lookup lists, whose completions raise a counter. Update has
 * to be called repeatedly, since it is what notices that all five are in, runs InitializeMap and
 * reports through one of the two callbacks. Clear ends each attempt, whether it succeeded, failed
 * or was cancelled.
 */
namespace Flintmere;

/// <summary>
/// Records the level's tilemaps and trees, and rebuilds them from a record once the lookup lists are in.
/// </summary>
public sealed class MapLoader
{
    public const string TILEMAP_TERRAIN = LevelTilemaps.Terrain;
    public const string TILEMAP_MISC_LOW = LevelTilemaps.MiscLow;
    public const string TILEMAP_MISC = LevelTilemaps.Misc;
    public const string TILEMAP_HILLS = LevelTilemaps.Hills;
    public const string ADDR_COLL_TERRAIN = "Map/UsedTerrainCollection";
    public const string ADDR_COLL_HILLS = "Map/UsedHillsCollection";
    public const string ADDR_COLL_MISC_LOW = "Map/UsedMiscLowCollection";
    public const string ADDR_COLL_MISC = "Map/UsedMiscCollection";
    public const string ADDR_COLL_TREES = "Map/UsedTreesCollection";
    /// <summary>
    /// Must equal the number of Request calls in LoadMap. If it is higher the restore never begins;
    /// if it is lower, InitializeMap can read a Result that has not arrived.
    /// </summary>
    public const int ASSETS_COUNT = 5;

    private AssetHandle<DAT_SOUsedTilesCollection>? m_terrainCollection;
    private AssetHandle<DAT_SOUsedTilesCollection>? m_hillsCollection;
    private AssetHandle<DAT_SOUsedTilesCollection>? m_miscLowCollection;
    private AssetHandle<DAT_SOUsedTilesCollection>? m_miscCollection;
    private AssetHandle<DAT_SOUsedGameObjectCollection>? m_treesCollection;
    private int m_loadingCounter;
    private bool m_isLoading;
    private SAV_Environment? m_sav;
    private Action? m_onLoad;
    private Action? m_onFail;

    // Tells the loads of the current restore from those of one that was replaced or cancelled.
    private int m_request;

    public static SAV_Environment GenerateTilemapData() => new()
    {
        terrain = SAV_TilemapData.Create(TILEMAP_TERRAIN),
        hills = SAV_TilemapData.Create(TILEMAP_HILLS),
        misc = SAV_TilemapData.Create(TILEMAP_MISC),
        miscLow = SAV_TilemapData.Create(TILEMAP_MISC_LOW),
        trees = SAV_GameObjectData.Create(M_GameHelper.Group.TREES),
    };

    /// <summary>The record that is waiting to be applied, if there is one.</summary>
    public SAV_Environment? GetPending() => m_sav;

    /// <summary>
    /// Clear has to come before the assignments: it nulls the record, zeroes the counter and
    /// retires the loads of an earlier call. A second LoadMap therefore replaces the first instead
    /// of queueing behind it.
    /// </summary>
    public void LoadMap(SAV_Environment sav)
    {
        EngineLog.Info("Loading...");
        Clear();
        m_isLoading = true;
        m_sav = sav;
        m_terrainCollection = Request<DAT_SOUsedTilesCollection>(ADDR_COLL_TERRAIN);
        m_hillsCollection = Request<DAT_SOUsedTilesCollection>(ADDR_COLL_HILLS);
        m_miscCollection = Request<DAT_SOUsedTilesCollection>(ADDR_COLL_MISC);
        m_miscLowCollection = Request<DAT_SOUsedTilesCollection>(ADDR_COLL_MISC_LOW);
        m_treesCollection = Request<DAT_SOUsedGameObjectCollection>(ADDR_COLL_TREES);
    }

    /// <summary>
    /// Holds a single callback, so a later call replaces the earlier one. Clear leaves it in place,
    /// and it serves later restores too.
    /// </summary>
    public void DoOnLoad(Action func) => m_onLoad = func;

    public void DoOnFail(Action func) => m_onFail = func;

    public void Update()
    {
        if (!m_isLoading || m_loadingCounter < ASSETS_COUNT)
        {
            return;
        }

        try
        {
            InitializeMap();
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            m_onFail?.Invoke();
        }
        finally
        {
            // Runs after the callbacks, so GetPending still returns the record while they execute.
            // On failure it also stops Update from retrying on the next call.
            Clear();
        }
    }

    /// <summary>
    /// Nothing is rolled back: if a later layer throws, the earlier ones stay applied and Update
    /// reports the failure. An exception from the success callback takes the same route.
    /// </summary>
    public void InitializeMap()
    {
        EngineLog.Info("Initializing...");
        var sav = m_sav ?? throw new InvalidOperationException("There is no record of a map to apply.");
        Apply("Terrain", sav.terrain, m_terrainCollection!);
        Apply("Hills", sav.hills, m_hillsCollection!);
        Apply("Misc", sav.misc, m_miscCollection!);
        Apply("MiscLow", sav.miscLow, m_miscLowCollection!);
        EngineLog.Info("Applying Trees data to the level...");
        // ApplyToLevel only adds objects, so without this the trees already standing would be kept
        // beside the restored ones.
        M_GameHelper.SGetGroup(M_GameHelper.Group.TREES).DestroyChildren();
        sav.trees.ApplyToLevel([.. m_treesCollection!.Result.prefabs]);
        EngineLog.Info("Initializing Done.");
        m_onLoad?.Invoke();
    }

    /// <summary>Cancels a pending restore.</summary>
    public void Clear()
    {
        m_terrainCollection = m_hillsCollection = m_miscLowCollection = m_miscCollection = null;
        m_treesCollection = null;
        m_sav = null;
        m_loadingCounter = 0;
        m_isLoading = false;
        m_request++;
    }

    private static void Apply(string layer, SAV_TilemapData record, AssetHandle<DAT_SOUsedTilesCollection> collection)
    {
        EngineLog.Info($"Applying {layer} data to the tilemap...");
        record.ApplyToTilemap(collection.Result.tiles);
    }

    private AssetHandle<T> Request<T>(string address)
        where T : class
    {
        // The copy is what the callback compares. A load begun under request 3 that finishes after
        // Clear has moved the field to 4 is not counted.
        var request = m_request;
        return Assets.Load<T>(address).Then(_ =>
        {
            if (request == m_request)
            {
                m_loadingCounter++;
            }
        });
    }
}
