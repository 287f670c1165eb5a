/*
 * Commands and notices for placing a building: start, move, place and quit are commands, while
 * EV_NotBuildingMoved reports a move and can turn itself into the command that repeats it.
 */
namespace Flintmere;

[Serializable]
public sealed class EV_ComStartBuilding(int building, Guid guid) : CommandEvent
{
    public int building = building;
    public Guid guid = guid;

    public override string ToString() => $"{nameof(EV_ComStartBuilding)}: ({building})";
}

[Serializable]
public sealed class EV_ComMoveBuilding(Vector3 moveTo) : CommandEvent
{
    public Vector3 moveTo = moveTo;
}

[Serializable]
public sealed class EV_ComPlaceBuilding(Vector3 position) : CommandEvent
{
    public Vector3 position = position;

    public override string ToString() => $"{nameof(EV_ComPlaceBuilding)}: ({position})";
}

[Serializable]
public sealed class EV_ComQuitBuilding : CommandEvent;

public sealed class EV_NotBuildingMoved(Vector3 movedOn) : NotificationEvent
{
    public Vector3 movedOn = movedOn;

    /// <summary>
    /// Takes over the time of the move; otherwise the command would carry the moment of its own
    /// creation.
    /// </summary>
    public override CommandEvent ToCommand() => new EV_ComMoveBuilding(movedOn) { timeStamp = timeStamp };
}

public sealed class EventCannotStartBuilding : Event;
