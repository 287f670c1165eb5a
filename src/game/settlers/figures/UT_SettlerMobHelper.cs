/*
 * Creates one figure per settler from a male or female template and remembers it, so that Pause
 * and Resume reach its components. Load must have delivered both templates before CreateSettler is
 * called. Clear forgets the figures but keeps the templates, so a settler asked for afterwards
 * gets a new figure.
 */
namespace Flintmere;

/// <summary>Puts the settlers' figures on the map, and pauses them with the world.</summary>
public sealed class UT_SettlerMobHelper : UT_IPausable, UT_IClearable, UT_IRequiresLoading
{
    public const string ADDR_MALE = "Mob/MobSettlerMale";
    public const string ADDR_FEMALE = "Mob/MobSettlerFemale";

    private readonly List<AI_Settler> m_mobSettlers = [];
    private readonly List<UT_IPausable> m_pausables = [];
    private ObjectTemplate? m_maleTemplate;
    private ObjectTemplate? m_femaleTemplate;
    private SceneObject? m_mobGroup;

    public void Pause() => m_pausables.ForEach(pausable => pausable.Pause());

    public void Resume() => m_pausables.ForEach(pausable => pausable.Resume());

    /// <summary>The figures themselves go with their scene.</summary>
    public void Clear()
    {
        m_mobSettlers.Clear();
        m_pausables.Clear();
    }

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config) =>
        AssetLoads.Start<ObjectTemplate>(ADDR_MALE, template => m_maleTemplate = template, onCompleted)
        + AssetLoads.Start<ObjectTemplate>(ADDR_FEMALE, template => m_femaleTemplate = template, onCompleted);

    /// <summary>A settler has one figure: asking again answers the same.</summary>
    public SceneObject CreateSettler(ISettler settler)
    {
        if (m_mobSettlers.Find(mind => mind.Settler == settler) is { } existing)
        {
            return existing.Owner;
        }

        // The group can die with its scene while this helper still refers to it, so it is looked
        // up again when it is no longer alive.
        if (!m_mobGroup.IsAlive())
        {
            m_mobGroup = M_GameHelper.SGetGroup(M_GameHelper.Group.MOB);
        }

        var figure = AssetLoads.Loaded(settler.IsMale() ? m_maleTemplate : m_femaleTemplate).Instantiate(m_mobGroup);
        var mind = figure.Require<AI_Settler>();
        mind.SetSettler(settler);
        // The place depends on the settler's house, so the settler has to be set first.
        mind.SetPositionAroundHouse();
        m_mobSettlers.Add(mind);
        // Gathered once, here: a pausable component added to the figure later is not reached by
        // Pause.
        m_pausables.AddRange(figure.GetAllInChildren<UT_IPausable>());
        return figure;
    }
}
