/*
 * Lets each manager that needs assets start its loads, and counts the arrivals in OnCompleted
 * against the sum of the numbers they answered. The loading sequence polls IsLoaded and HasFailed,
 * one of which ends its wait.
 */
namespace Flintmere;

/// <summary>Starts the managers' asset loads for one game and counts them in.</summary>
public sealed class UT_LoadingHelper
{
    private readonly List<SpriteAtlas> m_spriteAtlases = [];
    private readonly bool m_saveAtlases = true;
    private int m_currentAssetsLoaded;
    private int m_assetsToLoad;
    private bool m_performed;

    public bool HasFailed { get; private set; }

    public void LoadAssets(DAT_SOGameConfiguration config)
    {
        // Resets the count, since one sequence may load twice when the saved game type differs.
        // The atlases are kept.
        m_performed = HasFailed = false;
        m_currentAssetsLoaded = m_assetsToLoad = 0;
        EngineLog.Info("Scanning...");
        foreach (var manager in ManagerTable.All<UT_IRequiresLoading>())
        {
            m_assetsToLoad += manager.Load(OnCompleted, config);
        }

        EngineLog.Info($"AssetsToLoad: {m_assetsToLoad}");
        // Settles loads that finished during the loop, when the total was still growing: with one
        // load pending and a second done at once, 1 of 1 looked complete, but 1 of 2 is not. With
        // nothing to load, 0 >= 0 answers true.
        m_performed = m_currentAssetsLoaded >= m_assetsToLoad;
    }

    public bool IsLoaded() => m_performed;

    public string GetProgressMessage() => Localization.Format("loading.count", m_currentAssetsLoaded, m_assetsToLoad);

    /// <summary>
    /// No assets count as complete, which avoids 0 / 0; 3 of 4 gives 0.75.
    /// </summary>
    public float GetProgress() => m_assetsToLoad == 0 ? 1 : (float)m_currentAssetsLoaded / m_assetsToLoad;

    public List<SpriteAtlas> GetLoadedSpriteAtlases() => m_spriteAtlases;

    private void OnCompleted(AssetHandle load)
    {
        if (load.Succeeded)
        {
            EngineLog.Info($"Asset Loaded: {load.Asset}");
        }
        else if (load.Name is not (M_GameplayResources.ADDR_ICON_FOOD or M_GameplayResources.ADDR_ICON_TECH))
        {
            // Only the currency icons can be done without; their owner has warned already.
            EngineLog.Error($"Coundn't Load asset: {load.Name}");
            EngineLog.Exception(load.Error!);
            HasFailed = true;
            // A failed load is not counted, so the total is not reached and only HasFailed ends
            // the wait.
            return;
        }

        if (m_saveAtlases && load.Asset is SpriteAtlas atlas && !m_spriteAtlases.Contains(atlas))
        {
            m_spriteAtlases.Add(atlas);
        }

        if (++m_currentAssetsLoaded == m_assetsToLoad)
        {
            EngineLog.Info($"All assets loaded: {m_currentAssetsLoaded}");
            m_performed = true;
        }
    }
}
