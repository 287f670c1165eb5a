/*
 * Composes the loading window with two walking figures, a bar and a line of text. UI_LoadingScreen
 * must exist first, because composing the window fills its slider and text, and FailureNotice
 * later fetches it from this layer.
 */
namespace Flintmere.Scenes;

internal static class LoadingScreen
{
    public static UiObject Compose()
    {
        var loading = new UI_LoadingScreen();
        var window = Window(
            "menu.loading",
            NarrowWindow,
            Row(Walker("figures/woman-walk-south"), Walker("figures/man-walk-south")).Centered(),
            ProgressBar(out loading.uiSlider, color: Theme.Orange),
            Note(out loading.uiText).Centered().Tall(26));
        return Layer("Loading", window).With(loading, new HiddenOnceCreated());
    }

    private static UiObject Walker(string address) =>
        Icon(out _, 100).Adjust<Image>(image => image.Animation = Art.Sequence(address));
}
