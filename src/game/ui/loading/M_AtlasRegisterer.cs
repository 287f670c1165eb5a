/*
 * Steps through m_atlases at one atlas per frame, using its own Image, and empties the list at the
 * end. Flush begins a pass and makes SIsLoaded false until that pass is over. OnStart queues the
 * atlases already loaded and begins the first pass itself.
 */
namespace Flintmere;

/// <summary>
/// Shows one sprite of each loaded atlas for a frame, so that its texture is ready before a screen needs it.
/// </summary>
public sealed class M_AtlasRegisterer : SingletonComponent<M_AtlasRegisterer>
{
    private readonly List<SpriteAtlas> m_atlases = [];
    private Image m_image = null!;
    private bool m_processing;
    private bool m_performed;
    private int m_current;

    /// <summary>
    /// Only queues. A running pass still takes these up, but after it has ended they wait for
    /// SFlush.
    /// </summary>
    public static void SAddAtlases(IEnumerable<SpriteAtlas> atlases) => Instance.m_atlases.AddRange(atlases);

    public static void SFlush() => Instance.Flush();

    public static bool SIsLoaded() => Instance.m_performed;

    protected override void OnStart()
    {
        RegisterInstance();
        m_image = Require<Image>();
        m_atlases.AddRange(M_LoadingManager.SGetLoadedAtlases());
        EngineLog.Info($"Added Atlases: {m_atlases.Count}");
        Flush();
    }

    protected override void OnFrame()
    {
        if (!m_processing)
        {
            return;
        }

        // With two atlases, frames 1 and 2 show one each and frame 3 clears up, so the last one
        // also gets its whole frame. An empty list is finished in the first frame.
        if (m_current < m_atlases.Count)
        {
            var atlas = m_atlases[m_current++];
            // An atlas without sprites shows nothing but still uses up its frame.
            m_image.Sprite = atlas.SpriteNames is [var first, ..] ? atlas.GetSprite(first) : null;
            return;
        }

        EngineLog.Info("Cleared.");
        m_image.Sprite = null;
        m_atlases.Clear();
        m_current = 0;
        m_processing = false;
        m_performed = true;
    }

    private void Flush()
    {
        EngineLog.Info("Flushed.");
        m_current = 0;
        m_processing = true;
        m_performed = false;
    }
}
