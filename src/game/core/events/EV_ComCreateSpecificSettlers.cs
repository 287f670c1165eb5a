namespace Flintmere;

/// <summary>Makes a replay fill a house with the very settlers that its later commands name.</summary>
[Serializable]
public sealed class EV_ComCreateSpecificSettlers(List<Guid> settlers, Guid houseId)
    : CommandEventTriggerable(typeof(EventCreateSettlers))
{
    public List<Guid> settlers = settlers;
    public Guid houseId = houseId;

    public static EV_ComCreateSpecificSettlers? TryCreateFrom(Event? e) =>
        e is EV_NotSettlersCreated created ? new(created.settlers, created.forHouseId) : null;

    public override bool Handle(Event e) => ((EventCreateSettlers)e).houseId == houseId;

    public override string ToString() =>
        $"{nameof(EV_ComCreateSpecificSettlers)}: (houseId: {houseId} | {UT_Algorithms.ToStringElements(settlers)})";
}
