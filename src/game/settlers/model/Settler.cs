/*
 * Holds one settler's identity, home, workplace, upkeep and flags, and passes each day on to the
 * upkeep monitor and, for the employed, to the mood. Changes of workplace go through SetWorkplace
 * and RemoveWorkplace, which also start or reset the mood. The setters for house and workplace
 * return the previous id, so a caller can update the building that was left.
 */
namespace Flintmere;

[Serializable]
public sealed partial class Settler(Guid houseId) : ISettler
{
    private readonly IUpkeepMonitor m_upkeepMonitor = new UpkeepMonitor(1, 1);
    private int m_flags;
    private Guid m_id = Rng.NewId();
    private string m_name = "";
    private bool m_isMale = true;
    private int m_portraitId;
    private Guid m_house = houseId;
    /// <summary>
    /// Guid.Empty, the default, marks a settler without a job.
    /// </summary>
    private Guid m_workplace;

    public Guid GetId() => m_id;

    public void ChangeId(Guid newId)
    {
        EngineLog.Info($"{nameof(Settler)} -> changing id from <{m_id}> to <{newId}>");
        // Equals and GetHashCode read m_id, so a settler already held in a hash-based collection
        // is no longer found there after this change.
        m_id = newId;
    }

    public string GetName() => m_name;

    public void SetName(string name) => m_name = name ?? throw new ArgumentNullException(null, "Name cannot be null.");

    public bool IsMale() => m_isMale;

    public void SetGender(bool isMale) => m_isMale = isMale;

    public int GetPortraitId() => m_portraitId;

    public void SetPortrait(int id) => m_portraitId = id;

    public Guid GetHouse() => m_house;

    public Guid SetHouse(Guid newHouse)
    {
        var previous = m_house;
        m_house = newHouse;
        return previous;
    }

    public Guid GetWorkplace() => m_workplace;

    public Guid SetWorkplace(Guid newWorkplace)
    {
        var previous = m_workplace;
        m_workplace = newWorkplace;
        // The job monitors compare their subject with this template id. Guid.Empty counts as
        // template 0 and is not looked up among the buildings.
        TakeUpJob(newWorkplace == Guid.Empty ? 0 : M_BuildingManager.SGetTemplIdFromBuilding(newWorkplace));
        return previous;
    }

    public Guid RemoveWorkplace()
    {
        var previous = m_workplace;
        m_workplace = Guid.Empty;
        // The stored total must be cleared here, because TriggerDay stops recomputing it once the
        // workplace is empty and the last working day's mood would remain.
        ResetMood();
        return previous;
    }

    public IUpkeepMonitor GetUpkeep() => m_upkeepMonitor;

    public int GetUpkeepPerPeriod() => m_upkeepMonitor.GetUpkeepPerPeriod();

    public int GetCurrentUpkeepAndClear() => m_upkeepMonitor.GetUpkeepAndClear();

    public void SetUpkeep(int upkeep)
    {
        // Zero is allowed. Code that writes through GetUpkeep reaches the monitor without passing
        // this check.
        if (upkeep < 0)
        {
            throw new ArgumentException(UpkeepMonitor.NegativeUpkeep);
        }

        m_upkeepMonitor.SetUpkeepPerPeriod(upkeep);
    }

    public void SetUpkeepPeriod(int upkeepPeriod) => m_upkeepMonitor.SetPeriod(upkeepPeriod);

    public int GetFlags() => m_flags;

    public void SetFlag(SettlerFlags flag) => m_flags |= BitOf(flag);

    public void RemoveFlag(SettlerFlags flag) => m_flags &= ~BitOf(flag);

    public bool HasFlag(SettlerFlags flag) => (m_flags & BitOf(flag)) != 0;

    public void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        m_upkeepMonitor.UpdatePerDay();
        // The upkeep monitor gets its day with or without a job; the mood moves only during
        // employment.
        if (m_workplace != Guid.Empty)
        {
            UpdateMood();
        }
    }

    public void TriggerMonth(int month)
    {
    }

    public void TriggerYear(int year)
    {
    }

    public override string ToString() => $"{nameof(Settler)}:{{\nid: {m_id},\nname: {m_name},\n}}";

    public override bool Equals(object? obj) => obj is Settler other && other.m_id == m_id;

    public override int GetHashCode() => m_id.GetHashCode();

    /// <summary>
    /// The enum's number is the bit position: a flag numbered 3 gives the mask 8. An int has room
    /// for 0 to 31; since C# uses only the low five bits of the shift count, 32 would share the bit
    /// of 0.
    /// </summary>
    private static int BitOf(SettlerFlags flag) => 1 << (int)flag;
}
