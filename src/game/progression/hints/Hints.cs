/*
 * Shows or hides a hint's own object when its conditions report; a chained hint first runs the
 * effects below it and arms its successor once the last has called back.
 */
namespace Flintmere;

public sealed class HintDefault : Component, IHint
{
    public void OnConditionOpen() => Owner.SetActive(true);

    public void OnConditionClose() => Owner.SetActive(false);
}

/// <summary>Plays its closing effects, then arms the next hint.</summary>
public sealed class HintChain : Component, IHint
{
    public SceneObject? nextHint;

    private int m_countOnClosePerformed;
    private int m_uiEffectsCount;

    public void OnConditionOpen() => Owner.SetActive(true);

    public void OnConditionClose()
    {
        var effects = Owner.GetAllInChildren<IUIEffectOnDemand>(includeInactive: true);
        // Both counters are set before the first effect runs, as an effect may call back at once.
        m_uiEffectsCount = effects.Count;
        m_countOnClosePerformed = 0;
        effects.ForEach(effect => effect.Run(OnCloseEffectFinished));
        if (effects.Count == 0)
        {
            // Without effects nobody calls back, so this call closes the hint itself: 1 >= 0.
            OnCloseEffectFinished();
        }
    }

    private void OnCloseEffectFinished()
    {
        if (++m_countOnClosePerformed >= m_uiEffectsCount)
        {
            nextHint?.Get<IHintConditionOpen>()?.SetListening(true);
            Owner.SetActive(false);
        }
    }
}
