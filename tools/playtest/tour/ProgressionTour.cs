/*
 * Plays a whole run from intro to outro: two ceremonies, one lost and one won, a game over that is
 * played on from, then victory and the gallery. Years are turned rather than waited for, and the
 * won ceremony is rigged just before its year turns. WatchStory and WatchCeremony stop at whatever
 * beats or pages come up, until the scene or the ceremony ends.
 */
namespace Flintmere.Playtest;

internal static class ProgressionTour
{
    private const float AnimationSeconds = 3;
    private const float BeatSeconds = 6;

    public static void Walk(Tour tour, GameDriver game)
    {
        game.OpenPlayScreen();
        game.Click("menu.new-game");
        WatchStory(tour, game, SceneNames.Intro);
        game.AwaitGame();
        game.AwaitMeadow();
        game.Build("Hide Tent");
        game.Click("ending.score");
        tour.Stop(game, "score");
        game.CloseScreens();

        WatchCeremony(tour, game, year: 2, "lost");
        game.RigConvention(0, place: 0);
        WatchCeremony(tour, game, year: 3, "won");

        game.Starve();
        tour.Stop(game, "game-over");
        // Relief comes before playing on, so that the three days do not start from the starved
        // state.
        M_GameplayResources.STransact(typeof(Tour), 10000, 0, "Relief");
        game.Click("ending.play-on");
        game.PassDays(3);
        game.CloseScreens();

        game.TurnYear(M_GameplayResources.SGetNormalGameEndYear());
        game.SitThroughCeremony();
        tour.Stop(game, "victory", AnimationSeconds);
        game.Click("ending.see-score");
        tour.Stop(game, "final-score");
        game.Click("ending.continue");
        tour.Stop(game, "outro-panel");
        game.Click("ending.onward");
        WatchStory(tour, game, SceneNames.Outro);

        // All but the last few, so that nearly every name has to fit its tile.
        foreach (var template in Assets.Get<DAT_Game>(M_LoadingManager.PATH_DAT_GAME).buildings.data.SkipLast(3))
        {
            M_AchievementsManager.SAddBuilding(template.m_id);
        }

        game.Click("menu.gallery");
        tour.Stop(game, "gallery-buildings");
        game.Click("gallery.conventions");
        tour.Stop(game, "gallery-conventions");
    }

    private static void WatchStory(Tour tour, GameDriver game, string scene)
    {
        game.WaitUntil(() => game.Scene == scene);
        // Nothing is clicked here, as the scene moves on by itself: a beat gets 3 s at the stop
        // and 3.2 s after it, 0.2 s more than its six.
        for (var beat = 1; game.Scene == scene; beat++)
        {
            tour.Stop(game, $"{scene.ToLowerInvariant()}-{beat}", AnimationSeconds);
            game.Run(BeatSeconds - AnimationSeconds + 0.2f);
        }
    }

    private static void WatchCeremony(Tour tour, GameDriver game, int year, string outcome)
    {
        game.TurnYear(year);
        // Clicks on until no page is left. Numbers restart at 1 with each ceremony, and the
        // outcome keeps the names apart, as in lost-01 and won-01.
        for (var number = 1; game.CeremonyPage is { } page; number++)
        {
            tour.Stop(game, $"{outcome}-{number:00}-{page.ToLowerInvariant()}", AnimationSeconds);
            game.Click("ceremony.next");
        }

        game.CloseScreens();
    }
}
