/*
 * Gives code that is not a component a place to run routines: the factory is called at once, and
 * its enumerator goes to a UT_Coroutine bound to this component.
 */
using System.Collections;

namespace Flintmere;

/// <summary>Runs routines on behalf of managers, which are not components.</summary>
public sealed class M_CorutineManager : SingletonComponent<M_CorutineManager>
{
    public static void SCorutine(string name, Func<IEnumerator> factory) => Instance.Corutine(name, factory);

    public void Corutine(string name, Func<IEnumerator> factory)
    {
        EngineLog.Info($"Starting New Corutine: {name}");
        _ = new UT_Coroutine(this, factory());
    }

    protected override void OnCreated() => RegisterInstance();
}
