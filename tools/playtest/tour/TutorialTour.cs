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

    /// <summary>Long enough for the guide to look round a few times at a hand that rests.</summary>
    private const float RestingSeconds = 0.8f;

    /// <summary>When a second click follows a first that a player thinks has not taken.</summary>
    private const float SecondClickSeconds = 0.75f;

    /// <summary>How far beside a button a hand that heads for it may pass, in units of the HUD.</summary>
    private const float BesideUnits = 150;

    /// <summary>How far a resting hand strays, in units of the HUD; less than half of any control.</summary>
    private const float StrayUnits = 10;

    /// <summary>How long a hand rests on Skip as the placing lesson begins, while the view still eases.</summary>
    private const int SkipRestFrames = 20;

    /// <summary>Each new building goes just below the last, where what points at it may reach the one above.</summary>
    public static void WalkLessons(Tour tour, GameDriver game)
    {
        HashSet<string> seen = [];
        var lesson = -1;
        List<(string Path, Rect Pixels)> pressable = [];
        game.StartTutorial();
        game.Run(4);

        // A desktop's touch screen takes the welcome's Next, and the mouse does the rest.
        Stop("tutorial.welcome");
        game.TapAt(UiCanvas.ScreenRect((UiObject)game.Find("tutorial.next")).Center);
        game.Step(4);
        ClickedAgain("tutorial.welcome");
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
        WanderOverCards(tour, game, name, build);
        tour.Stop(game, name, settleSeconds: 0.7f);

        // Opened afresh, the menu has the bubble make way for the hand on Build, which then heads for the bubble.
        game.CloseScreens();
        game.Click("BuildButton");
        game.Run(ReachingSeconds);
        HeadForFinish(tour, game, $"{name}-finish");
        Follow(until: null);

        void Follow(string? until) => game.FollowTutorial(until, Stop, Placing.BelowTheLast, ClickedAgain);

        // A click on one of the guide's buttons that moved the lessons on may be followed by another.
        void ClickedAgain(string key)
        {
            var hand = game.LastPressed;
            if (game.Guide.IsTeaching && game.Lesson != lesson
                && pressable.Exists(button => button.Pixels.Contains(hand)))
            {
                ClickAgain(tour, game, $"{seen.Count:00}-{key.Split('.')[1]}-again");
            }
        }

        void Stop(string key)
        {
            if (seen.Add(key))
            {
                if (key == "tutorial.place")
                {
                    RestOnSkip(tour, game, $"{seen.Count:00}-place-skip");
                }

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

            (lesson, pressable) = (game.Lesson, GuideAudit.Buttons());
        }
    }

    /// <summary>A player who skips the lessons at once, with a click that may be doubled.</summary>
    public static void WalkSkipping(Tour tour, GameDriver game)
    {
        game.StartTutorial();
        game.Run(4);
        game.Click("tutorial.skip");
        game.WaitUntil(() => game.Saying == "tutorial.goal", seconds: 2);
        ClickAgain(tour, game, "goal-again");
        tour.Stop(game, "goal");
    }

    // A second click where the first moved the lessons on, at once or when the first seems not to have taken, meets
    // none of the new bubble's buttons and moves them on no further. Where it would meet one, it is not made, so that
    // the rest of the leg plays as it would have; nor where it would meet a control of the game's own, as the ground
    // beside a window, which does what it always does.
    private static void ClickAgain(Tour tour, GameDriver game, string name)
    {
        var (lesson, hand) = (game.Lesson, game.LastPressed);
        if (ClickedOnNothing(game.AtOnce) && !tour.Watch(game, name, GuideAudit.HandProblems, SecondClickSeconds))
        {
            ClickedOnNothing(story => story());
        }

        bool ClickedOnNothing(Action<Action> aim)
        {
            if (tour.Judge(name, GuideAudit.HandProblems()) || IsOnGameControl(hand))
            {
                return false;
            }

            aim(() => game.ClickAt(hand));
            game.Step(4);
            return !tour.Judge(
                name,
                game.Lesson == lesson ? [] : [$"a second click at {hand} moved lesson {lesson} on to {game.Lesson}"]);
        }
    }

    // As the placing lesson begins, the view still eases towards the building in hand, and what is pointed at moves
    // with it. A hand that comes to rest on Skip as soon as it may finds it where it was seen.
    private static void RestOnSkip(Tour tour, GameDriver game, string name)
    {
        game.WaitUntil(() => Input.IsSteady);
        if (game.Controls.Find(button => button.Owner.Name == "tutorial.skip" && button.IsUsable) is not { } skip)
        {
            return;
        }

        var stood = GuideAudit.Buttons();
        var aim = UiCanvas.ScreenRect(skip.Box).Center;
        IEnumerable<string> Audit() => GuideAudit.MoveProblems(stood);
        InputQueue.MoveMouse(aim);
        game.Step();
        _ = tour.Judge(name, Audit()) || tour.Reach(game, name, Audit, Enumerable.Repeat(aim, SkipRestFrames).ToArray());
    }

    private static bool IsOnGameControl(Vector2 hand) =>
        UiCanvas.HitTest(hand)?.GetInParents<Control>() is { } control
        && !control.Owner.IsUnder(SceneDirector.Find("SpeechBubble")!);

    // A hand that wanders from Build over the cards and back finds the guide's buttons where they were, and none where
    // Build stood.
    private static void WanderOverCards(Tour tour, GameDriver game, string name, List<(string Path, Rect Pixels)> build)
    {
        var stood = GuideAudit.Buttons();
        var back = Input.MousePosition;
        var cards = game.Controls
            .Where(card => card.Owner.Name.StartsWith("id", StringComparison.Ordinal) && card.IsUsable
                && GameDriver.IsUncovered(card.Box))
            .Select(card => UiCanvas.ScreenRect(card.Box).Center)
            .OrderBy(card => Vector2.Distance(card, back))
            .ToList();
        IEnumerable<string> Audit() => GuideAudit.MoveProblems(stood).Concat(GuideAudit.ReachProblems(build));
        var wandered = cards.Count > 0 && Linger(tour, game, name, Audit, cards[0], cards[^1]);

        // The hand comes back to rest on Build, to head on from there.
        Linger(tour, game, name, wandered ? () => [] : Audit, back);
    }

    // A hand that heads for the parting button by way of a point beside it finds it where it was.
    private static void HeadForFinish(Tour tour, GameDriver game, string name)
    {
        if (game.Controls.Find(button => button.Owner.Name == "tutorial.finish" && button.IsUsable) is not { } finish)
        {
            return;
        }

        var stood = GuideAudit.Buttons();
        var aim = UiCanvas.ScreenRect(finish.Box).Center;
        var towardsMiddle = aim.Y > Display.Bounds.Center.Y ? -1 : 1;
        var beside = aim + new Vector2(0, towardsMiddle * BesideUnits * HudScale());
        Linger(tour, game, name, () => GuideAudit.MoveProblems(stood), beside, aim);
    }

    // Moves the hand through the points, and lets it rest at the last while the guide looks at it again.
    private static bool Linger(
        Tour tour,
        GameDriver game,
        string name,
        Func<IEnumerable<string>> audit,
        params Vector2[] through) =>
        tour.Reach(game, name, audit, through) || tour.Watch(game, name, audit, RestingSeconds);

    private static float HudScale() => SceneDirector.Find("SpeechBubble")!.GetInParents<UiCanvas>()!.ScaleFactor;

    // Where the pupil's hand is heading at a remark: for what obeying it clicks.
    private static Vector2? ReachedFor(GameDriver game)
    {
        var remark = game.Guide.Current!;
        var button = remark.OffersNext ? "tutorial.next" : remark.IsLast ? "tutorial.finish" : null;
        if (game.Controls.Find(control => control.Owner.Name == button && control.IsUsable) is { } pressed)
        {
            return UiCanvas.ScreenRect(pressed.Box).Center;
        }

        return game.Guide.Target is { } target && GameDriver.IsUncovered(target)
            ? UiCanvas.ScreenRect(target).Center
            : TutorialActions.ArrowTip();
    }

    // Whatever the guide was showing, a report that the calendar opens by itself is read in full, and none of his
    // buttons lands where the player was about to click, nor moves as the hand that rests there strays a little.
    private static void ReportComes(Tour tour, GameDriver game, string name)
    {
        var hand = ReachedFor(game);
        if (hand is { } reached)
        {
            var stood = GuideAudit.Buttons();
            Linger(tour, game, name, () => GuideAudit.MoveProblems(stood), reached);
        }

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
        IEnumerable<string> Reached() => GuideAudit.ReachProblems(before).Concat(GuideAudit.HandProblems());
        if (!tour.Watch(game, name, Reached, ReachingSeconds) && hand is { } rested)
        {
            var stood = GuideAudit.Buttons();
            var stray = rested + new Vector2(StrayUnits * HudScale(), 0);
            Linger(tour, game, name, () => GuideAudit.MoveProblems(stood).Concat(Reached()), stray, rested);
        }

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
