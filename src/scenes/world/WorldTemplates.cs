namespace Flintmere.Scenes;

/// <summary>Gives the trees and the map's tiles the addresses by which the map's data names them.</summary>
public static class WorldTemplates
{
    private static readonly Outline s_roots = Outline.Diamond(new Vector2(2.4f, 1.2f));

    public static void Register()
    {
        // Saves name trees by these ids.
        RegisterTree(1, "Trees/Oak", "trees/oak");
        RegisterTree(2, "Trees/Lime", "trees/lime");
        RegisterTree(3, "Trees/Pine", "trees/pine");
        RegisterTree(4, "Trees/Fir", "trees/fir");
        RegisterTree(5, "Trees/Birch", "trees/birch");
        RegisterTree(6, "Trees/Maple", "trees/maple");
        RegisterTree(7, "Trees/Apple", "trees/apple");

        // A tile is defined in its layer's used collection, so the generator cannot place one that a save would lose.
        string[] layers =
            [
                MapLoader.ADDR_COLL_TERRAIN,
                MapLoader.ADDR_COLL_HILLS,
                MapLoader.ADDR_COLL_MISC,
                MapLoader.ADDR_COLL_MISC_LOW,
            ];
        foreach (var tile in layers.SelectMany(layer => Assets.Get<DAT_SOUsedTilesCollection>(layer).tiles))
        {
            Assets.Register($"Tiles/{tile.Name}", () => tile);
        }
    }

    private static void RegisterTree(int id, string address, string sprite) => Assets.RegisterTemplate(address, () =>
        new SceneObject("Tree")
            .With(new UT_UniquePrefab { id = id }, new TreeObject(), new EnvironmentObject(), new MapObstacleObject())
            .Containing(
                new SceneObject("Crown").With(new SpriteRenderer(Art.Get(sprite)), new NaturalStance()),
                new SceneObject("Roots").With(new Collider(s_roots))));
}
