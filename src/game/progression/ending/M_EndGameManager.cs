namespace Flintmere;

/// <summary>Ends the game in victory when its end year begins.</summary>
public sealed class M_EndGameManager : Manager<M_EndGameManager>, UT_IOnGameStartup, UT_IRequiresLoading
{
    private int m_endYear = 2;
    private bool m_isCasualMode;

    private M_EndGameManager()
    {
    }

    public void DoOnGameStartup()
    {
        m_endYear = m_isCasualMode
            ? M_GameplayResources.SGetMaxYears() + 1
            : M_GameplayResources.SGetNormalGameEndYear();
        M_EventsManager.SAddListener<EventNewYear>(OnNewYear);
    }

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        m_isCasualMode = config.GetGameType() == GameType.CASUAL;
        return 0;
    }

    private static void DeclareVictory()
    {
        M_EventsManager.SPublishEvent(new EventEndGame());
        UI_EndGameBackgroundOverlay.SShow();
        UI_ScreenVictory.SShow();
    }

    private void OnNewYear(EventNewYear e)
    {
        if (e.year == m_endYear)
        {
            // Never withdrawn. What the last convention gives away must still count, so victory waits for it.
            M_PauseManager.SFreezeGame(GetHashCode());
            M_TribesConventionManager.SRunAfterCeremony(DeclareVictory);
        }
    }
}
