/*
 * Represents one building as a prize, made from its template by M_PrizesAnalyzer or filled through
 * its properties. Its identity is the id alone, so the pools and the set of won prizes recognise a
 * copy read from a save. Winning it changes nothing here: it publishes an event that carries the
 * prize, and listeners do the rest.
 */
namespace Flintmere;

/// <summary>A building template that only a first place opens. Its properties are the profile's elements.</summary>
[Serializable]
public sealed class PrizeBuilding() : IPrize
{
    private string m_prizeId = "";
    private string m_prizeName = "Unknown";
    private int m_targetConvention = -1;
    private ConvCategory m_convCategory;
    private int m_buildingId = -1;
    private int m_orderInConv;

    public PrizeBuilding(
        int building,
        string prizeName,
        int targetConvention,
        int order,
        ConvCategory competitionCategory)
        : this()
    {
        // Building 12 gets the id "b12".
        m_prizeId = $"b{building}";
        m_prizeName = prizeName;
        m_targetConvention = targetConvention;
        m_convCategory = competitionCategory;
        m_buildingId = building;
        m_orderInConv = order;
    }

    public string Id { get => m_prizeId; set => m_prizeId = value; }

    public string PrizeName { get => m_prizeName; set => m_prizeName = value; }

    public int TargetConvention { get => m_targetConvention; set => m_targetConvention = value; }

    public ConvCategory Category { get => m_convCategory; set => m_convCategory = value; }

    public int BuildingId { get => m_buildingId; set => m_buildingId = value; }

    public int OrderInConv { get => m_orderInConv; set => m_orderInConv = value; }

    public string GetId() => m_prizeId;

    public string GetPrizeName() => m_prizeName;

    /// <summary>
    /// The place makes no difference to the name, since a building is not shared out.
    /// </summary>
    public string GetPrizeName(int place) => m_prizeName;

    public int GetTargetConventionId() => m_targetConvention;

    public int GetOrderInConvention() => m_orderInConv;

    public ConvCategory GetCompetitionCategory() => m_convCategory;

    public int GetBuilding() => m_buildingId;

    /// <summary>
    /// Looked up by building id on each call, so no sprite has to be stored with the prize.
    /// </summary>
    public Sprite? GetSprite() => M_BuildingManager.SGetIconDatBuilding(m_buildingId);

    public void AquirePrize() => M_EventsManager.SPublishEvent(new EventPrizeBuildingWon(this));

    public void AquirePrize(int place)
    {
        // Places 1 and 2 get nothing.
        if (place == 0)
        {
            AquirePrize();
        }
    }

    /// <summary>
    /// The hash follows the id, so Id must not be set while the prize is in a hash set.
    /// </summary>
    public override int GetHashCode() => m_prizeId.GetHashCode();

    public override bool Equals(object? obj) => obj is PrizeBuilding other && m_prizeId == other.m_prizeId;

    public override string ToString() =>
        $"{nameof(PrizeBuilding)}: (buildingId:{m_buildingId}\ntargetConvention:{m_targetConvention}"
        + $"\nconvCategory:{m_convCategory}\nOrder:{m_orderInConv})";
}
