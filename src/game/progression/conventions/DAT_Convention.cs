/*
 * Describes the conventions as they are loaded: when each is due, who competes and how far points
 * may vary. Rivals are matched to tribeNames by position alone, so reordering either list gives
 * rivals other names.
 */
namespace Flintmere;

[Serializable]
public sealed class DAT_Convention(int id, int targetYear)
{
    private int m_id = id;
    private int m_targetYear = targetYear;
    private List<ITribalAdvances>? m_tribalAdvances = [];
    /// <summary>
    /// A fraction of a rival's points, used by ProcessedTribalAdvances: at 0.05, 200 points may
    /// move by about 10.
    /// </summary>
    private float m_deviation = 0.05f;

    public DAT_Convention()
        : this(0, 0)
    {
    }

    public int GetId() => m_id;

    public void SetId(int value) => m_id = value;

    public int GetTargetYear() => m_targetYear;

    public void SetTargetYear(int value) => m_targetYear = value;

    public float GetDeviation() => m_deviation;

    /// <summary>The rivals. A rival's id is its position.</summary>
    public List<ITribalAdvances> GetTribalAdvances() => m_tribalAdvances ??= [];

    public void AddTribalAdvances(ITribalAdvances advances) => GetTribalAdvances().Add(advances);

    /// <summary>
    /// Reads the names as they are now, so ApplyLocales must run first for translated ones.
    /// </summary>
    public List<string> GetNames() => GetTribalAdvances().ConvertAll(rival => rival.GetTribeName());
}

public sealed class DAT_SOConventions
{
    public List<DAT_Convention> data = [];

    /// <summary>By rival id, the same at every convention.</summary>
    public List<TribeName> tribeNames = [];
}

public sealed class DAT_SOConventionIcons
{
    /// <summary>By convention id.</summary>
    public Sprite[] sprites = [];
    public Sprite unknown = null!;
}

[Serializable]
public sealed class TribeName(string text) : TranslatedText(text)
{
    public TribeName()
        : this(DefaultContent)
    {
    }
}
