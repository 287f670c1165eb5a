/*
 * Ties an effect to the building and decides when it starts, ages and ends. If a worker is
 * required, employing one can create the effect and dismissing them terminates it; otherwise the
 * effect is created when the building becomes ready. TriggerDay ages it only on days when the
 * building counts as working. Changes of the attached effect go through Attach, which keeps the
 * animation in step.
 */
namespace Flintmere;

/// <summary>Keeps a timed effect running, with or without a worker.</summary>
public sealed class BuildingWithEffect : BuildingWithWorker, IBuildingWithEffect
{
    public bool m_isWorkerRequired = true;
    public bool animateOnlyWhenEffect;

    private IEffect? m_effect;

    /// <summary>
    /// The animation depends on the effect here and is driven by ShowEffect.
    /// </summary>
    protected override bool AnimationFollowsWorker => false;

    // A dismissal ends the effect but leaves it attached until the next working day.
    private bool HasRunningEffect => m_effect is { } effect && !effect.HasEnded();

    public bool IsWorkerRequired() => m_isWorkerRequired;

    /// <summary>
    /// A building that needs no worker counts as working at all times, even before it is finished.
    /// </summary>
    public override bool IsWorking() => !m_isWorkerRequired || base.IsWorking();

    public IEffect? GetEffect() => m_effect;

    /// <summary>
    /// Unlike Attach, this also announces the change, including when null takes the effect away.
    /// </summary>
    public void SetEffect(IEffect? effect)
    {
        Attach(effect);
        M_EventsManager.SPublishEvent(new EventEffectSetToBuilding(effect, GetId()));
    }

    /// <summary>Puts a saved worker back without buying the effect that employing one brings.</summary>
    public void RestoreWorker(Guid worker) => m_assignedSettler = worker;

    public override Guid SetWorker(Guid newWorker)
    {
        if (!m_isWorkerRequired)
        {
            EngineLog.Warning($"This building ({data.m_id} : {GetName()}) does not requires a worker!");
            return Guid.Empty;
        }

        var previous = base.SetWorker(newWorker);
        // A building without effect data, or whose effect is not enabled by employing, keeps
        // whatever is attached.
        if (M_EffectManager.SGetEffectForBuilding(data.m_id)?.IsEnabledAfterEmploying() == true)
        {
            // The old effect must be terminated before it is replaced, because Attach only
            // overwrites the reference.
            EndEffect();
            Attach(M_EffectManager.SCreateEffectFor(data.m_id));
        }

        return previous;
    }

    public override Guid RemoveWorker()
    {
        if (!m_isWorkerRequired)
        {
            return Guid.Empty;
        }

        m_effect?.TerminateEffect();
        // Called directly because the effect stays attached, so Attach is not there to stop the
        // animation.
        ShowEffect(false);
        return base.RemoveWorker();
    }

    public override void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
        // UpdateDay answers true once the effect has run out, and only then is it detached. Days
        // without a required worker don't use up its time.
        if ((!m_isWorkerRequired || IsWorkerAtWork) && m_effect?.UpdateDay() == true)
        {
            Attach(null);
        }

        base.TriggerDay(daysSinceSessionStart, dayInMonth);
    }

    public override void DestroyBuilding()
    {
        base.DestroyBuilding();
        EndEffect();
    }

    /// <summary>Withdraws and detaches the effect, if there is one.</summary>
    public void EndEffect()
    {
        m_effect?.TerminateEffect();
        Attach(null);
    }

    public override ISAV_Building GetSav() => new SAV_BuildingWithEffect(this);

    protected override void ShowScreen() => UI_ScreenBuildingWithEffect.SShowBuilding(this);

    protected override void OnStart()
    {
        base.OnStart();
        // A building that is already ready at the start, such as a restored one, gets no listener
        // and so no new effect.
        if (!m_isWorkerRequired && state != BuildingState.READY)
        {
            AddListenerStateChanged(BuyEffectWhenReady);
        }

        // A required worker has to be present too, or an attached effect would animate an empty
        // building.
        ShowEffect(HasRunningEffect && IsWorking());
    }

    private void BuyEffectWhenReady(IBuilding building, BuildingState newState)
    {
        // The listener stays registered, so the null check keeps it from replacing an effect that
        // is already attached.
        if (newState != BuildingState.READY || m_effect is not null)
        {
            return;
        }

        if (M_EffectManager.SGetEffectForBuilding(data.m_id) is null)
        {
            EngineLog.Warning($"Effect data for building: {data.m_id} - {GetName()} was not found. ");
            return;
        }

        Attach(M_EffectManager.SCreateEffectFor(data.m_id));
    }

    private void Attach(IEffect? effect)
    {
        m_effect = effect;
        ShowEffect(HasRunningEffect);
    }

    private void ShowEffect(bool isRunning)
    {
        if (!animateOnlyWhenEffect)
        {
            return;
        }

        Animate(isRunning);
        // Only a finished building goes back to its base picture; during construction the current
        // look is left alone.
        if (!isRunning && state == BuildingState.READY)
        {
            SetGFXToBase();
        }
    }
}
