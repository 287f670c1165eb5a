/*
 * Plays one new game from the empty build menu to a town with everything unlocked, and stops at
 * the views that choosing, placing and researching buildings bring up. The three later walks go on
 * in the game that Walk has started, so their order matters: research follows the first staffed
 * hut, and the late walk then unlocks the rest, which the closing check of all templates relies
 * on.
 */
namespace Flintmere.Playtest;

internal static class BuildTour
{
    private const int HideTent = 0;
    private const int BerryGatherers = 1;
    private const int FishingHut = 5;

    public static void Walk(Tour tour, GameDriver game)
    {
        game.FlipSwitches("m_enableConsole");
        game.StartNewGame();
        game.Click("BuildButton");
        tour.Stop(game, "menu");
        game.Click("build.monuments");
        tour.Stop(game, "menu-empty");
        game.Click("build.built");
        // Has to come before the first placement below, while the filter for built ones has
        // nothing to list.
        tour.Stop(game, "menu-none-built");
        game.Click("build.all");
        game.Click($"id{BerryGatherers}");
        tour.Stop(game, "info");
        game.CloseScreens();

        var tent = game.Place(HideTent);
        tour.Stop(game, "site");
        game.AwaitFinished(tent);
        game.Employ(game.Build(BerryGatherers));
        WalkResearch(tour, game);
        WalkLateGame(tour, game);
        CheckEveryBuilding(tour, game);
    }

    private static void WalkResearch(Tour tour, GameDriver game)
    {
        game.Click("tree.button");
        tour.Stop(game, "tree-chooser");
        game.Click($"Choose{BerryGatherers}");
        tour.Stop(game, "tree");
        game.CloseScreens();

        // Waits for both at once: a notice behind an open screen does not end the wait.
        game.PassTimeUntil(() => game.IsShown("ResearchNotice") && game.Screen is null);
        tour.Stop(game, "notice", settleSeconds: 1.5f);
        game.CloseScreens();
        game.Click("ResearchNotice");
        tour.Stop(game, "researched");
        game.CloseScreens();
    }

    private static void WalkLateGame(Tour tour, GameDriver game)
    {
        game.RunInConsole("@unlockall", "@give10000");
        game.Click("BuildButton");
        tour.Stop(game, "menu-full");
        game.Find("Build").GetInChildren<ScrollView>()!.NormalizedPosition = Vector2.Zero;
        tour.Stop(game, "menu-end");
        game.Click("id36");
        tour.Stop(game, "info-too-dear");
        game.CloseScreens();

        game.Choose(FishingHut);
        tour.Stop(game, "placing-unfit");
        // Best may find no site, and then Value throws and ends the walk here.
        game.CarryTo(new BuildSites(game.Template(FishingHut)).Best()!.Value);
        tour.Stop(game, "placing-fit");
        game.Accept();

        var field = game.Template("Grain Field");
        game.Choose(field.m_id);
        game.CarryTo(new BuildSites(field).AtFogEdge().First());
        tour.Stop(game, "placing-fogged");
        game.Click("placement.cancel");

        game.Click("tree.button");
        game.Click("Starter2");
        game.Click("id11");
        tour.Stop(game, "tree-late");
    }

    private static void CheckEveryBuilding(Tour tour, GameDriver game)
    {
        // Copies the ids, so both loops below go through the same ones in the same order; id 5
        // gives tree-5 and later info-5.
        var ids = M_BuildingManager.SGetBuildingsTemplates().data.ConvertAll(template => template.m_id);
        foreach (var id in ids)
        {
            UI_TechTreeHelper.SGenerateForBuilding(id);
            tour.Check(game, $"tree-{id}");
        }

        game.CloseScreens();
        game.Click("BuildButton");
        foreach (var id in ids)
        {
            game.Click($"id{id}");
            tour.Check(game, $"info-{id}");
            // Goes back to the list, where the next id is clicked.
            game.Click("Previous");
        }
    }
}
