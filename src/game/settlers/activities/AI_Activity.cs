namespace Flintmere;

/// <summary>A settler's needs, each from 0 to 1; as the result of an activity, their changes.</summary>
[Serializable]
public sealed class DAT_SettlerFactors(float energy = 0, float socialize = 0, float duties = 0)
{
    public float energy = energy;
    public float socialize = socialize;
    public float duties = duties;

    public void Apply(DAT_SettlerFactors change)
    {
        energy = Math.Clamp(energy + change.energy, 0, 1);
        socialize = Math.Clamp(socialize + change.socialize, 0, 1);
        duties = Math.Clamp(duties + change.duties, 0, 1);
    }
}

/// <summary>One stop of a settler's round. Its routine object serves every run.</summary>
public sealed class AI_Activity(string name, AI_Routine routine, Func<bool>? prepareActivity = null)
{
    private readonly string m_name = name;
    private readonly AI_Routine m_routine = routine;
    private readonly Func<bool>? m_prepareActivity = prepareActivity;
    private bool m_isBlocked;
    private DAT_SettlerFactors m_activityResult = new();

    /// <summary>Fills in the routine and answers whether the activity can start now.</summary>
    public bool Prepare() => m_prepareActivity?.Invoke() ?? true;

    public DAT_SettlerFactors GetActivityResult() => m_activityResult;

    public void SetActivityResult(DAT_SettlerFactors result) => m_activityResult = result;

    public string GetName() => m_name;

    public AI_Routine GetRoutine() => m_routine;

    public bool IsBlocked() => m_isBlocked;

    public void SetBlocked(bool blocked) => m_isBlocked = blocked;

    public override string ToString() => $"{{{nameof(AI_Activity)}| name: {m_name} routine: {m_routine}}}";
}
