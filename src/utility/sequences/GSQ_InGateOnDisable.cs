/*
 * Starts a step when its tracked object is switched off, logging at resets.
 */
namespace Quenwick.GameplaySequence;

public sealed class GSQ_InGateOnDisable : DisableGate, GSQ_IGateIn
{
    public override void ResetState()
    {
        EngineLog.Info($"Reset State: {trackedObject.IsActiveSelf}");
        base.ResetState();
    }
}
