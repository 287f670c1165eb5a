namespace Flintmere.Playtest;

/// <summary>
/// A staffed town of a given size on an open map, put up without the years that it takes to earn one.
/// </summary>
internal static class StagedTown
{
    public const int Slot = 1;

    /// <summary>Long enough for the paths to be trodden, and a few days short of a month's turn.</summary>
    private const int SavedOnDay = 110;

    /// <summary>The town as it comes out of its saved game, which stays in <see cref="Slot"/>.</summary>
    public static GameDriver Load(int buildings, int settlers)
    {
        var game = Play.NewGame(seed: 1);
        game.OpenEverything();
        M_EventsManager.SPublishEvent(new EventRevealFogGPU(Vector2.Zero, radius: 300, time: 0.1f));
        game.Run(1);

        var house = Town.Templates.First(template => template.m_buildingType == BuildingType.HOUSE);
        var houses = settlers / house.m_produces.m_settlers;
        var trades = Town.Templates.FindAll(template => template.m_buildingType == BuildingType.PRODUCTION);
        var sites = Town.Templates.ToDictionary(template => template, template => new BuildSites(template));
        for (var turn = 0; game.Buildings.Count < buildings; turn++)
        {
            var needsHouse = M_BuildingManager.SGetBuildingsCount(house.m_id) * buildings <= game.Buildings.Count * houses;
            var template = needsHouse ? house : trades[turn % trades.Count];
            if (sites[template].Best() is { } site)
            {
                PutDown(game, template, site);
            }
            else if (!trades.Remove(template) || trades.Count == 0)
            {
                throw new PlaytestException($"The map has room for only {game.Buildings.Count} buildings.");
            }
        }

        FeedUntil(game, () => game.Buildings.All(building => building.GetState() == BuildingState.READY));
        game.Step(2);
        foreach (var (settler, workplace) in game.Settlers.Zip(Town.Workplaces))
        {
            M_EventsManager.SPublishEvent(new EV_ComEmploy(settler.GetId(), workplace.GetId()));
        }

        FeedUntil(game, () => game.Day >= SavedOnDay);
        game.CloseScreens();
        game.SaveAndRestart(Slot);
        return game;
    }

    private static void FeedUntil(GameDriver game, Func<bool> condition)
    {
        while (!condition())
        {
            game.OpenEverything();
            game.PassDays(1);
        }
    }

    private static void PutDown(GameDriver game, DAT_Building template, Vector3 site)
    {
        game.CloseScreens();
        game.OpenEverything();
        M_BuildingManager.SStartBuilding(template);
        game.Carried.Owner.Position = site;
        M_EventsManager.SPublishEvent(new EV_ComPlaceBuilding(site));
        game.Step();
        if (M_BuildingManager.SIsBuildingStarted())
        {
            throw new PlaytestException($"{template.m_name} was refused at {site}.");
        }
    }
}
