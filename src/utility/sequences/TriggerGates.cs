/*
 * Latches a call to Trigger until the next reset. Resets come at start and when the step arms the
 * gate, so a call made before either is forgotten.
 */
namespace Quenwick.GameplaySequence;

/// <summary>Opens when it is told to.</summary>
public abstract class TriggerGate : Component, GSQ_IGate
{
    public Signal onTriggered = new();

    private bool m_triggered;

    public void Trigger()
    {
        m_triggered = true;
        onTriggered.Raise();
    }

    public void ResetState() => m_triggered = false;

    public bool CheckCondition() => m_triggered;

    protected override void OnStart() => ResetState();
}

public sealed class GSQ_InGateTrigger : TriggerGate, GSQ_IGateIn;

public sealed class GSQ_OutGateTrigger : TriggerGate, GSQ_IGateOut;
