/*
 * Records a short game, plays it back and compares the rebuilt village and the commands saved
 * again with the first ones. Record produces the game and its file, StartReplay plays that file
 * from the menu, and SaveReplay writes it through the game menu. DescribeVillage and
 * CommandsOnFile turn both sides into lists of text that can be compared. The remaining tests
 * interrupt the playback by stopping, saving or leaving, or start it with a missing or damaged
 * file.
 */
namespace Flintmere.Tests;

public sealed class ReplayTests
{
    private const string FileName = "Replays/record.replay";

    [Fact]
    public void AReplayRebuildsTheVillageEveryTimeAndSavingItAgainDoublesNothing()
    {
        using var game = Record();
        var village = DescribeVillage(game);
        var commands = CommandsOnFile(game);
        // Makes sure the recording contains a declined building, so that the comparison covers
        // this command too.
        Assert.Contains(nameof(EV_ComQuitBuilding), commands);

        // The second round would show anything that the first playback left behind.
        for (var run = 0; run < 2; run++)
        {
            game.LeaveToMenu();
            StartReplay(game);
            game.WaitUntil(() => !M_ReplayManager.SIsPlaying());
            game.Step(2);

            Assert.Equal(village, DescribeVillage(game));
            Assert.False(M_MapManager.SIsHidden(Vector3.Zero));
            SaveReplay(game);
            // Had the playback recorded its commands on top of those it read, they would now be on
            // file twice.
            Assert.Equal(commands, CommandsOnFile(game));
        }
    }

    [Fact]
    public void AStoppedPlaybackKeepsOnlyWhatWasPlayed()
    {
        using var game = Record();
        var whole = File.ReadAllBytes(game.PathOf(FileName));
        var commands = CommandsOnFile(game);
        game.LeaveToMenu();
        // Set before the playback so that the check after it can tell whether the player's own
        // choice was restored.
        M_GameSettingsManager.SSetDisableMonthlyReport(true);
        StartReplay(game);
        game.WaitUntil(() => game.Buildings.Count == 1);

        // Writing in mid-playback reports success but leaves the file as it was, so the unplayed
        // part is not lost.
        Assert.True(M_ReplayManager.SWriteReplay());
        Assert.Equal(whole, File.ReadAllBytes(game.PathOf(FileName)));

        game.Click("hud.stop-replay");
        game.AwaitFinished(game.Buildings[0]);
        SaveReplay(game);

        Assert.True(M_GameSettingsManager.SIsDisabledMonthlyReport());
        // What remains is everything up to the first placed building, plus the settlers who came
        // when it was finished after the stop.
        Assert.Equal(
            [.. commands[..(commands.IndexOf(nameof(EV_ComPlaceBuilding)) + 1)], nameof(EV_ComCreateSpecificSettlers)],
            CommandsOnFile(game));
    }

    [Fact]
    public void AReplayOfALoadedGameEmploysNobodyWhoNeverArrived()
    {
        using var game = Record();
        // The recording is saved again from a loaded game, so its playback can order work for a
        // settler it has not brought into the village.
        game.SaveAndRestart();
        SaveReplay(game);
        game.LeaveToMenu();

        StartReplay(game);
        game.WaitUntil(() => !M_ReplayManager.SIsPlaying());
        game.PassDays(2);

        Assert.False(Assert.Single(Town.Workplaces).IsWorking());
    }

    [Fact]
    public void AGameSavedDuringAPlaybackLoadsWithoutTheCommandsNotYetPlayed()
    {
        using var game = Record();
        game.LeaveToMenu();
        StartReplay(game);
        game.WaitUntil(() => game.Buildings.Count == 1);

        game.SaveAndRestart();
        SaveReplay(game);

        // The loaded game starts its recording empty, without even the commands played before the
        // save.
        Assert.Empty(CommandsOnFile(game));
    }

    [Fact]
    public void LeavingTheGameEndsItsPlayback()
    {
        using var game = Record();
        game.LeaveToMenu();
        StartReplay(game);

        // Leaves directly, with no step in between, so the playback has to end within this call.
        SceneDirector.Root.GetInChildren<M_GameHelper>()!.LeaveTo(SceneNames.MainMenu);

        Assert.False(M_ReplayManager.SIsPlaying());
        Assert.False(M_GameSettingsManager.SIsDisabledMonthlyReport());
    }

    [Fact]
    public void NoFileGivesAFreshMapAndAnUnwritableOrDamagedOneIsLeftAlone()
    {
        using var game = MenuWithReplays();
        var path = game.PathOf(FileName);

        StartReplay(game);

        // With no file there is nothing to play, but the player still gets a usable map.
        Assert.False(M_ReplayManager.SIsPlaying());
        Assert.True(M_MapManager.SIsWithinTheMap(Vector3.Zero));

        File.WriteAllText(path, "mammoth");
        // The folder blocks the temporary file, so the write fails before it can touch the damaged
        // replay.
        Directory.CreateDirectory(path + ".tmp");
        Assert.False(M_ReplayManager.SWriteReplay());
        game.CloseScreens();
        game.LeaveToMenu();
        game.OpenPlayScreen();
        game.ExpectFaults(() =>
        {
            game.Click("menu.replay");
            game.WaitUntil(() => game.Shows(Localization.Get("menu.failure-replay")));
        });

        Assert.Equal(SceneNames.MainMenu, game.Scene);
        Assert.Equal("mammoth", File.ReadAllText(path));
    }

    private static GameDriver MenuWithReplays()
    {
        var game = Play.Menu();
        game.FlipSwitches("m_enableReplay");
        return game;
    }

    private static GameDriver Record()
    {
        var game = MenuWithReplays();
        game.StartNewGame();
        // The tent comes first because it brings the settlers whom Employ needs later, and the
        // declined Story Fire adds the command for quitting a building.
        game.Build("Hide Tent");
        game.Choose(game.Template("Story Fire").m_id);
        game.Click("Decline");
        game.Employ(game.Build("Berry Gatherers"));
        game.CloseScreens();
        game.Step(2);
        SaveReplay(game);
        return game;
    }

    private static void StartReplay(GameDriver game)
    {
        game.OpenPlayScreen();
        game.Click("menu.replay");
        game.AwaitGame();
    }

    private static void SaveReplay(GameDriver game)
    {
        game.CloseScreens();
        game.Click("MenuButton");
        game.Click("hud.save-replay");
        game.Click("hud.continue");
    }

    private static List<string> CommandsOnFile(GameDriver game)
    {
        var replay =
            UT_Algorithms.GetCustomBinaryFormatter().FromBytes<DAT_Replay>(File.ReadAllBytes(game.PathOf(FileName)));
        // Triggered events are kept apart from the ordinary ones and are appended here, so the
        // list is grouped and not in order of play.
        var commands = replay.events.Concat(replay.eventsTriggerable.Values.SelectMany(filed => filed));
        return [.. commands.Select(command => command.GetType().Name)];
    }

    /// <summary>
    /// The terrain is sampled along a slanted line, x from -60 to 59 with half of x as the other
    /// coordinate, which is enough to tell two maps apart without listing every tile.
    /// </summary>
    private static List<string> DescribeVillage(GameDriver game) =>
    [
        .. game.Buildings.Select(building => $"{building.GetName()} {string.Join(' ', building.GetOccupiedTiles())}"),
        .. game.Settlers.Select(settler => $"{settler.GetName()} {settler.GetPortraitId()} {settler.GetWorkplace()}"),
        $"{SceneDirector.Root.GetAllInChildren<AI_MainProcessor>().Count} figures",
        string.Join(
            ' ',
            Enumerable.Range(-60, 120).Select(x => M_MapManager.SGetTerrain().GetTile(new Cell(x, x / 2))?.Name)),
    ];
}
