/*
 * Holds a button click until the next reset, so that a step can find it when it polls. The
 * subscription made at start delivers the click and is dropped on destruction.
 */
namespace Quenwick.GameplaySequence;

/// <summary>Opens when its button is clicked.</summary>
public abstract class ButtonGate : Component, GSQ_IGate, GSQ_IPlayersGate
{
    public Button uiButton = null!;

    private bool m_wasClicked;
    private bool m_byPlayer;

    public bool IsOpenedByPlayer => m_wasClicked && m_byPlayer;

    public void ResetState() => m_wasClicked = false;

    public bool CheckCondition() => m_wasClicked;

    protected override void OnStart()
    {
        Guard.Authored(uiButton);
        uiButton.Clicked.Add(OnClicked);
    }

    protected override void OnDestroyed() => uiButton?.Clicked.Remove(OnClicked);

    protected virtual void OnClicked()
    {
        m_wasClicked = true;
        // Sampled during the click, because the gate is polled later, when the input state may
        // differ.
        m_byPlayer = Input.IsPlayersDoing;
    }
}

public sealed class GSQ_InGateButtonClicked : ButtonGate, GSQ_IGateIn;

public sealed class GSQ_OutGateButtonClicked : ButtonGate, GSQ_IGateOut
{
    public Signal onClick = new();

    protected override void OnClicked()
    {
        // Opens the gate first, so listeners already find it open.
        base.OnClicked();
        onClick.Raise();
    }
}
