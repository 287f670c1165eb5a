namespace Flintmere;

/// <summary>
/// Shows one screen at a time over the map, with a history to step back through, and freezes the game meanwhile.
/// </summary>
public sealed class M_ScreenManager : SingletonComponent<M_ScreenManager>
{
    /// <summary>Screens register themselves when first activated, so these are shown unseen for a moment.</summary>
    public SceneObject[] screensToBeInitializedOnStart = [];
    public SceneObject backButton = null!;

    private readonly List<SceneObject> m_previousScreens = [];
    private SceneObject? m_currentScreen;
    private float m_shownAt;
    private bool m_isShownByItself;
    private bool m_activated;

    /// <summary>Opens the screen, or closes it if it is the one shown.</summary>
    public static void SChangeScreenPersistentBack(SceneObject screen) => Instance.ChangeScreenPersistentBack(screen);

    /// <summary>Opens the screen, and leaves it open if it is the one shown.</summary>
    public static void SEnsureShown(SceneObject screen)
    {
        if (SGetCurrentScreen() != screen)
        {
            SChangeScreenPersistentBack(screen);
        }
    }

    public static SceneObject? SGetCurrentScreen() => Instance.m_currentScreen;

    /// <summary>
    /// Whether the shown screen has been in sight long enough that a click beside it is meant for it, and not for
    /// what was there before it opened by itself.
    /// </summary>
    public static bool SIsSettled() => Clock.RealTime - Instance.m_shownAt >= Input.SettlingSeconds;

    /// <summary>Whether the shown screen came of itself, as a report does, and not in answer to the player.</summary>
    public static bool SIsShownByItself() => Instance.m_currentScreen is not null && Instance.m_isShownByItself;

    public static void SPreviousScreen() => Instance.PreviousScreen();

    public static void SHideScreen() => Instance.PreviousScreen();

    public static void SCloseAll() => Instance.CloseAll();

    public void ChangeScreenPersistentBack(SceneObject screen)
    {
        if (screen == m_currentScreen)
        {
            PreviousScreen();
        }
        else
        {
            if (m_currentScreen is { } replaced)
            {
                replaced.SetActive(false);
                M_EventsManager.SPublishEvent(new EventScreenDisabled(replaced));
                m_previousScreens.RemoveAll(earlier => earlier == replaced || earlier == screen);
                m_previousScreens.Add(replaced);
            }

            Show(screen);
        }

        if (m_currentScreen is not null)
        {
            M_PauseManager.SFreezeGame(GetHashCode());
            SetHandheldCamera(moves: false);
        }
    }

    public void PreviousScreen()
    {
        if (m_currentScreen is { } closed)
        {
            closed.SetActive(false);
            Input.NoteChange();
            M_EventsManager.SPublishEvent(new EventUnblockCamera());
            M_EventsManager.SPublishEvent(new EventScreenDisabled(closed));
        }

        if (m_previousScreens is [.., var newest])
        {
            m_previousScreens.Remove(newest);
            Show(newest);
            return;
        }

        m_currentScreen = null;
        backButton.SetActive(false);
        M_PauseManager.SResumeFreezedGame(GetHashCode());
        SetHandheldCamera(moves: true);
    }

    public void CloseAll()
    {
        while (m_currentScreen is not null)
        {
            PreviousScreen();
        }
    }

    protected override void OnStart()
    {
        RegisterInstance();
        M_AudioManager.SMute();
        EngineLog.Info("ScreenManager -> Activating Screens");
        foreach (var screen in screensToBeInitializedOnStart)
        {
            EngineLog.Info($"Activating \"{screen.Name}\"");
            screen.SetActive(true);
        }

        m_activated = true;
    }

    protected override void OnFrame()
    {
        if (!m_activated)
        {
            return;
        }

        EngineLog.Info("ScreenManager -> Deactivating Screens");
        foreach (var screen in screensToBeInitializedOnStart.Where(screen => screen != m_currentScreen))
        {
            EngineLog.Info($"Deactivating \"{screen.Name}\"");
            screen.SetActive(false);
        }

        m_activated = false;
        M_AudioManager.SUnmute();
    }

    private static void SetHandheldCamera(bool moves)
    {
        if (App.DeviceType == DeviceType.Handheld)
        {
            M_GameHelper.SSetCameraMovement(moves);
        }
    }

    private void Show(SceneObject screen)
    {
        m_currentScreen = screen;
        m_shownAt = Clock.RealTime;
        m_isShownByItself = !Input.IsAnswering;
        Input.NoteChange();
        screen.SetActive(true);
        backButton.SetActive(true);
        Get<UI_Screen>()?.uiButtonPrev.Owner.SetActive(m_previousScreens.Count > 0);
        M_EventsManager.SPublishEvent(new EventBlockCamera());
        M_EventsManager.SPublishEvent(new EventScreenEnabled(screen));
    }
}
