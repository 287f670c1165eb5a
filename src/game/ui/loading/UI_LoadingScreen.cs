using System.Collections;

namespace Flintmere;

/// <summary>Runs the loading sequence and shows its progress on a bar that only rises.</summary>
public sealed class UI_LoadingScreen : SingletonComponent<UI_LoadingScreen>
{
    // Most steps are over in no time, and one frame for each would keep the player waiting for a second.
    private const int StepsPerFrame = 12;
    private const float ProgressWhenSaveIsRead = 0.9f;

    public Label uiText = null!;
    public Slider uiSlider = null!;
    public Signal onSAVLoaded = new();

    /// <summary>
    /// Raised when the sequence gives up, and in a menu that follows a game which could not be restored.
    /// </summary>
    public Signal<LoadingFailure> onFailed = new();

    private UT_Coroutine? m_loadingProcess;

    public static void SLoadNewGame() => Instance.Run(M_LoadingManager.SStartNewGame());

    public static void SLoadCasualGame() => Instance.Run(M_LoadingManager.SStartCasualGame());

    public static void SLoadTutorial() => Instance.Run(M_LoadingManager.SStartTutorialGame());

    public static void SLoadReplay() => Instance.Run(M_LoadingManager.SStartReplayGame());

    public static void SLoadGameSAV(int id, GameType gameType) =>
        Instance.Run(M_LoadingManager.SStartSavedGame(id, gameType));

    public void ReportFailure()
    {
        if (M_LoadingManager.STakeFailure() is { } failure)
        {
            m_loadingProcess = null;
            onFailed.Raise(failure);
        }
    }

    protected override void OnCreated()
    {
        RegisterInstance();
        M_SaveManager.SAddListenerOnLoad(OnSaveRead);
    }

    protected override void OnDestroyed() => M_SaveManager.SRemoveListenerOnLoad(OnSaveRead);

    protected override void OnFrame()
    {
        if (m_loadingProcess?.GetResult() is LoadingProgress step)
        {
            uiSlider.Value = MathF.Max(uiSlider.Value, step.progress);
            uiText.Text = step.message;
        }
    }

    private void Run(IEnumerator<LoadingProgress> sequence)
    {
        uiSlider.Value = 0;
        M_MenuManager.SChangeScreenTo(Owner);
        m_loadingProcess = new UT_Coroutine(this, Hurry(sequence));
    }

    private IEnumerator Hurry(IEnumerator<LoadingProgress> sequence)
    {
        for (var step = 0; sequence.MoveNext(); step++)
        {
            if (step % StepsPerFrame == 0)
            {
                yield return sequence.Current;
            }
        }

        ReportFailure();
        yield return sequence.Current;
    }

    private void OnSaveRead()
    {
        uiSlider.Value = ProgressWhenSaveIsRead;
        onSAVLoaded.Raise();
    }
}
