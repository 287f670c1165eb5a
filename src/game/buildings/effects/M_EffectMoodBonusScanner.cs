/*
 * Follows each mood bonus from the moment it is set to a building. Events drive the entries: one
 * starts as ACTIVE and is marked when its effect finishes or is terminated. Update then lets the
 * waiting time pass, drops the entry and examines it once, taking the bonus from any settler who
 * still has it and writing a report file. The list of entries is the only state, and it is saved
 * and restored whole.
 */
using System.Globalization;

namespace Flintmere;

/// <summary>
/// Checks shortly after a mood bonus has ended that no settler still holds it, and reports it if one does.
/// </summary>
public sealed class M_EffectMoodBonusScanner
    : Manager<M_EffectMoodBonusScanner>, UT_IOnGameStartup, UT_ISingletonListener,
    UT_ISavable, UT_IUpdateable, UT_IClearable
{
    /// <summary>In seconds of real time.</summary>
    public const float WAIT_TIME = 0.5f;

    /// <summary>
    /// Clear puts a new list here instead of emptying the old one, so a save object that already
    /// holds the old list keeps its entries.
    /// </summary>
    private List<EffectStatusData> m_effects = [];

    private M_EffectMoodBonusScanner()
    {
    }

    /// <summary>
    /// ACTIVE comes first and is thus the default value, which new entries rely on for their
    /// starting status.
    /// </summary>
    public enum EffectStatus
    {
        ACTIVE,
        TERMINATED,
        FINISHED,
    }

    public void DoOnGameStartup()
    {
    }

    public void RegisterListenersOnGameSceneLoad()
    {
        M_EventsManager.SAddListener<EventEffectSetToBuilding>(Watch);
        M_EventsManager.SAddListener<EventEffectFinished>(OnFinished);
    }

    public void Update()
    {
        // Runs backwards so that removing an entry does not make the loop skip its neighbour.
        for (var i = m_effects.Count - 1; i >= 0; i--)
        {
            var entry = m_effects[i];
            if (entry.status == EffectStatus.ACTIVE)
            {
                continue;
            }

            // Time counts only once the effect has ended. The limit itself is not enough: with
            // frames of 0.25 seconds the entry is examined on the third, at 0.75.
            entry.timeElapsed += Clock.RealDelta;
            if (entry.timeElapsed > WAIT_TIME)
            {
                // Removed before the check, so an exception in Examine cannot bring the same entry
                // back on the next frame.
                m_effects.RemoveAt(i);
                Examine(entry);
            }
        }
    }

    public void Clear() => m_effects = [];

    public ISave GetSav() => new SAV_EffectMoodScanner(m_effects);

    public void SetSav(ISave sav) => m_effects = ((SAV_EffectMoodScanner)sav).effects;

    private static void Examine(EffectStatusData entry)
    {
        var bonusId = entry.effect.GetId();
        // Collected into a list first, because removing the bonus below changes the very value
        // this filter tests.
        var holders = M_SettlersManager.SGetSettlers().Where(settler => settler.GetMoodBonus(bonusId) > 0).ToList();
        if (holders.Count > 0)
        {
            holders.ForEach(settler => settler.RemoveMoodBonus(bonusId));
            WriteReport($"---- Effect Mood Bonus Check Report ----\n[EFFECTDATA]:\n{entry}\n"
                + $"[Deb][Building]: Building with id: {entry.buildingId}{DescribeBuilding(entry.buildingId)}\n");
        }
    }

    /// <summary>
    /// A building of the right type takes the second arm only while it holds an effect, and
    /// otherwise falls to the third.
    /// </summary>
    private static string DescribeBuilding(Guid id) => M_BuildingManager.SGetBuilding(id) switch
    {
        null => $" is null. Building templ id: {id}",
        IBuildingWithEffect building when building.GetEffect() is { } effect =>
            $" On Building is Effect with id: {effect.GetId()}",
        IBuildingWithEffect => " Effect was properly destroyed.",
        _ => $" is not of type: {nameof(IBuildingWithEffect)}",
    };

    private static void WriteReport(string report)
    {
        var directory = App.DataFolder + M_LogManager.DIRECTORY;
        var stem =
            $"{directory}/moodBugReport_{Clock.Now.ToString("dd_MM_yyyy_HH_mm_ss", CultureInfo.InvariantCulture)}";
        // The time stamp is exact to the second, so reports written within one second would share
        // a name. Later ones get _2, _3 and so on, up to the first free name.
        var path = $"{stem}.txt";
        for (var copy = 2; File.Exists(path); copy++)
        {
            path = $"{stem}_{copy}.txt";
        }

        // A full disk or a denied folder costs only the report: the error is logged and the game
        // goes on.
        try
        {
            Directory.CreateDirectory(directory);
            File.WriteAllText(path, report);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Exception(error);
        }
    }

    private void Watch(EventEffectSetToBuilding e)
    {
        // A load hands over again what the restored list already watches, and what ended before the save.
        if (e.effect is EffectMoodBonus effect && !effect.HasEnded()
            && !m_effects.Exists(entry => entry.effect.Equals(effect)))
        {
            m_effects.Add(new EffectStatusData(e.buildingId, effect));
        }
    }

    private void OnFinished(EventEffectFinished e)
    {
        // Finished effects of other kinds arrive here too; they match no entry and change nothing.
        foreach (var entry in m_effects.Where(entry => entry.effect.GetId() == e.effect.GetId()))
        {
            entry.status = e.wasTerminated ? EffectStatus.TERMINATED : EffectStatus.FINISHED;
        }
    }

    [Serializable]
    public sealed class EffectStatusData(Guid buildingId, IEffect effect)
    {
        public Guid buildingId = buildingId;
        public IEffect effect = effect;
        public EffectStatus status;
        public float timeElapsed;

        public override string ToString() =>
            $"{nameof(EffectStatusData)}:{{\neffect: {effect}\nbuildingId: {buildingId}\nstatus: {status}\n}}";
    }

    [Serializable]
    public sealed class SAV_EffectMoodScanner(List<EffectStatusData> effects) : ISave
    {
        public List<EffectStatusData> effects = effects;
    }
}
