/*
 * Drives a step by two flags, listening and processing, polled in OnFrame. Open in-gates end the
 * listening, show the children and set the successors listening; open out-gates hide the children
 * and poll those successors at once. Both checks run in one frame, so a step in mode ALL without
 * out-gates starts and ends in the same frame.
 */
namespace Quenwick.GameplaySequence;

/// <summary>
/// One step of a guided flow. It shows its object's children from when the in-gates on that object open until the
/// out-gates do. Its successors listen from the moment it starts.
/// </summary>
public sealed class GSQ_Node : Component, GSQ_INode
{
    public List<GSQ_Node> inspectorSuccessors = [];
    public GSQ_GatesMode inGatesMode;
    public GSQ_GatesMode outGatesMode;

    private List<GSQ_INode> m_successors = [];
    private List<GSQ_IGateIn> m_inGates = [];
    private List<GSQ_IGateOut> m_outGates = [];
    private bool m_isListening;
    private bool m_processing;

    /// <summary>Only has an effect once the node has started.</summary>
    public void SetListening()
    {
        m_isListening = true;
        m_inGates.ForEach(gate => gate.ResetState());
    }

    public bool IsListening() => m_isListening;

    public void SetInGatesMode(GSQ_GatesMode mode) => inGatesMode = mode;

    public void SetOutGatesMode(GSQ_GatesMode mode) => outGatesMode = mode;

    public void PerformListeningUpdate()
    {
        if (m_isListening && CheckInGates())
        {
            // Cleared before the signal, because a node that is its own successor is set listening
            // again in there, and clearing it afterwards would undo that.
            m_isListening = false;
            m_processing = true;
            DoOnInGatesSignal();
        }
    }

    public void PerformProcessingUpdate()
    {
        if (m_processing && CheckOutGates())
        {
            m_processing = false;
            DoOnOutGatesSignal();
        }
    }

    protected override void OnStart()
    {
        m_isListening = false;
        m_processing = false;
        m_inGates = [.. Owner.Components.OfType<GSQ_IGateIn>()];
        m_outGates = [.. Owner.Components.OfType<GSQ_IGateOut>()];
        m_successors = [.. inspectorSuccessors];
    }

    protected override void OnFrame()
    {
        PerformListeningUpdate();
        PerformProcessingUpdate();
    }

    private static bool AreOpen<TGate>(List<TGate> gates, GSQ_GatesMode mode)
        where TGate : GSQ_IGate => mode switch
        {
            // Stops at the first closed gate, so the gates after it are not polled and may miss a
            // short-lived change.
            GSQ_GatesMode.ALL => gates.TrueForAll(static gate => gate.CheckCondition()),
            GSQ_GatesMode.ONE => gates.Exists(static gate => gate.CheckCondition()),
            _ => false,
        };

    private bool CheckInGates() => AreOpen(m_inGates, inGatesMode);

    private bool CheckOutGates() => AreOpen(m_outGates, outGatesMode);

    // What a step shows or closes as the player lets it go on answers them.
    private static bool IsOpenedByPlayer<TGate>(List<TGate> gates)
        where TGate : GSQ_IGate => gates.Exists(static gate => gate is GSQ_IPlayersGate { IsOpenedByPlayer: true });

    private void DoOnInGatesSignal()
    {
        using var followUp = Input.FollowUpOn(IsOpenedByPlayer(m_inGates));
        m_outGates.ForEach(gate => gate.ResetState());
        ShowChildren(true);
        // Comes after the children are shown, so that the successors' gates take the shown state
        // as their baseline and do not open on it.
        m_successors.ForEach(successor => successor.SetListening());
    }

    private void DoOnOutGatesSignal()
    {
        using var followUp = Input.FollowUpOn(IsOpenedByPlayer(m_outGates));
        ShowChildren(false);
        // Polled right after the hiding, so a successor that waits for one of these children to be
        // disabled can start now, within the follow-up, rather than in its own next OnFrame.
        m_successors.ForEach(successor => successor.PerformListeningUpdate());
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in Owner.Children)
        {
            child.SetActive(shown);
        }
    }
}
