/*
 * Starts a game, fills its stores, opens all buildings and puts up a tent before each derived
 * test, then ends the game in Dispose.
 */
namespace Flintmere.Tests;

/// <summary>A rich tribe of four to which every building is open.</summary>
public abstract class VillageScreenTest : IDisposable
{
    protected VillageScreenTest()
    {
        Game = Play.NewGame();
        M_GameplayResources.STransact(GetType(), 20000, 5000, "For the test");
        M_BuildingManager.SMarkAllAsAvailable();
        Game.Build("Hide Tent");
    }

    protected GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Fails unless exactly one such component is found under the scene's root.
    /// </summary>
    protected static T Shown<T>()
        where T : class => Assert.Single(AllShown<T>());

    protected static List<T> AllShown<T>()
        where T : class => SceneDirector.Root.GetAllInChildren<T>();

    protected IBuildingWithWorker Staffed(string template)
    {
        // The template must name a building that takes workers; otherwise the cast fails at the
        // latest.
        var building = Game.Build(template);
        Game.Employ(building);
        return (IBuildingWithWorker)building;
    }
}
