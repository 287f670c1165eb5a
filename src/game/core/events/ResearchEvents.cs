/*
 * Messages about which buildings are open to the player through research, unlocking, enabling or a
 * prize. Several name the template by its id, while EventBuildingResearched carries the template
 * itself.
 */
namespace Flintmere;

public sealed class EventBuildingResearched(
    DAT_Building building,
    EventBuildingResearched.EventType type = EventBuildingResearched.EventType.BUILDING_RESEARCH) : Event
{
    /// <summary>
    /// Checked on creation, so a missing template shows up at the publisher and not later in some
    /// listener.
    /// </summary>
    public DAT_Building m_building = Guard.NotNull(building);
    public EventType m_type = type;

    public enum EventType
    {
        BUILDING_RESEARCH,
    }

    public DAT_Building GetBuilding() => m_building;

    public EventType GetBuildingEventType() => m_type;
}

/// <summary>Forces a template open from the next daily pass on, with or without a notice.</summary>
public sealed class EventDoUnlockBuilding(int buildingId, bool publishEvent) : Event
{
    public int m_buildingId = buildingId;
    public bool m_publishEvent = publishEvent;

    public int GetBuilding() => m_buildingId;

    public bool IsPublishEvent() => m_publishEvent;
}

public sealed class EventEnableBuilding(int buildingId = 0, bool enabled = false) : Event
{
    /// <summary>
    /// Without arguments the event means id 0 and not enabled, so a publisher has to pass both to
    /// enable a building.
    /// </summary>
    public int buildingId = buildingId;
    public bool enabled = enabled;
}

public sealed class EventDisableAllBuildings(bool disable) : Event
{
    public bool disable = disable;
}

/// <summary>Sent on every daily pass for each template that is available.</summary>
public sealed class EventAchievmentBuilding(int buildingId) : Event
{
    public int buildingId = buildingId;
}

public sealed class EventPrizeBuildingWon(PrizeBuilding building) : Event
{
    public PrizeBuilding m_building = building;

    /// <summary>
    /// The listeners share one event object, so a building set here is what the later ones see.
    /// </summary>
    public PrizeBuilding Building { get => m_building; set => m_building = value; }
}
