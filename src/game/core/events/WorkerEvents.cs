/*
 * Messages about settlers arriving, being employed and losing their work. Settlers and buildings
 * are named by Guid, and the two notices can be turned into commands for a replay.
 */
namespace Flintmere;

public sealed class EventCreateSettlers(int count, Guid houseId) : Event
{
    public int count = count;
    public Guid houseId = houseId;
}

public sealed class EV_NotSettlersCreated(List<Guid> settlers, Guid forHouseId) : NotificationEvent
{
    public List<Guid> settlers = settlers;
    public Guid forHouseId = forHouseId;

    /// <summary>
    /// The house id is what the command's Handle later compares with an arriving
    /// EventCreateSettlers, so that each house gets its own settlers.
    /// </summary>
    public override CommandEvent ToCommand() => new EV_ComCreateSpecificSettlers(settlers, forHouseId);
}

[Serializable]
public sealed class EV_ComEmploy(Guid settler, Guid workplace) : CommandEvent
{
    public Guid settler = settler;
    public Guid workplace = workplace;
}

[Serializable]
public sealed class EV_ComUnemploy(Guid settlerId, Guid buildingId) : CommandEvent
{
    public Guid settlerId = settlerId;
    public Guid buildingId = buildingId;
}

public sealed class EV_NotSettlerUnemployed(Guid settlerId, Guid buildingId) : NotificationEvent
{
    public Guid settlerId = settlerId;
    public Guid buildingId = buildingId;

    public override CommandEvent ToCommand() => new EV_ComUnemploy(settlerId, buildingId);
}

public sealed class EventTrainingCompleted(TrainingProcess trainingProcess) : Event
{
    public TrainingProcess trainingProcess = trainingProcess;
}
