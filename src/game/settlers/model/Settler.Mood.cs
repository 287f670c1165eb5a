/*
 * Works out a settler's mood from the monitors, the base and the bonuses, and stores the total so
 * that getters only read it. SetWorkplace calls TakeUpJob to switch on the matching job monitors
 * and the base, TriggerDay calls UpdateMood for each day with a workplace, and RemoveWorkplace
 * calls ResetMood. The three parts are kept beside the total so that each can be shown separately.
 */
namespace Flintmere;

// Mood is the sum of a base that grows at work, the liking for the job, the favourite wares and the effects' bonuses.
public sealed partial class Settler
{
    public const int MaxMood = 100;

    private readonly Dictionary<Guid, int> m_moodBonus = [];
    private int m_overallMood;
    /// <summary>
    /// A ceiling of 0 holds this base at 0 until SetMoodBase supplies another.
    /// </summary>
    private MoodBase m_moodBase = new(0);
    private int m_moodBuildings;
    private int m_moodWares;
    private List<IMoodMonitor> m_favoriteBuildings = [];
    private List<IMoodMonitor> m_unfavoriteBuildings = [];
    private List<IMoodMonitor> m_favoriteWares = [];

    public int GetOverallMood() => m_overallMood;

    public void SetMood(int mood) => m_overallMood = mood;

    public int GetMoodBuilding() => m_moodBuildings;

    public int GetMoodWares() => m_moodWares;

    public int GetMoodBase() => m_moodBase.GetCurrentMood();

    public void SetMoodBase(MoodBase moodBase) => m_moodBase = Guard.NotNull(moodBase);

    public List<IMoodMonitor> GetFavoriteBuildings() => m_favoriteBuildings;

    public void SetFavoriteBuildings(List<IMoodMonitor> favs) => m_favoriteBuildings = Lists.Required(favs);

    public List<IMoodMonitor> GetUnfavoriteBuildings() => m_unfavoriteBuildings;

    public void SetUnfavoriteBuildings(List<IMoodMonitor> unfavs) => m_unfavoriteBuildings = Lists.Required(unfavs);

    public List<IMoodMonitor> GetFavoriteWares() => m_favoriteWares;

    public void SetFavortiteWares(List<IMoodMonitor> favs) => m_favoriteWares = Lists.Required(favs);

    public void ChangeFavoriteJob(int newJob)
    {
        EngineLog.Info($"Changing Favorite Job in: {m_id}");
        // Replaces the subject of the first favourite only, so the list must hold at least one
        // monitor. Whether that monitor is active is decided anew at the next TakeUpJob.
        m_favoriteBuildings[0].SetUserData(newJob);
    }

    public void AddMoodBonus(Guid guid, int moodAmount)
    {
        // The first amount under an id wins. To change an amount, remove the bonus before adding
        // it again.
        if (m_moodBonus.TryAdd(guid, moodAmount))
        {
            EngineLog.Info($"Settler: {m_id} has new Mood Effect: {guid}");
        }
        else
        {
            EngineLog.Warning($"Settler: {m_id} already has Mood Effect with id: {guid}");
        }
    }

    public int GetMoodBonus(Guid guid) => m_moodBonus.GetValueOrDefault(guid);

    public int GetMoodBonus()
    {
        var sum = 0;
        foreach (var bonus in m_moodBonus.Values)
        {
            sum += bonus;
        }

        return sum;
    }

    public void RemoveMoodBonus(Guid guid) => m_moodBonus.Remove(guid);

    private static int UpdateDay(List<IMoodMonitor> monitors)
    {
        var sum = 0;
        foreach (var monitor in monitors)
        {
            sum += monitor.UpdateDay();
        }

        return sum;
    }

    private void TakeUpJob(int templateId)
    {
        // The user data must be a boxed int, because the cast unboxes it and fails on another
        // type.
        foreach (var monitor in m_favoriteBuildings.Concat(m_unfavoriteBuildings))
        {
            monitor.SetActive((int)monitor.GetUserData() == templateId);
        }

        m_moodBase.SetActive(true);
    }

    private void ResetMood()
    {
        foreach (var monitor in m_favoriteBuildings.Concat(m_unfavoriteBuildings).Concat(m_favoriteWares))
        {
            monitor.Reset();
        }

        // The bonuses are not touched here: they belong to effects, not to the job, and count
        // again at the next UpdateMood.
        m_moodBase.Reset();
        m_moodBuildings = m_moodWares = m_overallMood = 0;
    }

    private void UpdateMood()
    {
        // Must run before the wares are advanced, so that a ware that went on or off offer counts
        // on the same day.
        ChooseActiveWares();
        m_moodBuildings = UpdateDay(m_favoriteBuildings) + UpdateDay(m_unfavoriteBuildings);
        m_moodWares = UpdateDay(m_favoriteWares);
        // The parts may be negative, so the sum is clamped. A base of 5, buildings at -10, no
        // wares and a bonus of 2 give -3, stored as 0.
        m_overallMood = Math.Clamp(m_moodBase.Update() + m_moodBuildings + m_moodWares + GetMoodBonus(), 0, MaxMood);
    }

    // Only the number of favourites on offer matters: the first is worth the least, whichever ware it is.
    private void ChooseActiveWares()
    {
        var produced = 0;
        foreach (var monitor in m_favoriteWares)
        {
            produced += M_WaresManager.SIsWareProduced((int)monitor.GetUserData()) ? 1 : 0;
        }

        // Sorts the list in place, so an index into GetFavoriteWares follows the maximum. With
        // maxima 15, 25 and 30 and two wares produced, 15 and 25 are active while 30 is switched
        // off and loses what it had built up.
        m_favoriteWares.Sort(static (a, b) => a.GetMaxMood().CompareTo(b.GetMaxMood()));
        for (var i = 0; i < m_favoriteWares.Count; i++)
        {
            m_favoriteWares[i].SetActive(i < produced);
            if (i >= produced)
            {
                m_favoriteWares[i].Reset();
            }
        }
    }
}
