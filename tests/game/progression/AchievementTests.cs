/*
 * Follows achievements from the moment they are earned to the gallery and to the file that keeps
 * them. Gains are added by winning a convention or directly through M_AchievementsManager, then
 * checked on the gallery tiles or after a restart, when only what was written can come back. The
 * last two tests put an obstacle in the way of the write, or garbage in place of the file.
 */
namespace Flintmere.Tests;

public sealed class AchievementTests
{
    private const string FileName = "Player/achiev.dat";
    private const int LaunchPad = 36;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConventionWonJustBeforeTheEndIsInTheGalleryAfterARestart(bool leavesToMenuFirst)
    {
        using var game = Play.NewGame();
        game.RigConvention(0, place: 0);
        game.TurnYear(2);
        game.SitThroughCeremony();
        if (leavesToMenuFirst)
        {
            // Without this branch the game restarts straight from the running village, so both
            // ways out have to keep the achievement.
            game.CloseScreens();
            game.LeaveToMenu();
        }

        game.Restart();
        game.Click("menu.gallery");
        game.Click("gallery.conventions");

        var shown = SceneDirector.Root.GetAllInChildren<UI_AchievConv>().ConvertAll(tile => tile.uiIcon.Sprite);
        Assert.Equal([Art.Get("conventions/0"), .. Enumerable.Repeat(Art.Get("icons/lock"), 4)], shown);
    }

    [Fact]
    public void ATileAchievedSinceTheLastShowingRegainsItsName()
    {
        using var game = Play.Menu();
        game.Click("menu.gallery");
        var tile =
            SceneDirector.Root.GetAllInChildren<UI_AchievBuilding>().Single(tile => tile.buildingId == LaunchPad);
        Assert.Equal("Unknown", tile.uiText.Text);
        game.Click("glyphs/close");

        // The tile found earlier is reused when the gallery reopens, so it has to refresh its text
        // on showing.
        M_AchievementsManager.SAddBuilding(LaunchPad);
        game.Click("menu.gallery");

        Assert.Equal("Launch Pad", tile.uiText.Text);
    }

    [Fact]
    public void AFailedWriteIsMadeUpFor()
    {
        using var game = Play.Menu();
        // A folder at the temporary path makes the write fail.
        var obstacle = Directory.CreateDirectory(game.PathOf(FileName + ".tmp"));
        M_AchievementsManager.SAddBuilding(LaunchPad);

        Assert.Single(game.ExpectFaults(() => Assert.False(M_AchievementsManager.SFlush())));
        obstacle.Delete();
        // Nothing new was added since the failure, so this writes only if the failed change still
        // counts as unsaved.
        M_AchievementsManager.SWriteIfChanged();
        game.Restart();

        Assert.True(M_AchievementsManager.SContainsBuilding(LaunchPad));
    }

    [Fact]
    public void AnUnreadableFileIsSetAside()
    {
        using var game = Play.Menu();

        game.Restart(() => File.WriteAllText(game.PathOf(FileName), "mammoth"));

        Assert.Empty(M_AchievementsManager.SGetAchievementBuilding());
        Assert.Equal("mammoth", File.ReadAllText(game.PathOf(FileName + ".damaged")));
    }
}
