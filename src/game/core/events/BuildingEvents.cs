namespace Flintmere;

public sealed class EventBuildingPlaced(IBuilding building) : Event
{
    public IBuilding building = building;
}

public sealed class EventBuildingBuilt(IBuilding building) : Event
{
    public IBuilding building = building;

    public IBuilding GetBuilding() => building;
}

/// <summary>Not a <see cref="CommandEvent"/>: replays do not demolish.</summary>
public sealed class EV_ComDestroyBuilding(Guid buildingId) : Event
{
    public Guid buildingId = buildingId;
}

public sealed class EV_NotBuildingDestroyed(Guid buildingId) : Event
{
    public Guid buildingId = buildingId;
}

public sealed class EventWorldCollisionChanged : Event;

/// <summary>A generated, saved or replayed map stands.</summary>
public sealed class EventMapProcessed : Event;

/// <summary>The buildings have blocked their cells on a map that was just processed.</summary>
public sealed class EventBuildingCollisionMapUpdated : Event;
