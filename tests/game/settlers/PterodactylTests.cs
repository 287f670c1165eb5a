/*
 * Checks the flying pterodactyl: its own arrival and departure, the food paid for catching it, its
 * behaviour in a paused world and the nest opened by the tenth catch. Aloft searches the mob group
 * anew at each use and is null when none is there, so tests keep a reference to the one they
 * follow. Catch creates one, moves it before the camera and clicks it.
 */
namespace Flintmere.Tests;

public sealed class PterodactylTests
{
    private const int Nest = 47;

    private static MOB_Pterodactyl? Aloft =>
        M_GameHelper.SGetGroup(M_GameHelper.Group.MOB).GetInChildren<MOB_Pterodactyl>();

    [Fact]
    public void OneComesByItselfCrossesTheStartAndLeavesTheMap()
    {
        using var game = Play.NewGame();

        // With none aloft the comparison with null is false, so this waits for one to appear and
        // then to come within 15 of the origin.
        game.PassTimeUntil(() => Aloft?.Owner.Position.Length() < 15, mostDays: 80);
        var passing = Aloft!;

        game.PassTimeUntil(() => !passing.IsAlive(), mostDays: 25);
        Assert.False(M_MapManager.SIsWithinTheMap(passing.Owner.Position));
    }

    [Fact]
    public void ATapPaysOnceAndAFallThatEndsDuringAPauseLetsTheWorldResume()
    {
        using var game = Play.NewGame();
        var (figure, _, _) = game.Commuter();
        var before = game.Food;

        var caught = Catch(game);
        // Catch has already clicked once, and before was read ahead of it, so the range covers
        // that payment together with this extra click.
        caught.OnClick();
        Assert.InRange(game.Food - before, 40, 90);
        var paid = game.Food;
        caught.OnClick();
        Assert.Equal(paid, game.Food);

        M_PauseManager.SPauseGameWorld(1);
        // Two seconds let the fall end while the world is paused. If its end left a pause of its
        // own behind, the commuter would stay still after the resume.
        game.Run(2);
        var frozenAt = figure.Owner.Position;
        M_PauseManager.SResumeGameWorld(1);
        game.Run(0.5f);

        Assert.NotEqual(frozenAt, figure.Owner.Position);
        Assert.Null(Aloft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneThatAppearsInAPausedWorldWaitsForTheResume(bool pausedBeforeItAppears)
    {
        using var game = Play.NewGame();
        game.WaitUntil(() => Aloft is null);
        if (pausedBeforeItAppears)
        {
            M_PauseManager.SPauseGameWorld(1);
        }

        M_MobManager.GetInstance().CreateMob(MobPrizePterodactyl.MOB_NAME);
        // When the world was paused already this is a second pause with the same argument, and the
        // one resume below must lift both.
        M_PauseManager.SPauseGameWorld(1);
        var waiting = Aloft!;
        var from = waiting.Owner.Position;
        game.Run(2);
        Assert.Equal(from, waiting.Owner.Position);

        M_PauseManager.SResumeGameWorld(1);
        game.Run(0.5f);
        Assert.NotEqual(from, waiting.Owner.Position);
    }

    [Fact]
    public void TheTenthCatchOpensTheNestEvenAcrossALoadAndNoMoreCome()
    {
        using var game = Play.NewGame();
        for (var i = 0; i < 9; i++)
        {
            Catch(game);
            game.PassDays(1);
        }

        // The nine catches have to survive the save, or the one after it would count as the first
        // and the nest would stay shut.
        game.SaveAndRestart();
        game.PassDays(2);
        Assert.False(M_BuildingManager.SIsBuildingAvailable(Nest));

        Catch(game);
        game.PassDays(2);
        Assert.True(M_BuildingManager.SIsBuildingAvailable(Nest));

        var quietUntil = game.Day + 70;
        // Ends when one appears or after 70 days; the assertion then tells which it was.
        game.PassTimeUntil(() => Aloft is not null || game.Day >= quietUntil);
        Assert.Null(Aloft);
    }

    private static MOB_Pterodactyl Catch(GameDriver game)
    {
        // Waits for the sky to be empty, so that Aloft can only find the one created next.
        game.WaitUntil(() => Aloft is null);
        M_MobManager.GetInstance().CreateMob(MobPrizePterodactyl.MOB_NAME);
        var prey = Aloft!;
        prey.Owner.Position = Camera.Main!.Owner.Position with { Z = 0 };
        game.Step(2);
        var before = game.Food;

        // Clicks through the world instead of calling OnClick, so the test also covers finding the
        // creature under the pointer.
        game.ClickWorld(prey.animDieModel.Owner.Position);

        Assert.True(game.Food > before);
        return prey;
    }
}
