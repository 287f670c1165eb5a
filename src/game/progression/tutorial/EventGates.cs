/*
 * Lets bus events open gates. Handle asks the subclass's Matches about an event, stores the latch
 * and whether the player was acting, and then calls OnLatched, which ScreenGate uses to raise its
 * signal. CheckCondition reports the latch until ResetState clears it.
 */
namespace Flintmere;

/// <summary>Opens on an event of the bus, and stays open until it is reset.</summary>
public abstract class EventGate : Component, IListener, GSQ_IGate, GSQ_IPlayersGate
{
    private bool m_triggered;
    private bool m_byPlayer;

    /// <summary>
    /// The latch is part of the test because ResetState leaves m_byPlayer at its old value.
    /// </summary>
    public bool IsOpenedByPlayer => m_triggered && m_byPlayer;

    public bool Handle(IEvent e)
    {
        if (Matches(e))
        {
            m_triggered = true;
            // Read while the event is being handled, since the input state may have changed by the
            // time the gate is checked. A later match overwrites it.
            m_byPlayer = Input.IsPlayersDoing;
            OnLatched();
        }

        return false;
    }

    public void ResetState() => m_triggered = false;

    public bool CheckCondition() => m_triggered;

    protected abstract bool Matches(IEvent e);

    protected virtual void OnLatched()
    {
    }
}

public sealed class GSQ_InGateOnEmployed : EventGate, GSQ_IGateIn
{
    protected override bool Matches(IEvent e) => e is EV_ComEmploy;
}

public sealed class GSQ_InGateOnEventBuilding : EventGate, GSQ_IGateIn
{
    public int buildingId;

    protected override bool Matches(IEvent e) =>
        e is EventBuildingBuilt built && built.building.GetData().m_id == buildingId;
}

public abstract class ScreenGate : EventGate
{
    public string screenName = "";

    /// <summary>Raised on every matching event of any game, whatever the node is doing.</summary>
    public Signal onTriggered = new();

    protected override void OnLatched() => onTriggered.Raise();
}

public abstract class ScreenEnabledGate : ScreenGate
{
    /// <summary>
    /// The name must match exactly, including upper and lower case.
    /// </summary>
    protected override bool Matches(IEvent e) => e is EventScreenEnabled shown && shown.screenObject.Name == screenName;
}

public sealed class GSQ_InGateScreenEnabled : ScreenEnabledGate, GSQ_IGateIn;

public sealed class GSQ_OutGateScreenEnabled : ScreenEnabledGate, GSQ_IGateOut;

public sealed class GSQ_OutGateScreenDisabled : ScreenGate, GSQ_IGateOut
{
    protected override bool Matches(IEvent e) =>
        e is EventScreenDisabled hidden && hidden.screenObject.Name == screenName;
}
