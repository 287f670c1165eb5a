/*
 * Messages for an effect's creation, its link to a building, where the effect may be null, and its
 * end.
 */
namespace Flintmere;

public sealed class EventEffectCreated(IEffect effect) : Event
{
    public IEffect effect = effect;
}

public sealed class EventEffectSetToBuilding(IEffect? effect, Guid buildingId) : Event
{
    public IEffect? effect = effect;
    public Guid buildingId = buildingId;
}

public sealed class EventEffectFinished(IEffect effect, bool wasTerminated = false) : Event
{
    public IEffect effect = effect;
    public bool wasTerminated = wasTerminated;
}
