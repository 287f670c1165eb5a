/*
 * Exercises UT_EventSystem by itself, with no game running. Published events wait in a queue until
 * Update makes a pass over them, so each test adds its listeners, publishes, updates and then
 * compares _heard with the expected order. The test framework makes a new instance for each test,
 * which gives each its own bus and list.
 */
namespace Flintmere.Tests;

public sealed class EventBusTests
{
    private readonly UT_EventSystem _bus = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void TwoMethodsOfOneObjectAreTwoHandlersButOneMethodTwiceIsOne()
    {
        _bus.AddListener(typeof(EventEndGame), First);
        _bus.AddListener(typeof(EventEndGame), Second);
        // Naming a method makes a new delegate each time, so the bus must compare target and
        // method rather than references.
        _bus.AddListener(typeof(EventEndGame), First);

        _bus.PublishEvent(new EventEndGame());
        _bus.Update();

        Assert.Equal(["first", "second"], _heard);
    }

    [Fact]
    public void ARepeatedSpecificListenerIsStillAddedForItsOtherClasses()
    {
        var listener = new Specific(_heard) { Classes = [typeof(EventEndGame)] };
        _bus.AddListener(listener);
        // The second call repeats one class and brings a new one. Skipping the whole call would
        // lose the pause event, and adding both would hear the end event twice.
        listener.Classes = [typeof(EventEndGame), typeof(EventWorldPause)];
        _bus.AddListener(listener);

        _bus.PublishEvent(new EventEndGame());
        _bus.PublishEvent(new EventWorldPause());
        _bus.Update();

        Assert.Equal([nameof(EventEndGame), nameof(EventWorldPause)], _heard);
    }

    [Fact]
    public void AConsumedEventEndsThePassAndTheRestWaitsForTheNext()
    {
        // The filter consumes the pause, so Second never hears it and the pass stops there. The
        // last event in the queue is left for the next Update.
        _bus.AddFilteringListener(e => e is EventWorldPause);
        _bus.AddListener(typeof(EventEndGame), First);
        _bus.AddListener(typeof(EventWorldPause), Second);
        _bus.PublishEvent(new EventEndGame());
        _bus.PublishEvent(new EventWorldPause());
        _bus.PublishEvent(new EventEndGame());

        _bus.Update();
        Assert.Equal(["first"], _heard);

        _bus.Update();
        Assert.Equal(["first", "first"], _heard);
    }

    private bool First(Event e) => Hear("first");

    private bool Second(Event e) => Hear("second");

    private bool Hear(string who)
    {
        _heard.Add(who);
        // False leaves the event unconsumed, so further listeners and events still get their turn.
        return false;
    }

    private sealed class Specific(List<string> heard) : ISpecificListener
    {
        public Type[] Classes { get; set; } = [];

        public Type[] GetEventsHandled() => Classes;

        public bool Handle(IEvent e)
        {
            heard.Add(e.GetType().Name);
            return false;
        }
    }
}
