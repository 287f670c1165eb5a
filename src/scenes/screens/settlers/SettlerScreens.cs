/*
 * Composes the settler screens afresh at each call and returns them as one sequence.
 */
namespace Flintmere.Scenes;

internal static class SettlerScreens
{
    public static IEnumerable<SceneObject> All() =>
    [
        SettlerScreen.Compose(),
        SettlersListScreen.Compose(),
        EmployScreen.Compose(),
        JobChooserScreen.Compose(),
        RemoveWorkerScreen.Compose(),
    ];
}
