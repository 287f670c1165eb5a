/*
 * Runs a convention as a chain of screens, each calling back into the next step. A new year picks
 * the convention and, once it is due, RunConvention freezes the game and opens the welcome screen.
 * Each category then shows its own screen, the points and perhaps a prize, until m_currentCategory
 * passes OVERALL and OnExitConvention resumes the game. m_nextConvId is what gets saved, and a
 * ceremony advances it only after an overall win.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_Conventions : ISave
{
    public int nextConv;
}

/// <summary>Holds a convention when its year has come, and again every year until the player wins it overall.</summary>
public sealed class M_TribesConventionManager
    : Manager<M_TribesConventionManager>, UT_ISingletonListener, UT_IClearable, UT_ISavable, UT_IRequiresLoading
{
    /// <summary>
    /// Places count from 0, so 2 is the third place.
    /// </summary>
    private const int LastPlaceWithPrize = 2;

    private ConvCategory m_currentCategory;
    private DAT_Convention? m_conv;
    private int m_nextConvId;
    private int m_playerPlace = -1;
    private bool m_didPlayerWonOverall;
    private bool m_disableConvention;
    private bool m_isCeremonyRunning;
    private Action? m_afterCeremony;

    private M_TribesConventionManager()
    {
    }

    /// <summary>
    /// Set by the new year event and dropped on exit, so the ceremony steps work only in between.
    /// </summary>
    private DAT_Convention Convention =>
        m_conv ?? throw new CE_RequiredObjectNotInitialized("The Convention data was not set. Check!");

    /// <summary>Runs the action when the ceremony ends, or at once if none is being held.</summary>
    public static void SRunAfterCeremony(Action action)
    {
        if (Instance.m_isCeremonyRunning)
        {
            // Several actions can wait; they run in the order in which they were added.
            Instance.m_afterCeremony += action;
        }
        else
        {
            action();
        }
    }

    public int Load(Action<AssetHandle> onCompleted, DAT_SOGameConfiguration config)
    {
        m_disableConvention = config.GetGameType() == GameType.CASUAL;
        return 0;
    }

    public void RegisterListenersOnGameSceneLoad() =>
        M_EventsManager.SAddListener(typeof(EventNewYear), OnEvent_NewYear);

    /// <summary>
    /// Takes the game back to convention 0, so SetSav has to follow it, not precede it. The casual
    /// setting is left alone because Load sets it.
    /// </summary>
    public void Clear()
    {
        m_conv = null;
        m_nextConvId = 0;
        m_playerPlace = -1;
        m_isCeremonyRunning = false;
        m_afterCeremony = null;
    }

    public ISave GetSav() => new SAV_Conventions { nextConv = m_nextConvId };

    public void SetSav(ISave sav) => m_nextConvId = ((SAV_Conventions)sav).nextConv;

    public bool OnEvent_NewYear(Event eventObj)
    {
        if (m_disableConvention)
        {
            return false;
        }

        // The convention is kept from year to year until a ceremony ends. Null here means that
        // there is none with the next id.
        m_conv ??= M_ConventionsLoader.SGetNextConvention(m_nextConvId);
        if (m_conv is null)
        {
            return false;
        }

        M_PrizeManager.SSetupPrizes(m_conv.GetId());
        var year = ((EventNewYear)eventObj).year;
        // Not an equality test, because a lost convention must return: with target year 5 it is
        // held in year 5, then in 6 and 7 until it is won.
        if (year >= m_conv.GetTargetYear())
        {
            EngineLog.Info($"Running Tribes Convention - Year: {year} - ConventionId: {m_nextConvId}");
            RunConvention();
        }

        return false;
    }

    public void RunConvention()
    {
        m_didPlayerWonOverall = false;
        m_isCeremonyRunning = true;
        // OnExitConvention resumes with the same hash code, so the two calls must keep matching.
        M_PauseManager.SFreezeGame(GetHashCode());

        // The language may have changed since the game was loaded.
        M_ConventionsLoader.GetInstance().ApplyLocales(Convention);
        UI_ConventionScreen_Points.SSetBotTribeNames(Convention.GetNames());
        UI_ConventionScreen_Welcome.SSetConvention(Convention);
        UI_Convention.SShow();
        UI_ConventionScreen_Welcome.SShow(OnCompleteWelcome);
        UI_Convention.SPlayIntroSFX();
    }

    public void OnCompleteWelcome()
    {
        m_currentCategory = ConvCategory.BUILDINGS;
        ShowCategoryOrExit();
    }

    public void OnCompleteCategory()
    {
        var result = Judge(m_currentCategory);
        m_playerPlace = result.GetPlayerPlace();
        // Set anew for each category. OVERALL comes last, so the value left at exit tells whether
        // the player won overall.
        m_didPlayerWonOverall = m_playerPlace == 0 && m_currentCategory == ConvCategory.OVERALL;
        UI_ConventionScreen_Points.SShow(result, OnCompletePoints);
    }

    public void OnCompletePoints()
    {
        // The local keeps the category just judged while the field moves on, so both ways out of
        // this method lead to the next one. After OVERALL, which is 4, the field becomes 5 and the
        // ceremony ends.
        var category = m_currentCategory++;
        var prize = M_PrizeManager.SCheckPrize(Convention.GetId(), category);
        // A building goes to the winner alone, other prizes to the first three. In second place,
        // m_playerPlace is 1, so a building is withheld but another prize is given.
        var lastRewardedPlace = prize is PrizeBuilding ? 0 : LastPlaceWithPrize;
        if (prize is null || m_playerPlace < 0 || m_playerPlace > lastRewardedPlace)
        {
            ShowCategoryOrExit();
            return;
        }

        M_PrizeManager.SGatherPrize(Convention.GetId(), category);
        UI_ConventionScreen_Prize.SShow(prize.GetSprite(), prize.GetPrizeName(m_playerPlace), OnCompleteScreenPrize);
        prize.AquirePrize(m_playerPlace);
    }

    public void OnCompleteScreenPrize() => ShowCategoryOrExit();

    public int GetPlayerPlace(ConvCategory category) => Judge(category).GetPlayerPlace();

    public void OnExitConvention()
    {
        // Dropped even after a defeat; the next new year looks it up again by m_nextConvId.
        m_conv = null;
        m_isCeremonyRunning = false;
        if (m_didPlayerWonOverall)
        {
            // Published before the increment, so the event carries the id of the convention just
            // won.
            M_EventsManager.SPublishEvent(new EventAchievementConvention(m_nextConvId));
            m_nextConvId++;
        }

        M_PlayerProfileManager.SWriteConfig();
        UI_Convention.SHide();
        M_PauseManager.SResumeFreezedGame(GetHashCode());

        var waiting = m_afterCeremony;
        // Emptied before the call, so the next ceremony cannot run these actions again, even if
        // one of them throws.
        m_afterCeremony = null;
        waiting?.Invoke();
    }

    /// <summary>
    /// Always recalculated, since the player's points may have changed since the last ranking.
    /// </summary>
    private CompetitionResult Judge(ConvCategory category) =>
        M_CompetitionManager.SAnalyzeWinner(Convention.GetId(), category, forceRecalc: true);

    private void ShowCategoryOrExit()
    {
        // The increment after OVERALL gives a value without a name, which is still greater and so
        // ends the ceremony.
        if (m_currentCategory > ConvCategory.OVERALL)
        {
            OnExitConvention();
        }
        else
        {
            UI_ConventionScreen_Category.SShow(m_currentCategory, OnCompleteCategory);
        }
    }
}
