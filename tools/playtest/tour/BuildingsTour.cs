/*
 * Drives one game through the life of a building, from a refused spot to its first income, then
 * jumps ahead with everything opened to show a launch and a town with a building of each template.
 * The tent comes first because the refused spot is measured from it.
 */
namespace Flintmere.Playtest;

/// <summary>The map itself: placing, building, earning, and every kind of building standing in one town.</summary>
internal static class BuildingsTour
{
    private const int Tent = 0;
    private const int Berries = 1;
    private const int FishingHut = 5;
    private const int LaunchPad = 36;

    public static void Walk(Tour tour, GameDriver game)
    {
        game.StartNewGame();
        var tent = game.Build(Tent);
        game.Choose(Berries);
        game.CarryTo(tent.GetPosition() + new Vector3(-4, 0, 0));
        tour.Stop(game, "refused");
        game.CarryTo(new BuildSites(game.Template(Berries)).Best()!.Value);
        tour.Stop(game, "placing");
        // Taken before Accept, as the waits further down need the building once it is out of the
        // hand.
        var workshop = game.Carried;
        game.Accept();
        tour.Stop(game, "construction", 2);
        game.AwaitFinished(workshop);
        tour.Stop(game, "vacant", 1);
        game.Employ(workshop);
        game.PassTimeUntil(() => game.IsShown("Popup"));
        tour.Stop(game, "income", 0.5f);

        game.OpenEverything();
        game.LookAt(new BuildSites(game.Template(FishingHut)).Best()!.Value);
        game.Choose(FishingHut);
        tour.Stop(game, "shore");
        game.Click("Decline");

        var pad = game.Build(LaunchPad);
        game.PassDays(2);
        game.CloseScreens();
        game.Employ(pad);
        game.LookAt(pad.GetPosition() + new Vector3(0, 4, 0));
        tour.Stop(game, "astronaut", 3);
        tour.Stop(game, "lift-off", 6.2f);

        M_MapManager.SRevealMap(Vector2.Zero, 90, 0);
        game.Step(2);
        foreach (var template in M_BuildingManager.SGetBuildingsTemplates().data)
        {
            // Place does not wait for the building to be finished, so the twenty days below serve
            // all the sites at once.
            game.Place(template.m_id);
        }

        game.PassDays(20);
        game.CloseScreens();
        game.LookAt(Vector3.Zero);
        tour.Stop(game, "town");
        game.TurnWheel(-20);
        tour.Stop(game, "town-from-afar");
    }
}
