/*
 * Loads the emoticon collection and the image template, hands out emoticons by index or at random,
 * and lends the images that display them. The static methods forward to the single instance, which
 * GetInstance creates. Load must have delivered the collection before an emoticon is asked for.
 * Images taken with SObtain go back through SFree, which first makes sure that the pool has a
 * living scene object to keep them under.
 */
namespace Flintmere;

public sealed class MOB_SOEmoticon
{
    public Sprite sprite = null!;
    public float moodLevel;
}

public sealed class MOB_SOEmoticonCollection
{
    public List<MOB_SOEmoticon> emoticons = [];
}

/// <summary>The emoticons, and a pool of the images that show them in speech bubbles.</summary>
public sealed class M_EmoticonesManager : UT_PoolGameObject, UT_IRequiresLoading, UT_IClearable, UT_IOnGameStartup
{
    public const string ADDR_EMOTICONS = "Emoticons/Collection0";
    public const string ADDR_IMAGE = "UI_RawImage";

    private MOB_SOEmoticonCollection? m_emoticons;
    private SceneObject? m_poolTransform;

    private M_EmoticonesManager()
    {
    }

    private static M_EmoticonesManager Instance => Singleton<M_EmoticonesManager>.Instance;

    /// <summary>
    /// Throws until the collection has arrived, so a call made too early fails with a clear message
    /// and not with a null reference.
    /// </summary>
    private List<MOB_SOEmoticon> Emoticons => m_emoticons?.emoticons
        ?? throw new CE_RequiredObjectNotInitialized($"{nameof(M_EmoticonesManager)} s_emoticons are not initialized.");

    public static M_EmoticonesManager GetInstance() => Singleton<M_EmoticonesManager>.GetOrCreate();

    public static MOB_SOEmoticon SGetEmoticon(int index) => Instance.GetEmoticon(index);

    public static MOB_SOEmoticon SGetRandomEmoticon() => Instance.GetRandomEmoticon();

    public static SceneObject SObtain() => Instance.Obtain();

    public static void SFree(SceneObject obj, bool disableObj)
    {
        var pool = Instance;
        // The group is a scene object and can be gone while this manager lives on, so it is
        // fetched again before the object is returned.
        if (!pool.m_poolTransform.IsAlive())
        {
            pool.m_poolTransform = M_GameHelper.SGetGroup(M_GameHelper.Group.POOL);
            pool.SetGOContainer(pool.m_poolTransform);
        }

        pool.Free(obj, disableObj);
    }

    /// <summary>
    /// Adds up what the two loads report, and both share one completion callback.
    /// </summary>
    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        AssetLoads.Start<MOB_SOEmoticonCollection>(ADDR_EMOTICONS, collection => m_emoticons = collection, onCompleted)
        + AssetLoads.Start<ObjectTemplate>(ADDR_IMAGE, SetPrefab, onCompleted);

    public void DoOnGameStartup() => Clear();

    /// <summary>
    /// An index out of range gives the nearest end: with 5 emoticons, -1 gives the first and 9 the
    /// last. The list must not be empty, or Math.Clamp throws.
    /// </summary>
    public MOB_SOEmoticon GetEmoticon(int index) => Emoticons[Math.Clamp(index, 0, Emoticons.Count - 1)];

    public MOB_SOEmoticon GetRandomEmoticon() => Rng.Pick(Emoticons);
}
