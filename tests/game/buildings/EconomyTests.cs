/*
 * Plays through the economy of buildings: payouts per period, growing prices, refunds, exploration
 * costs and the single rocket flight. The first test drives a ProductionMonitor by hand, while the
 * others act through a GameDriver and read results from the game or the static managers. A load
 * leaves the test holding the earlier building object, so a test that goes on using a building
 * after SaveAndRestart fetches it again by id with Restored. Food and research are read just
 * before the step under test, so the asserts compare differences instead of absolute stocks.
 */
namespace Flintmere.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// The quarter is rounded up before it is added or taken away. For 10 it is 2.5, so 3, giving
    /// 13 when loved and 7 when hated; for 1 it is 0.25, so 1, and a hated yield falls to 0.
    /// </summary>
    [Theory]
    [InlineData(10, true, false, 13)]
    [InlineData(10, false, true, 7)]
    [InlineData(1, false, true, 0)]
    public void APeriodCountsOnlyWorkingDaysAndRoundsItsQuarterUp(int amount, bool loved, bool hated, int yield)
    {
        var monitor = new ProductionMonitor(2, amount);
        monitor.SetBonus(loved);
        monitor.SetAntiBonus(hated);

        // The period is two working days. The idle day in the middle pays nothing and does not
        // count, so the yield comes on the third call.
        Assert.Equal([0, 0, yield], new[] { true, false, true }.Select(monitor.UpdatePerDay));
        // The elements are evaluated left to right, so the final 0 shows that GetProducedAndClear
        // emptied what GetProduced reads. Swapping the last two would change the result.
        Assert.Equal([yield, yield, 0],
            [monitor.GetResourcesPerPeriod(), monitor.GetProducedAndClear(), monitor.GetProduced()]);
    }

    [Fact]
    public void AWorkshopAsksOnceForAWorkerAndThenPaysEverySeventhDay()
    {
        using var game = Sandbox.Open();
        var workshop = (BuildingProd)game.Place("Story Fire");
        game.Run(2);
        game.SaveAndRestart();
        // The load puts a new object in the game, and the old reference is good only for its id.
        // The elapsed time must carry on from the save instead of starting at zero.
        workshop = workshop.Restored();
        Assert.InRange(workshop.GetTimeElapsed(), 2, 3);
        // No worker is asked for during construction; the marker appears once the building is
        // finished and stands empty.
        Assert.Equal(0, workshop.Markers());
        game.AwaitFinished(workshop);
        Assert.Equal(1, workshop.Markers());

        game.Employ(workshop);
        // Taken after hiring and before the first working day, so six days must leave it unchanged
        // and the seventh must add exactly one period's research.
        var research = game.Research;
        Assert.Equal(0, workshop.Markers());
        game.PassDays(6);
        Assert.Equal(research, game.Research);
        game.PassDays(1);
        Assert.Equal(research + workshop.GetResearchPerPeriod(), game.Research);
        var popup = workshop.Owner.GetInChildren<UI_BuildingResourcePopup>()!;
        Assert.Same(popup.spriteTech, popup.imgRight.Sprite);
        game.PassDays(7);
        // The second payout must reuse the popup of the first. A new one per period would pile up
        // under the building.
        Assert.Same(popup, workshop.Owner.GetInChildren<UI_BuildingResourcePopup>());

        game.Dismiss(workshop);
        Assert.Equal(1, workshop.Markers());
        game.ClickWorld(workshop.Owner.Find("UI/Exclamation")!.Position);
        Assert.Equal("Production", game.Screen);
    }

    [Fact]
    public void PricesGrowSwitchToTheAlternativeAndLoseReductionsRoundedUp()
    {
        using var game = Sandbox.Open();
        var template = game.Template("Hunters' Camp");
        // One purchase lifts 100 and 20 by the factor 1.5 to 150 and 30, still below the 200 food
        // at which the alternative cost takes over.
        template.Cost = new DAT_Cost { Food = 100, Research = 20, Factor = 1.5f };
        template.AlternativeCost = new() { Tech = new() { ReqFoodCost = 200, ValuePercentOfFoodCost = 10 } };

        game.Place(template.Id);
        Assert.Equal((150, 30), game.PriceOf(template.Name));
        game.Place(template.Id);
        M_BuildingManager.SReduceBuildingCost(0.25f, 0);
        // Two purchases make 225 food, past 200, so research becomes 10 percent of it, 22.5, shown
        // as 22, instead of 45. A quarter of 225 is 56.25, taken off as 57, which leaves 168.
        Assert.Equal((168, 22), game.PriceOf(template.Name));
        M_BuildingManager.SReduceBuildingCost(0.9f, 0.01f);
        // Reductions add up: 0.25 and 0.9 exceed the whole price, and food stops at 0 instead of
        // going negative. One percent of 22 research is rounded up to 1, leaving 21.
        Assert.Equal((0, 21), game.PriceOf(template.Name));
    }

    [Fact]
    public void DemolitionRefundsHalfOnceAndFreesWorkerGroundAndWare()
    {
        using var game = Sandbox.Open();
        var workshop = (BuildingProd)game.Build("Woodcutter");
        var worker = game.Employ(workshop);
        game.PassDays(1);
        Assert.True(M_WaresManager.SIsWareProduced(workshop.GetProducedWareType()));
        var (food, research) = (game.Food, game.Research);

        game.Demolish(workshop);
        // A second destruction of the same building must not pay again. The refund of 55 is half
        // of the Woodcutter's 110 food, and a repeat would show as 110.
        workshop.DestroyBuilding();
        game.Step(2);

        Assert.Equal((food + 55, research + 7), (game.Food, game.Research));
        Assert.True(worker.IsFree);
        Assert.False(M_WaresManager.SIsWareProduced(workshop.GetProducedWareType()));
        Assert.All(workshop.GetOccupiedTiles(), cell => Assert.True(M_MapManager.SIsAvailableTile(cell)));
        // Building on the same spot is the practical proof that the ground was given back.
        game.Place("Woodcutter", workshop.GetPosition());
    }

    [Fact]
    public void ChargeIncomeAndRefundAreBookedUnderTheirTexts()
    {
        using var game = Sandbox.Open();
        var workshop = game.Build("Woodcutter");
        game.Employ(workshop);
        game.PassDays(7);
        game.Demolish(workshop);
        workshop.DestroyBuilding();
        game.Step(2);

        var named = $"\"{workshop.GetName()}\"|{workshop.GetData().m_id}";
        // Other systems book transactions too, so the list is narrowed to those whose client is
        // the building manager. Its last entry is then the refund.
        var booked = ((SAV_GameplayResources)M_GameplayResources.GetInstance().GetSav()).transactions.transactions
            .Where(transaction => transaction.Client?.ClassType == typeof(M_BuildingManager).FullName)
            .Select(transaction => transaction.Desc)
            .ToList();
        Assert.Contains($"Charge for a building: {named} with id: {workshop.GetId()}", booked);
        Assert.Contains($"Income from building: {named} of id: {workshop.GetId()}", booked);
        Assert.Equal("Building removed resources regain.", booked[^1]);
    }

    [Fact]
    public void DemolishingAJobCenterReleasesItsPupilUnchanged()
    {
        using var game = Sandbox.Open();
        var lodge = game.Build("Elders' Lodge");
        game.Employ(lodge);
        var pupil = game.Settlers.First(settler => settler.IsFree);
        // Remembered before retraining starts, because an interrupted course must leave the
        // settler's favourite job as it was.
        var job = pupil.FavoriteJob;
        game.Retrain(pupil, lodge);
        Assert.False(pupil.IsFree);

        game.Demolish(lodge);

        Assert.Equal((true, job), (pupil.IsFree, pupil.FavoriteJob));
    }

    [Fact]
    public void ExploringGlidesToTheNextOreLiftsItsFogAndGrowsDearer()
    {
        using var game = Sandbox.Open();
        var lookout = game.Build("Scout Lookout");
        game.Employ(lookout);
        foreach (var (mine, price) in
            new[] { ("Coal Pit", 200), ("Bronze Mine", 320), ("Iron Mine", 512), ("Crystal Cave", 819) })
        {
            // Camera position and food are read before exploring. The sites are searched only
            // after the glide, when the fog over the ore should be gone.
            var (sites, camera, food) = (new BuildSites(game.Template(mine)), Camera.Main!.Owner.Position, game.Food);
            game.Explore(lookout);
            Assert.Equal(food - price, game.Food);
            game.PassDays(2);
            Assert.NotNull(sites.Best());
            Assert.True(Vector3.Distance(camera, Camera.Main.Owner.Position) > 10);
        }

        game.Build("Map Stone");
        game.PassDays(1);
        game.SaveAndRestart();
        game.PassDays(1);
        // The fifth price is 1310, and the Map Stone takes 30 percent off, which is 393. Checking
        // after a load shows that the reduction is neither lost nor doubled.
        Assert.Equal(1310 - 393, M_ExplorationManager.SGetFoodCost());
    }

    [Fact]
    public void TheRocketFliesOnce()
    {
        using var game = Sandbox.Open();
        var pad = game.Build("Launch Pad");
        var launches = 0;
        // The listener is attached before the first worker arrives, so a launch set off by either
        // hiring is counted.
        pad.Owner.Require<RockXManager>().rocket.OnRocketLaunched += () => launches++;
        game.Employ(pad);
        game.Dismiss(pad);
        game.Employ(pad);
        game.PassDays(8);
        Assert.Equal(1, launches);

        game.CloseScreens();
        game.SaveAndRestart();
        pad = pad.Restored();
        game.Dismiss(pad);
        game.Employ(pad);

        // After the load, hiring again must bring back neither rocket nor astronaut, since the
        // flight has already happened.
        Assert.Null(pad.Owner.GetInChildren<Rocket>());
        Assert.Null(pad.Owner.GetInChildren<RockXAstro>());
    }

    [Fact]
    public void AComponentUnderABuildingGetsItsDataBack()
    {
        using var game = Play.NewGame();
        var address = DAT_Building.ObjectAddress("hide-tent");
        // The plain template is fetched before the address is registered anew; the factory builds
        // on it, and a later lookup would find the replacement instead.
        var plain = Assets.Get<ObjectTemplate>(address);
        Assets.RegisterTemplate(
            address,
            () => plain.Compose().Containing(new SceneObject("Attic").With(new Keepsake())));
        var tent = game.Place(0);
        tent.Owner.GetInChildren<Keepsake>()!.SetSav("a shiny stone");

        // Instantiating the saved data makes a second tent, whose Keepsake would still say
        // "nothing" if its data had not been handed down.
        Assert.Equal("a shiny stone", tent.GetSav().Instantiate().Owner.GetInChildren<Keepsake>()!.GetSav());
    }

    private sealed class Keepsake : Component, UT_IBuildingSavableComp
    {
        private object _data = "nothing";

        public void SetSav(object data) => _data = data;

        public object GetSav() => _data;
    }
}
