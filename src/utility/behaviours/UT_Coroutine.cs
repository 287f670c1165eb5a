using System.Collections;

namespace Quenwick.Util;

/// <summary>Runs a routine on a component and keeps the last value that it yielded.</summary>
public sealed class UT_Coroutine
{
    public readonly Routine m_coroutine;
    public object? m_result;

    private readonly IEnumerator m_target;

    public UT_Coroutine(Component owner, IEnumerator target)
    {
        m_target = target;
        m_coroutine = owner.StartRoutine(Run());
    }

    public object? GetResult() => m_result;

    private IEnumerator Run()
    {
        while (m_target.MoveNext())
        {
            m_result = m_target.Current;
            yield return m_result;
        }
    }
}
