/*
 * Groups the composed report screens with their shared closing button; each call of All builds
 * three new screens at once.
 */
namespace Flintmere.Scenes;

internal static class ReportScreens
{
    public static IEnumerable<SceneObject> All() =>
    [
        PeriodicReportScreen.Compose(),
        FoodDeliveryScreen.Compose(),
        UpkeepChangedScreen.Compose(),
    ];

    /// <summary>The one button under a notice.</summary>
    public static UiObject Dismissal(string key) =>
        Actions(TextButton(key, Tone.Main).Wide(280).With(new UI_ButtonBack()));
}
