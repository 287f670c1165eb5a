/*
 * Loads scenes in the background. A scene name is first turned into its index, then LoadAsync runs
 * as a routine of this component and passes the progress on until the load is done.
 */
using System.Collections;

namespace Flintmere;

/// <summary>Changes the scene for code that is not a component, and reports the progress to one listener.</summary>
public sealed class M_SceneLoaderManager : SingletonComponent<M_SceneLoaderManager>
{
    private const float ProgressWhenReady = 0.9f;

    /// <summary>
    /// There is one slot: a new callback replaces the former one, and null removes it.
    /// </summary>
    private Action<float>? m_onUpdate;

    public static void SSetOnUpdate(Action<float>? callback) => Instance.SetOnUpdate(callback);

    public static void SLoadScene(int sceneIndex) => Instance.LoadScene(sceneIndex);

    public static void SLoadScene(string sceneName) => Instance.LoadScene(sceneName);

    /// <summary>
    /// Starts nothing by itself; the caller has to run the enumerator.
    /// </summary>
    public static IEnumerator SLoadAsync(int sceneIndex)
    {
        yield return Instance.LoadAsync(sceneIndex);
    }

    public void SetOnUpdate(Action<float>? callback) => m_onUpdate = callback;

    public void LoadScene(int sceneIndex) => StartRoutine(LoadAsync(sceneIndex));

    public void LoadScene(string sceneName) => LoadScene(SceneDirector.IndexOf(sceneName));

    public IEnumerator LoadAsync(int sceneIndex)
    {
        EngineLog.Info($"Loading ({sceneIndex}) scene...");
        var load = SceneDirector.LoadAsync(sceneIndex);
        while (!load.IsDone)
        {
            // Scales progress so that 0.9 counts as full: 0.45 is reported as 0.5, and anything
            // above 0.9 stays at 1.
            m_onUpdate?.Invoke(Scalar.Clamp01(load.Progress / ProgressWhenReady));
            yield return null;
        }
    }

    protected override void OnStart() => RegisterInstance();
}
