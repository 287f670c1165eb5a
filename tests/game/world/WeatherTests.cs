/*
 * Checks that rain darkens terrain and trees, plays its sound, and leaves no trace when it ends or
 * when the game is left. The properties look up the live scene on each access, so a test that
 * outlives its map must keep the material itself.
 */
namespace Flintmere.Tests;

public sealed class WeatherTests
{
    private static M_RainHelper Rain => SceneDirector.Root.GetInChildren<M_RainHelper>()!;

    private static AudioSource Loop => Rain.Owner.GetInChildren<AmbientSelf>()!.Require<AudioSource>();

    private static Material Tree => M_MapManager.SGetTrees().GetInChildren<SpriteRenderer>()!.OwnMaterial;

    [Fact]
    public void RainComesOnItsDayDarkensTheMapThundersAndStops()
    {
        using var game = Play.NewGame();
        (Rain.rainFrequency, Rain.rainDuration, Rain.thunderFrequency) = (new(3, 4), new(9, 10), new(6, 7));
        // Stopping draws the day of the next rain from the range (3, 4). The range set afterwards
        // therefore does not move that rain, but keeps another from following soon.
        Rain.StopRain();
        Rain.rainFrequency = new Int2(100, 100);

        game.PassDays(2);
        Assert.False(Rain.particleSystem.IsPlaying);
        game.PassDays(1);
        game.Run(5);
        Assert.True(Rain.particleSystem.IsPlaying && Loop.IsPlaying);
        Assert.Equal([Rain.targetColDiff, Rain.targetColDiff], Darkness());
        game.Run(1.8f);
        // About 6.8 seconds into the rain, within the thunder range of 6 to 7, a flash has cut the
        // darkness below half.
        Assert.All(Darkness(), darkness => Assert.True(darkness < Rain.targetColDiff / 2));
        game.Run(9);
        Assert.False(Rain.particleSystem.IsPlaying || Loop.IsPlaying);
        Assert.Equal([0, 0], Darkness());
    }

    [Fact]
    public void RainThatStopsWhileFadingInStillEnds()
    {
        using var game = Play.NewGame();
        Rain.StartRain();
        game.Run(0.5f);

        Rain.StopRain();
        game.Run(5);

        Assert.False(Loop.IsPlaying);
        Assert.Equal([0, 0], Darkness());
    }

    [Fact]
    public void TheTreesOfAGameThatWasLeftAreForgotten()
    {
        using var game = Play.NewGame();
        // Taken before leaving, because Tree searches the current map.
        var tree = Tree;
        game.LeaveToMenu();

        M_MaterialsManager.SSetFloat(MaterialGroup.ENVIRONMENT, Material.DarknessProperty, 1);

        Assert.Equal(0, tree.GetFloat(Material.DarknessProperty));
    }

    private static float[] Darkness() => Array.ConvertAll(
        [M_MapManager.SGetTerrain().Material!, Tree], material => material.GetFloat(Material.DarknessProperty));
}
