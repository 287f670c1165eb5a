/*
 * Covers the way of a building from the menu to the ground: it is chosen, carried, then accepted
 * or refused, and finally built. Some tests use the GameDriver as a player would, others publish
 * the start, move and place events directly to reach states that dragging does not allow. A
 * refused building is not paid for and stays in hand until it is declined or another start
 * replaces it. The last tests look at what follows placement, such as settlers and waterside
 * sprites, and at the menu icon.
 */
namespace Flintmere.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(DeviceType.Desktop)]
    [InlineData(DeviceType.Handheld)]
    public void ABuildingIsCarriedRefusedAndPaidFor(DeviceType device)
    {
        using var game = Play.NewGame(seed: 7, device: device);
        var tent = game.Build("Hide Tent");
        Assert.Equal((87, 0), game.PriceOf("Hide Tent"));

        var carried = game.Choose(1);
        var (day, food) = (game.Day, game.Food);
        // The target is off the grid on purpose: 4.3 and 2.2 snap to 4 and 2. That still overlaps
        // the tent, so accepting must be refused.
        game.CarryTo(tent.GetPosition() + new Vector3(4.3f, 2.2f, 0));
        game.Accept();
        game.Run(5);
        Assert.Equal(tent.GetPosition() + new Vector3(4, 2, -1), carried.GetPosition());
        Assert.Equal(UT_BuildSystem.COLOR_ON_NOT_AVAIL, carried.Owner.GetInChildren<SpriteRenderer>()!.Color);
        Assert.True(M_MapManager.SIsHighlightedOccupied(tent.GetOccupiedTiles()[0]));
        game.Click("Decline");
        // The day has not moved although the game ran on, so time stands still while a building is
        // carried. Nothing was charged, and the tent is still the only building.
        Assert.Equal((day, food, 1), (game.Day, game.Food, game.Buildings.Count));
        // Fails if either the carried object or the highlight on the tent's ground survives the
        // decline.
        Assert.False(carried.Owner.IsAlive() || M_MapManager.SIsHighlightedOccupied(tent.GetOccupiedTiles()[0]));

        var placed = game.Place(1);
        Assert.Equal(food - 40, game.Food);
        // A footprint of 2 by 2 has 4 tiles, and the ring around it, corners included, has 4 x 4 -
        // 4 = 12.
        Assert.Equal((4, 12), (placed.GetOccupiedTiles().Length, placed.GetSurroundingTiles().Length));
        Assert.DoesNotContain(placed.GetOccupiedTiles(), M_MapManager.SIsAvailableTile);
        game.Open(placed);
        // A building under construction opens no screen; the same building does once finished.
        Assert.Null(game.Screen);
        game.Open(game.AwaitFinished(placed));
        Assert.Equal("Production", game.Screen);
    }

    [Fact]
    public void ABuildingThatAppearsUnderFogIsRefused()
    {
        using var game = Play.NewGame();
        var tent = game.Template("Hide Tent");
        // The position is set on the object itself, since a drag towards fog is stopped while the
        // building is still in sight.
        game.Choose(tent.m_id).Owner.Position =
            new BuildSites(tent).All(underFogToo: true).First(M_MapManager.SIsHidden);

        M_EventsManager.SPublishEvent(new EV_ComPlaceBuilding(game.Carried.GetPosition()));
        game.Step(2);

        Assert.Empty(game.Buildings);
    }

    [Fact]
    public void ABuildingHalfUnderFogIsRefusedAndNotOffered()
    {
        using var game = Sandbox.Open();
        var field = game.Template("Grain Field");
        var sites = new BuildSites(field);
        var edge = sites.AtFogEdge().First();

        Assert.DoesNotContain(edge, sites.All());
        game.Choose(field.m_id).Owner.Position = edge;
        M_EventsManager.SPublishEvent(new EV_ComPlaceBuilding(edge));
        game.Step(2);

        // The refusal leaves the building in hand, and the one building in the game is the
        // sandbox's tent.
        Assert.True(M_BuildingManager.SIsBuildingStarted());
        Assert.Single(game.Buildings);
    }

    [Fact]
    public void AcceptingLooksAtWhereTheBuildingIsNow()
    {
        using var game = Sandbox.Open();
        var site = new BuildSites(game.Template(1)).Best()!.Value;

        foreach (var aim in new[] { game.Buildings[0].GetPosition(), site })
        {
            // Start, move and place are published without a frame in between, so the ground must
            // be judged at the moved position and not where the building first appeared.
            M_EventsManager.SPublishEvent(new EV_ComStartBuilding(1, Rng.NewId()));
            M_EventsManager.SPublishEvent(new EV_ComMoveBuilding(aim));
            M_EventsManager.SPublishEvent(new EV_ComPlaceBuilding(aim));
            game.Step(2);
        }

        // The first was refused, and the second start took it away.
        Assert.Equal(site, Assert.Single(game.Buildings.Skip(1)).GetPosition());
        // Neither the refused nor the accepted building may remain in the group for carried ones.
        Assert.Empty(M_GameHelper.SGetGroup(M_GameHelper.Group.TEMP).GetAllInChildren<IBuilding>());
        game.PassDays(1);
    }

    [Fact]
    public void ADragReleasedOverFogLeavesTheBuildingInSight()
    {
        using var game = Play.NewGame();
        var ends = Sandbox.Record<EventDragEnded>();
        game.LookAt(new Vector3(26, 0, 0));
        var carried = game.Choose(0);

        game.CarryTo(new Vector3(44, 0, 0));

        // The view is centred on x = 26 and the drag aims at 44, but the building has to stop
        // between 28 and 34, where the player can still reach it.
        Assert.InRange(carried.GetPosition().X, 28, 34);
        Assert.Single(ends);
        game.Click("placement.cancel");
        Assert.False(M_BuildingManager.SIsBuildingStarted());
    }

    [Fact]
    public void HousesThatFinishTogetherEachGetTheirOwnSettlers()
    {
        using var game = Play.NewGame();
        BuildingHouse[] houses = [(BuildingHouse)game.Place(0), (BuildingHouse)game.Place(0)];
        // Setting both to their full build time makes them finish together, when settlers meant
        // for one house could end up in the other.
        Array.ForEach(houses, house => house.SetTimeElapsed(house.GetBuildTime()));

        game.Step(3);

        Assert.Equal([4, 4], houses.Select(house => house.GetSettlers().Count));
    }

    [Theory]
    [InlineData("Fishing Hut")]
    [InlineData("Canoe Landing")]
    public void AWatersideBuildingFacesTheWaterAlsoAfterALoad(string name)
    {
        using var game = Sandbox.Open();
        var sites = new BuildSites(game.Template(name));
        // Lifting the fog widely gives the search enough shore to find a fitting site.
        M_MapManager.SRevealMap(Vector2.Zero, 90, 0);
        game.Step(2);
        // Accepts a site with no water under it or directly north of it, and with exactly two
        // cells that touch water to the south, so south is the side it should face. The "is var"
        // pattern always matches and merely names the footprint.
        var site = sites.All().First(site => sites.PlotAt(site).Footprint is var cells
            && !cells.Exists(cell => IsWater(cell) || IsWater(cell.Offset(0, 1)))
            && cells.Count(cell => IsWater(cell.Offset(0, -1))) == 2);

        var hut = game.AwaitFinished(game.Place(name, site));
        game.Employ(hut);
        game.SaveAndRestart();

        // Disabled renderers are left out, since what counts is the pieces the player sees.
        var shown = hut.Restored().Owner.GetAllInChildren<SpriteRenderer>().Where(piece => piece.Enabled).ToList();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, piece => Assert.Contains("-south", piece.Sprite!.Name));

        static bool IsWater(Cell cell) => M_MapManager.SIsTerrainType(cell, TerrainType.WATER);
    }

    [Theory]
    [InlineData(200, 100, 100, 50)]
    [InlineData(100, 200, 50, 100)]
    [InlineData(64, 64, 100, 100)]
    public void AMenuIconTakesItsSpritesProportionsEveryTime(float width, float height, float boxWidth, float boxHeight)
    {
        var icon = new UI_IconBuildScreen { uiBuilding = new Image() };
        var box = new UiObject("Icon") { SizeDelta = new Vector2(100) }.With(icon.uiBuilding);

        // The tall first sprite narrows the box to 25 by 100. The second must be fitted into the
        // full 100 by 100 again; starting from the narrowed box would make the icon shrink with
        // each change.
        icon.SetBuildingIcon(new Sprite("earlier", new Rect(0, 0, 10, 40), []));
        icon.SetBuildingIcon(new Sprite("icon", new Rect(0, 0, width, height), []));

        Assert.Equal(new Vector2(boxWidth, boxHeight), box.Size);
    }
}
