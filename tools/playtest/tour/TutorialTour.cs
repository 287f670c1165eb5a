namespace Flintmere.Playtest;

internal static class TutorialTour
{
    private const int FlowerBed = 37;

    /// <summary>Long enough for the guide's arrow and a building's sign to bob through all they do together.</summary>
    private const float BobbingSeconds = 2.4f;

    /// <summary>How long the guide's bubble is watched after a report or a window comes, while a hand is near.</summary>
    private const float ReachingSeconds = 1.5f;

    /// <summary>
    /// A lesson of each kind where the calendar may bring a report by itself: one that places a building, one that
    /// waits, one that talks, one at a building, one at the HUD, one at a notice, and the parting words.
    /// </summary>
    private static readonly HashSet<string> s_reportedAt =
    [
        "tutorial.place", "tutorial.rising", "tutorial.food", "tutorial.fire-idle", "tutorial.speed",
        "tutorial.discovery", "tutorial.goal",
    ];

    /// <summary>Long enough for a notice to slide in and be looked at where it rests.</summary>
    private const float SlideSeconds = 2.5f;

    /// <summary>Each new building goes just below the last, where what points at it may reach the one above.</summary>
    public static void WalkLessons(Tour tour, GameDriver game)
    {
        HashSet<string> seen = [];
        game.StartTutorial();
        game.Run(4);
        Follow("tutorial.pick-tent");
        game.Click("build.monuments");
        game.Step(2);
        Follow("tutorial.pick-tent");
        game.Click("id3");
        game.Step(2);
        Follow("tutorial.rising");
        game.Click("Pause");
        game.Step(2);
        Follow("tutorial.food");
        game.Click("MenuButton");
        game.Step(2);
        Follow("tutorial.goal");
        Stop("tutorial.goal");

        // The parting words stay over any screen. A player who lingers over them sees the flower bed come, which
        // fills the build menu's second row of cards. The bubble makes way for the menu, and none of its buttons
        // comes where Build was, under the resting hand.
        game.PassTimeUntil(() => M_BuildingManager.SGetAvailableToBuildBuildings()!.Exists(
            template => template.m_id == FlowerBed));
        var build = GuideAudit.Reachable().FindAll(control => control.Path.EndsWith("/BuildButton"));
        game.Click("BuildButton");
        game.Step(2);
        var name = $"{seen.Count + 1:00}-goal-build";
        tour.Watch(game, name, () => GuideAudit.ReachProblems(build), ReachingSeconds);
        tour.Stop(game, name, settleSeconds: 0.7f);
        Follow(until: null);

        void Follow(string? until) => game.FollowTutorial(until, Stop, Placing.BelowTheLast);

        void Stop(string key)
        {
            if (seen.Add(key))
            {
                // A notice of a discovery may be sliding in. The guide looks again a few times a second, so the
                // screen is judged once the notice rests.
                game.WaitUntil(() => !game.Guide.IsSpeaking && !IsNoticeMoving());
                var settleSeconds = key == "tutorial.discovery" ? 2 : 0.7f;
                var name = $"{seen.Count:00}-{key.Split('.')[1]}";
                tour.Stop(game, name, settleSeconds);
                if (key == "tutorial.discovery")
                {
                    AwaitNextNotice(tour, game, name);
                }

                // The arrow over a building and the sign under it bob, each at its own pace.
                if (game.Guide.Current?.Building is not null)
                {
                    tour.Watch(game, name, GuideAudit.ArrowProblems, BobbingSeconds);
                }

                if (s_reportedAt.Contains(key))
                {
                    ReportComes(tour, game, $"{name}-report");
                }
            }
        }
    }

    // Whatever the guide was showing, a report that the calendar opens by itself is read in full, and none of his
    // buttons lands where the player was about to click.
    private static void ReportComes(Tour tour, GameDriver game, string name)
    {
        var before = GuideAudit.Reachable();
        var (buildings, settlers) =
            (M_BuildingManager.SGetPeriodicStatsReport(false), M_SettlersManager.SGetPeriodicStatsReport(false));
        UI_ScreenPeriodicReport.SShowPeriodicReport(new PeriodicStatsReport
        {
            buildingsStatsReport = buildings,
            settlersStatsReport = settlers,
            foodResult = buildings.m_foodProdLastPeriod - buildings.m_foodSpentLastPeriod - settlers.m_upkeep,
            researchResult = buildings.m_researchProdLastPeriod - buildings.m_researchSpentLastPeriod,
        });
        game.Step();
        tour.Watch(game, name, () => GuideAudit.ReachProblems(before), ReachingSeconds);
        tour.Stop(game, name);
        game.Click("reports.carry-on");
        game.WaitUntil(() => !game.Guide.IsSpeaking);
    }

    public static void WalkHints(Tour tour, GameDriver game)
    {
        game.StartNewGame();
        StopAt("first-house");
        game.Choose(0);
        StopAt("placing");
        game.Click("Decline");
        game.Build(0);
        var berries = game.Build(1);
        StopAt("vacancy");
        game.Employ(berries);
        StopAt("ground");
        StopAt("tree");
        game.Build(0);
        StopAt("hunger");

        void StopAt(string hint)
        {
            game.PassTimeUntil(() => game.IsShown($"hints.{hint}") && game.Screen is null);
            tour.Stop(game, hint);
        }
    }

    // A player who lingers over a discovery sees the next one slide in over it. The guide frames it where it comes to
    // rest, before it is there and after; only then does it stand beside it as elsewhere.
    private static void AwaitNextNotice(Tour tour, GameDriver game, string name)
    {
        game.WaitUntil(() => Notices().Count() > 1, seconds: 600);
        tour.Watch(
            game,
            $"{name}-next",
            () => IsNoticeMoving() ? GuideAudit.RingProblems() : GuideAudit.Problems(),
            SlideSeconds);
    }

    private static IEnumerable<UI_IconEventWidget> Notices() => M_GameHelper.SGetGroup(M_GameHelper.Group.UI_MISC)
        .GetAllInChildren<UI_IconEventWidget>()
        .Where(notice => notice.IsRunning);

    private static bool IsNoticeMoving() => M_GameHelper.SGetGroup(M_GameHelper.Group.UI_MISC)
        .GetAllInChildren<UI_AnimMoveOn>()
        .Exists(move => move.IsMoving);
}
