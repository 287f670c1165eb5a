namespace Flintmere.Tests;

/// <summary>
/// The files in "village" stand for the saves that players have. If they stop loading, mend the game, not them.
/// </summary>
public sealed class OldSaveTests
{
    [Fact]
    public void AVillageSavedByTheFirstReleaseLoadsAndPlaysOn()
    {
        using var game = Play.Menu();
        game.Restart(() =>
        {
            foreach (var file in Directory.GetFiles(Repository.PathOf("tests/game/robustness/village")))
            {
                File.Copy(file, game.PathOf($"Saves/{Path.GetFileName(file)}"), overwrite: true);
            }
        });

        game.Load(1);

        Assert.Equal((748, 449, 84), (game.Day, game.Food, game.Research));
        Assert.Equal(
            (44, 32, 31),
            (game.Buildings.Count, game.Settlers.Count, game.Settlers.Count(settler => settler.HasJob)));
        Assert.Equal(("Orm", 2), (game.Settlers[0].GetName(), Town.ConventionsWon));
        Assert.Contains(game.Buildings, building => building.GetState() == BuildingState.BUILDING);

        game.PassDays(35);

        Assert.All(game.Buildings, building => Assert.Equal(BuildingState.READY, building.GetState()));
    }
}
