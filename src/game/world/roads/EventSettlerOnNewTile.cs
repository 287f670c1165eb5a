namespace Flintmere;

/// <summary>A settler has walked from one cell to the next.</summary>
public sealed class EventSettlerOnNewTile(Cell startPosition, Cell position) : Event
{
    public Cell startPosition = startPosition;
    public Cell position = position;
}
