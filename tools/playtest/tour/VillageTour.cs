/*
 * Plays a single village from the main menu to its late reports, and stops at each screen on the
 * way to have it checked and pictured. The three walks share that one game and run in order: the
 * tents and resources that Walk provides serve them all, and the days one walk passes are already
 * gone when the next begins. A step added early therefore changes what later stops show.
 */
namespace Flintmere.Playtest;

/// <summary>The screens of buildings that stand, of settlers, and the reports.</summary>
internal static class VillageTour
{
    /// <summary>
    /// These numbers choose what GameDriver.Build places. TutorialTour compares the same 37 with a
    /// template's m_id, so they have to follow the game's own ids.
    /// </summary>
    private const int Tent = 0;
    private const int Berries = 1;
    private const int StoryFire = 2;
    private const int Hunters = 3;
    private const int Lookout = 8;
    private const int DrumCircle = 14;
    private const int EldersLodge = 15;
    private const int FlowerBed = 37;

    public static void Walk(Tour tour, GameDriver game)
    {
        game.OpenPlayScreen();
        game.Click("menu.new-game");
        game.AwaitGame();
        tour.Stop(game, "greeting", settleSeconds: 2.5f);
        game.Click("reports.begin");
        game.Run(5);
        game.Click("reports.tribe");
        game.Click("reports.settlers");
        // Taken before the first tent is built; WalkReports stops at the same list again once
        // people live here.
        tour.Stop(game, "no-settlers");
        game.CloseScreens();

        M_GameplayResources.STransact(typeof(VillageTour), 20000, 5000, "For the tour");
        game.Build(Tent);
        game.Build(Tent);
        WalkWorkshop(tour, game);
        WalkTrades(tour, game);
        WalkReports(tour, game);
    }

    private static void WalkWorkshop(Tour tour, GameDriver game)
    {
        var workshop = game.Build(Berries);
        // Opened before anyone is employed, to show the vacant state. The same workshop is opened
        // again 15 days later, staffed.
        game.OpenWorkplace(workshop);
        tour.Stop(game, "production-vacant");
        game.Click("workplace.employ");
        game.Step();
        game.Click("settlers.choose");
        tour.Stop(game, "employ");
        game.Click("settlers.employ");
        game.CloseScreens();
        game.Employ(game.Build(StoryFire));
        game.Build(Hunters);
        game.PassDays(15);

        game.OpenWorkplace(workshop);
        tour.Stop(game, "production");
        game.Click("workplace.demolish");
        tour.Stop(game, "destroy");
        // Answering no keeps the workshop standing, and the next click needs its screen still
        // open.
        game.Click("workplace.demolish-no");
        game.Click("workplace.about");
        tour.Stop(game, "settler");
        game.Click("settlers.home");
        tour.Stop(game, "house");
        game.Click("row2");
        tour.Stop(game, "resident");
        game.CloseScreens();
    }

    private static void WalkTrades(Tour tour, GameDriver game)
    {
        // Comes before the lookout and the rest are built, so that none of them has to be unlocked
        // by play first.
        M_BuildingManager.SMarkAllAsAvailable();
        var lookout = game.Build(Lookout);
        game.Employ(lookout);
        game.OpenWorkplace(lookout);
        tour.Stop(game, "exploration");
        game.CloseScreens();

        game.OpenWorkplace(game.Build(FlowerBed));
        tour.Stop(game, "monument");
        game.CloseScreens();

        var drums = game.Build(DrumCircle);
        game.Employ(drums);
        game.BuyEffect(drums);
        game.PassDays(4);
        game.OpenWorkplace(drums);
        tour.Stop(game, "effect");
        // The drum circle is seen staffed, then vacant, then staffed again, with its effect bought
        // only once.
        game.Click("workplace.dismiss");
        tour.Stop(game, "effect-dismissed");
        game.CloseScreens();
        game.Employ(drums);
        game.OpenWorkplace(drums);
        tour.Stop(game, "effect-again");
        game.CloseScreens();

        var lodge = game.Build(EldersLodge);
        game.Employ(lodge);
        game.OpenWorkplace(lodge);
        // The job is picked before training is ordered; six days then pass, so that the last stop
        // finds the training begun.
        game.Click("workplace.train-pick");
        game.Click("settlers.choose");
        tour.Stop(game, "job-chooser");
        game.Click("settlers.chooser-done");
        tour.Stop(game, "job-centre");
        game.Click("workplace.train");
        game.CloseScreens();
        game.PassDays(6);
        game.OpenWorkplace(lodge);
        tour.Stop(game, "job-centre-training");
        game.CloseScreens();
    }

    private static void WalkReports(Tour tour, GameDriver game)
    {
        game.Click("reports.tribe");
        tour.Stop(game, "tribe");
        game.Click("reports.buildings");
        tour.Stop(game, "buildings");
        // Goes back to the tribe's report, from which the settlers' list is opened, as at the
        // start of the leg.
        game.Click("Previous");
        game.Click("reports.settlers");
        tour.Stop(game, "settlers");

        // No click opens these two screens: time runs until the game shows each by itself, the
        // report first.
        game.PassTimeUntil(() => game.Screen == "Report");
        tour.Stop(game, "report");
        game.PassTimeUntil(() => game.Screen == "FoodDelivery");
        tour.Stop(game, "delivery");
        game.CloseScreens();

        // The notice needs a far larger village, and nothing leads to the dismissal screen.
        UI_ScreenUpkeepChanged.SShow();
        tour.Stop(game, "upkeep", settleSeconds: 1.5f);
        game.CloseScreens();
        // The search includes inactive objects, since a screen that is not being shown may be
        // switched off and would otherwise be missed.
        M_ScreenManager.SEnsureShown(
            SceneDirector.Root.GetInChildren<UI_ScreenRemoveWorker>(includeInactive: true)!.Owner);
        tour.Stop(game, "remove-worker", settleSeconds: 1.5f);
    }
}
