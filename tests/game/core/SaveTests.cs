/*
 * Saves, loads and restarts games through GameDriver, and damages files on disk in between, to
 * check that a game comes back whole and that a fault stays within its slot. Each slot has a .sav
 * file with the game and a .meta file that describes it. The player's slots here are 1 to 3, and
 * autosaves start at slot 4.
 */
namespace Flintmere.Tests;

public sealed class SaveTests
{
    [Fact]
    public void AGameComesBackAsItWasSavedAndFurtherGamesDoubleNoHandler()
    {
        using var game = Play.NewGame();
        // Passing 33 days crosses the report of day 30, so the saved state has more than an
        // untouched first month in it.
        game.PassDays(33);
        M_GameplayResources.STransact(typeof(M_BuildingManager), -123, 45, "A change");
        var saved = State(game);
        game.SaveAndRestart(slot: 2);
        // The counts after the first load are the measure. A manager that adds its handlers again
        // without removing the old ones would raise them in the rounds below.
        var listeners = ListenerCounts();

        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(saved, State(game));
            game.LeaveToMenu();
            game.Load(2);
            Assert.Equal(listeners, ListenerCounts());
        }

        game.LeaveToMenu();
        game.StartNewGame();
        Assert.Equal((500, 0), (game.Food, game.Research));
        Assert.NotEqual(saved.Id, M_GameHelper.SGetGameId());
    }

    [Fact]
    public void QuittingFromAGameEndsThatGameFirst()
    {
        using var game = Play.NewGame();
        game.Build("Hide Tent");
        game.Click("MenuButton");

        game.Click("hud.quit");
        game.Click("hud.quit-yes");

        Assert.True(App.IsQuitRequested);
        // Without resource data no game is left, so it was ended and not merely abandoned by the
        // request to quit.
        Assert.Null(M_GameplayResources.SGetData());
        game.Restart();
    }

    [Fact]
    public void DamagedMetadataCostsOnlyItsOwnSlot()
    {
        using var game = Play.NewGame();
        game.Save(1);
        game.Save(2);
        game.Save(3);

        game.Restart(() => File.WriteAllText(game.PathOf("Saves/save2.meta"), "mammoth"));
        game.OpenPlayScreen();

        // Only slot 2 may be closed; its neighbours must stay open to a click.
        Assert.Equal([true, false, true], Enumerable.Range(1, 3).Select(slot => game.CanClick($"Slot{slot}")));
    }

    [Fact]
    public void ASaveKeepsItsGameTypeBesideTheMetadataOfTheSlotsFormerGame()
    {
        using var game = Play.NewGame();
        game.Save(1);
        var former = File.ReadAllBytes(game.PathOf("Saves/save1.meta"));
        game.LeaveToMenu();
        game.StartNewGame(casual: true);
        game.Build("Hide Tent");
        var upkeep = M_SettlersManager.SGetUpkeepPerMonth();
        game.Save(1);

        // The slot now holds a casual game beside the metadata of the earlier one, so the right
        // type can only come from the .sav file.
        game.Restart(() => File.WriteAllBytes(game.PathOf("Saves/save1.meta"), former));
        game.Load(1);

        Assert.Equal(GameType.CASUAL, M_LoadingManager.SGetCurrentGameType());
        Assert.Equal(upkeep, M_SettlersManager.SGetUpkeepPerMonth());
    }

    [Fact]
    public void AHiddenLayerOfTheMapIsSavedAllTheSame()
    {
        using var game = Play.NewGame();
        var hills = M_GameHelper.SGetGroup(M_GameHelper.Group.MOUNTAINS);
        // An inactive group is easily missed by a search of the scene, and the save must still
        // succeed with it.
        hills.SetActive(false);

        Assert.True(M_SaveManager.SWrite(M_SaveManager.SaveId.SAVE1));
    }

    [Fact]
    public void MetadataDamagedWhileTheGameRunsIsResetWhenItIsRead()
    {
        using var game = Play.Menu();
        File.WriteAllText(game.PathOf("Saves/save2.meta"), "mammoth");

        // Metadata that cannot be read makes the slot count as empty.
        Assert.False(M_SaveManager.SGetMetadataSav(2).IsSaveAvailable());

        // The record that replaces it must still carry its own slot number.
        Assert.Equal(2, M_SaveManager.GetInstance().ReadMetadataSav(2).GetSaveId());
    }

    [Fact]
    public void ReadingAnEmptySlotAtOnceFailsAndAnnouncesNothing()
    {
        using var game = Play.Menu();
        var announced = false;
        M_SaveManager.SAddListenerOnLoad(() => announced = true);

        Assert.False(M_SaveManager.SLoadSAV(1));
        // An announcement could arrive with the next step, so checking before it would prove
        // nothing.
        game.Step();

        Assert.False(announced);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenSaysSoAndLeavesTheOldOne()
    {
        using var game = Play.NewGame();
        game.Save(1);
        var before = File.ReadAllBytes(game.PathOf("Saves/save1.sav"));
        var day = game.Day;
        game.PassDays(3);
        // A folder under the temporary file's name makes the write fail before the old save is
        // touched.
        Directory.CreateDirectory(game.PathOf("Saves/save1.sav.tmp"));

        game.Click("MenuButton");
        Assert.NotEmpty(game.ExpectFaults(() => game.SaveFromGameMenu(1)));

        Assert.True(game.Shows(Localization.Get("hud.save-failed")));
        Assert.Equal(before, File.ReadAllBytes(game.PathOf("Saves/save1.sav")));
        // The metadata must stay in step with the old save: it shows the day of the first save,
        // not the one three days later.
        Assert.Equal(day, M_SaveManager.SGetMetadataSav(1).GetDay());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveWithAMissingOrWrongRecordEndsAtThePlayScreenWithAMessage(bool isWrong)
    {
        using var game = Play.NewGame();
        game.Save(1);
        var saves = M_SaveManager.GetInstance();
        saves.ReadSAV(1);
        var save = saves.GetLastSAV()!;
        // Records are kept under their manager's class name, so this leaves one manager without
        // any. The other case puts a record of a foreign type under the same name.
        save.saves.Remove(nameof(M_SettlersManager));
        if (isWrong)
        {
            save.saves.Add(nameof(M_SettlersManager), new SAV_PlayerConfig());
        }

        saves.SaveAsync(save, game.PathOf("Saves/save1.sav"));
        game.Restart();
        game.OpenPlayScreen();

        game.ExpectFaults(() =>
        {
            game.Click("Slot1");
            game.WaitUntil(() => game.IsShown("LoadFailed"));
        });

        game.Click("menu.failure-ok");
        // Slot 4 is the first autosave slot, so its absence shows that the broken load was not
        // saved as if it were a game.
        Assert.False(File.Exists(game.PathOf("Saves/save4.sav")));
        game.StartNewGame();
        // The usual 500 food shows that the failed load does not spoil the next game.
        Assert.Equal(500, game.Food);
    }

    /// <summary>
    /// Tuples compare by value, so one assertion covers all five figures.
    /// </summary>
    private static (Guid Id, int Day, int Month, int Food, int Research) State(GameDriver game) =>
        (M_GameHelper.SGetGameId(), game.Day, M_GameplayResources.SGetMonth(), game.Food, game.Research);

    /// <summary>
    /// Takes the counts from the manager's text report, keeping only the lines that begin with this
    /// heading.
    /// </summary>
    private static string[] ListenerCounts() =>
        [.. M_EventsManager.GetInstance().GetInfo().Split('\n').Where(line => line.StartsWith("Listeners Count"))];
}
