/*
 * Examines how templates become available: through a worker's mood, after some days, or by force.
 * Tests of the real tree play a game and read the building manager, while two build a
 * UT_BuildingMechanics of their own and call UpdatePerDay on it by hand. Unlock notices are
 * recorded from the start, because their number and order matter as much as the result. The rest
 * covers random draws without repetition and the key that dumps the tree.
 */
namespace Flintmere.Tests;

public sealed class TechTreeTests
{
    [Fact]
    public void AHappyWorkerOpensTheNextTemplateOnceAndForGood()
    {
        using var game = Play.NewGame(seed: 7);
        var notices = Sandbox.Record<EventBuildingResearched>();
        var (woodcutter, grove) = (game.Template("Woodcutter").Id, game.Template("Mushroom Grove"));
        // Berry Gatherers also lead to the Mushroom Grove. A mood of 999 keeps that link shut, so
        // the Woodcutter is the one template that can open.
        game.Template("Berry Gatherers").Dependencies.Data.Single(link => link.UnlocksId == grove.Id).MoodReq = 999;
        game.Build("Hide Tent");
        var berries = game.Build("Berry Gatherers");
        game.PassDays(2);
        // Without a worker there is no mood, so two days open nothing.
        Assert.Empty(notices);

        game.Employ(berries);
        game.PassTimeUntil(() => M_BuildingManager.SIsBuildingAvailable(woodcutter), 40);
        // With its source gone the template must stay open, and the following days must not
        // announce it again.
        game.Demolish(berries);
        game.PassDays(2);
        Assert.Equal([woodcutter], notices.Select(notice => notice.m_building.Id));

        game.CloseScreens();
        game.SaveAndRestart();
        Assert.Equal([0, 1, 2, 3, woodcutter],
            M_BuildingManager.SGetAvailableToBuildBuildings()!.Select(template => template.Id));
        Assert.Equal(1, M_BuildingManager.SGetCurrentBuildingTier());
    }

    [Fact]
    public void ADayRuleCountsTheStartAndAForcedUnlockShowsTheNextDay()
    {
        using var game = Play.NewGame();
        var notices = Sandbox.Record<EventBuildingResearched>();
        var rule = new UnlockDayTime(3);
        var tree = new UT_BuildingMechanics(
            [new() { Id = 5, Unlockable = rule }, new() { Id = 9, Unlockable = new UnlockAvailable() }]);

        tree.UpdatePerDay();
        tree.UpdatePerDay();
        tree.ForceUnlock(9, publish: true);
        // The forced template is announced at once but is offered only after the next daily
        // update.
        Assert.Empty(tree.GetAvailableBuildings());
        tree.UpdatePerDay();
        tree.ForceUnlock(9, publish: true);
        game.Step();

        Assert.Equal([5, 9], tree.GetAvailableBuildings().Select(template => template.Id));
        // Template 9 comes first because its notice went out when it was forced, a day before the
        // rule opened 5. The second ForceUnlock adds none.
        Assert.Equal([9, 5], notices.Select(notice => notice.m_building.Id));
        // The tree opened template 5 by this rule, yet the object passed in still reads 0 days.
        Assert.Equal(0, rule.GetDaysElapsed());
    }

    [Fact]
    public void ScoutsAddUpTheirMoodsWhereWorkshopsCountTheHappiestWorker()
    {
        using var game = Sandbox.Open();
        var buildings = new[] { "Scout Lookout", "Scout Lookout", "Berry Gatherers", "Berry Gatherers" }
            .Select(name => (IBuildingWithWorker)game.Build(name)).ToList();
        buildings.ForEach(building => game.Employ(building));
        game.PassDays(2);
        var moods = buildings.ConvertAll(building => building.GetMood());
        var tree = new UT_BuildingMechanics(M_BuildingManager.SGetBuildingsTemplates().data);

        tree.UpdatePerDay();

        // With a mood of 0 among them, sum and maximum could be equal and the next assert would
        // prove nothing.
        Assert.True(moods.TrueForAll(mood => mood > 0));
        Assert.Equal(
            (moods[0] + moods[1], Math.Max(moods[2], moods[3])),
            (MoodOf("Scout Lookout"), MoodOf("Berry Gatherers")));

        int MoodOf(string name) =>
            tree.GenerateDebug().Buildings.Single(record => record.Id == game.Template(name).Id).Mood;
    }

    [Fact]
    public void UniqueDrawsEndWhenNothingIsLeft()
    {
        using var game = Play.NewGame();
        M_BuildingManager.SEnableUniqueRandomizing(99);
        M_WaresManager.SEnableUniqueWareRandomizing(99);
        var wares = M_BuildingManager.SGetWaresFromCurrentTier();

        // Draws come in random order, so they are sorted before comparing. Template 0 is open too
        // but is a house and must not be drawn; a fourth draw has nothing left and throws.
        Assert.Equal([1, 2, 3],
            Enumerable.Range(0, 3).Select(_ => M_BuildingManager.SGetRandProductionBuildingTempl()).Order());
        Assert.Throws<CE_ExpectedElementNotFound>(() => M_BuildingManager.SGetRandProductionBuildingTempl());
        // Draws as many times as there are wares in the tier. Equal sorted lists mean that none
        // came twice and none was missed.
        Assert.Equal(wares.Order(), wares.Select(_ => M_WaresManager.SGetRandWare()).Order());
        Assert.Throws<CE_ExpectedElementNotFound>(() => M_WaresManager.SGetRandWare());
    }

    [Fact]
    public void TheDumpKeyWorksOnlyInAGameAndLogsAFailure()
    {
        using var game = Play.Menu();
        game.Press(Key.F9);
        game.StartNewGame();
        game.Press(Key.F9);
        var folder = game.PathOf("Debug/Tree");
        // Single also proves that the key press in the menu wrote nothing.
        Assert.Contains("<Name>Launch Pad</Name>", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));

        Directory.Delete(folder, recursive: true);
        // A plain file under the folder's name makes the dump fail. It stays there, so a dump
        // tried from the menu at the end would fail as well.
        File.WriteAllText(folder, "in the way");
        Assert.Single(game.ExpectFaults(() => game.Press(Key.F9)));
        game.LeaveToMenu();
        game.Press(Key.F9);
    }
}
