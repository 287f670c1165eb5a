/*
 * Turns changes of an object's own active switch into gates that a step polls. A reset stores the
 * current state as the baseline; each check compares with it and moves it on, so a flip there and
 * back between two checks goes unseen.
 */
namespace Quenwick.GameplaySequence;

/// <summary>
/// Opens when the tracked object's own switch is seen to change to the given state after the last reset.
/// </summary>
public abstract class ActivityGate(bool opensWhenActive) : Component, GSQ_IGate
{
    public SceneObject trackedObject = null!;

    private bool m_triggered;
    private bool m_prevObjState;

    public virtual void ResetState()
    {
        m_triggered = false;
        m_prevObjState = trackedObject.IsActiveSelf;
    }

    public bool CheckCondition()
    {
        var hasChanged = trackedObject.IsActiveSelf != m_prevObjState;
        m_prevObjState = trackedObject.IsActiveSelf;
        // With opensWhenActive false, an object that is already off at the reset must be seen on
        // and then off again.
        if (hasChanged && m_prevObjState == opensWhenActive && !m_triggered)
        {
            m_triggered = true;
            OnOpened();
        }

        return m_triggered;
    }

    protected override void OnStart() => Guard.Authored(trackedObject);

    protected virtual void OnOpened()
    {
    }
}

public abstract class DisableGate() : ActivityGate(opensWhenActive: false)
{
    public Signal onTriggered = new();

    protected override void OnOpened() => onTriggered.Raise();
}

public sealed class GSQ_InGateOnEnable() : ActivityGate(opensWhenActive: true), GSQ_IGateIn;

public sealed class GSQ_OutGateOnDisable : DisableGate, GSQ_IGateOut;
