/*
 * Changes settlers by id, through static methods or through the employment events. A command
 * either warns and returns Guid.Empty for an unknown id, as with workplaces and houses, or throws
 * through Existing, as with flags and the favourite job. Mood bonuses go to the whole list and are
 * also remembered, so that Welcome can give them to later arrivals.
 */
namespace Flintmere;

// Jobs, homes, flags and mood bonuses. The buildings keep their own side of an employment.
public sealed partial class M_SettlersManager
{
    private const string InvalidSettler = "Given settler's GUID is invalid.";

    public static Guid SAssignWorkplace(Guid settlerId, Guid buildingId) =>
        Instance.AssignWorkplace(settlerId, buildingId);

    public static Guid SRemoveWorkplace(Guid settlerId) => Instance.RemoveWorkplace(settlerId);

    /// <summary>
    /// Throws for an unknown id, so callers can rely on the flag having been set when this returns.
    /// </summary>
    public static void SSetFlag(Guid settlerId, SettlerFlags flag) => Existing(settlerId).SetFlag(flag);

    public static void SRemoveFlag(Guid settlerId, SettlerFlags flag) => Existing(settlerId).RemoveFlag(flag);

    public static bool SHasFlag(Guid settlerId, SettlerFlags flag) => Existing(settlerId).HasFlag(flag);

    public static void SChangeFavoriteJob(Guid settlerId, int newJob) => Existing(settlerId).ChangeFavoriteJob(newJob);

    public static void SRegisterMoodBonus(Guid id, int amount) => Instance.RegisterMoodBonus(id, amount);

    public static void SRemoveBonusMood(Guid moodBonus) => Instance.RemoveBonusMood(moodBonus);

    /// <summary>Answers the previous workplace.</summary>
    public Guid AssignWorkplace(Guid settlerId, Guid buildingId) =>
        SGetSettler(settlerId)?.SetWorkplace(buildingId) ?? Refuse($"Given settler's GUID {settlerId} is invalid.");

    /// <summary>Answers the previous workplace.</summary>
    public Guid RemoveWorkplace(Guid settlerId)
    {
        if (SGetSettler(settlerId) is not { } settler)
        {
            return Refuse(InvalidSettler);
        }

        var previous = settler.RemoveWorkplace();
        // Sent after the workplace is cleared, so a listener that looks the settler up finds them
        // without a job; the former building travels in the event.
        M_EventsManager.SPublishEvent(new EV_NotSettlerUnemployed(settlerId, previous));
        EngineLog.Info($"Settler: ({settlerId}) removes workplace ({previous})");
        return previous;
    }

    /// <summary>Answers the previous house.</summary>
    public Guid AssignHouse(Guid settlerId, Guid buildingId) =>
        SGetSettler(settlerId)?.SetHouse(buildingId) ?? Refuse(InvalidSettler);

    /// <summary>A bonus for everyone, also for those who arrive while it lasts.</summary>
    public void RegisterMoodBonus(Guid id, int amount)
    {
        // The amount under a known id is not replaced: neither the record nor the settlers change.
        if (m_globalMoodBonus.TryAdd(id, amount))
        {
            m_settlers.ForEach(settler => settler.AddMoodBonus(id, amount));
        }
        else
        {
            EngineLog.Warning($"Global mood bonus with id: {id} for amount: {amount} has been already registered!");
        }
    }

    /// <summary>Also ends a bonus that was given to only a few.</summary>
    public void RemoveBonusMood(Guid moodBonus)
    {
        // Removed from the record as well, or new arrivals would still receive it. An id that is
        // not registered is simply ignored.
        m_globalMoodBonus.Remove(moodBonus);
        m_settlers.ForEach(settler => settler.RemoveMoodBonus(moodBonus));
    }

    /// <summary>
    /// Guid.Empty is also the answer for a settler who had no previous building, so only the log
    /// tells a refusal from a first assignment.
    /// </summary>
    private static Guid Refuse(string warning)
    {
        EngineLog.Warning(warning);
        return Guid.Empty;
    }

    /// <summary>
    /// The previous workplace is dropped here; the event's sender gets no answer.
    /// </summary>
    private void OnEmploy(EV_ComEmploy e) => AssignWorkplace(e.settler, e.workplace);

    private void OnUnemploy(EV_ComUnemploy e) => RemoveWorkplace(e.settlerId);
}
