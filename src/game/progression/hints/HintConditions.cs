namespace Flintmere;

/// <summary>Fires once each time it is armed.</summary>
public abstract class HintCondition : Component
{
    public bool isListening;

    private bool m_performed;

    protected bool IsArmed => isListening && !m_performed;

    public virtual void SetListening(bool val)
    {
        isListening = val;
        m_performed = !val;
    }

    protected void Open()
    {
        m_performed = true;
        Require<IHint>().OnConditionOpen();
        Require<IHintConditionClose>().SetListening(true);
    }

    protected void Close()
    {
        m_performed = true;
        Require<IHint>().OnConditionClose();
    }
}

/// <summary>Only the target's own switch counts, here and in the close conditions.</summary>
public sealed class HNTCondOpen_IsActive : HintCondition, IHintConditionOpen
{
    public SceneObject target = null!;

    public void Update()
    {
        if (IsArmed && target.IsActiveSelf)
        {
            Open();
        }
    }
}

/// <summary>Opens its hint the moment it is armed.</summary>
public sealed class HNT_CondOpen_OnListening : HintCondition, IHintConditionOpen
{
    public override void SetListening(bool val)
    {
        base.SetListening(val);
        if (val)
        {
            Open();
        }
    }

    public void Update()
    {
        // There is nothing to wait for.
    }
}

public abstract class CloseOnActivity(bool closesWhenActive) : HintCondition, IHintConditionClose
{
    public SceneObject target = null!;

    protected override void OnFrame()
    {
        if (IsArmed && target.IsActiveSelf == closesWhenActive)
        {
            Close();
        }
    }
}

public sealed class HNTCondClose_IsActive() : CloseOnActivity(closesWhenActive: true);

public sealed class HNTCondClose_IsntActive() : CloseOnActivity(closesWhenActive: false);

/// <summary>Counts game time, so it waits while the game is frozen.</summary>
public sealed class HNTCondClose_TimeExpired : HintCondition, IHintConditionClose
{
    public float time;

    private float m_timeElapsed;

    public override void SetListening(bool val)
    {
        base.SetListening(val);
        m_timeElapsed = 0;
    }

    protected override void OnFrame()
    {
        if (!IsArmed)
        {
            return;
        }

        m_timeElapsed += Clock.Delta;
        if (time < m_timeElapsed)
        {
            Close();
        }
    }
}
