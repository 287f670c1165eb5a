/*
 * Composes the workplace, house, demolition and list screens together; a further call of All
 * composes them anew.
 */
namespace Flintmere.Scenes;

internal static class BuildingScreens
{
    public static IEnumerable<SceneObject> All() =>
    [
        ProductionScreen.Compose(),
        HouseScreen.Compose(),
        ExplorationScreen.Compose(),
        JobCenterScreen.Compose(),
        EffectScreen.Compose(),
        DestroyScreen.Compose(),
        BuildingsListScreen.Compose(),
    ];
}
