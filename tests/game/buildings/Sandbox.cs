/*
 * Gives the building tests a common start and short ways to read prices, markers, reloaded
 * buildings and published events.
 */
namespace Flintmere.Tests;

internal static class Sandbox
{
    /// <summary>A game with every template open, a full stock and four free settlers.</summary>
    public static GameDriver Open(DeviceType device = DeviceType.Desktop)
    {
        // The fixed seed keeps the map the same from run to run.
        var game = Play.NewGame(seed: 7, device: device);
        game.OpenEverything();
        game.Build("Hide Tent");
        return game;
    }

    public static (int Food, int Research) PriceOf(this GameDriver game, string name)
    {
        var price = M_BuildingManager.SGetBuildingCost(game.Template(name).m_id);
        return (price.first, price.second);
    }

    /// <summary>The same building after a load.</summary>
    public static T Restored<T>(this T building)
        where T : IBuilding => (T)M_BuildingManager.SGetBuilding(building.GetId())!;

    /// <summary>
    /// Counts only direct children of the building's "UI" object, and fails if there is none.
    /// </summary>
    public static int Markers(this IBuilding building) =>
        building.Owner.Find("UI")!.Children.Count(child => child.Name == UT_BuildingUIHelper.MarkerName);

    /// <summary>
    /// The returned list keeps filling as events arrive, so call this before the action whose
    /// events are wanted.
    /// </summary>
    public static List<TEvent> Record<TEvent>()
        where TEvent : Event
    {
        List<TEvent> seen = [];
        M_EventsManager.SAddListener<TEvent>(seen.Add);
        return seen;
    }
}
