/*
 * Yields a canvas with the logo on plain paper and a hidden loader object. The timeout on the
 * canvas activates the loader in unscaled time, which gives LogoMainMenuLoad its turn.
 */
namespace Flintmere.Scenes;

/// <summary>What the window shows while the menu is being prepared.</summary>
public static class LogoScene
{
    public static IEnumerable<SceneObject> Compose()
    {
        var loader = new SceneObject("Loader").With(new LogoMainMenuLoad()).Hidden();
        return
        [
            Canvas("UI", 0, Layer("Paper").With(new Fill { Color = Theme.Paper }), Logo().Pinned(Anchors.Center))
                .With(new UI_DoOnTimeout { useUnscaledTime = true, onTimeout = new(() => loader.SetActive(true)) }),
            loader,
        ];
    }

    public static UiObject Logo() => Icon("pictures/logo").Named("Logo").Sized(640, 220);
}
