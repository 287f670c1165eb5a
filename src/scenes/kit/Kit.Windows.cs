namespace Flintmere.Scenes;

public static partial class Kit
{
    public const float NarrowWindow = 600;
    public const float WideWindow = 980;

    /// <summary>The tallest that a window may be, with its title plate still on the screen.</summary>
    public const float FullWindowHeight = 620;

    /// <summary>
    /// A framed column under a title plate, in the middle of the screen and as tall as its content; one that holds
    /// something that grows needs a height.
    /// </summary>
    public static UiObject Window(string titleKey, float width, params IEnumerable<SceneObject> children) =>
        Framed(Title(out _).Saying(titleKey), width, children);

    /// <inheritdoc cref="Window(string, float, IEnumerable{SceneObject})"/>
    public static UiObject Window(out Label title, float width, params IEnumerable<SceneObject> children) =>
        Framed(Title(out title), width, children);

    /// <summary>A hidden screen, for a screen manager to show.</summary>
    public static UiObject Screen(string name, params IEnumerable<SceneObject> children) =>
        Layer(name, children).Hidden();

    /// <summary>A row of buttons along the foot of a window.</summary>
    public static UiObject Actions(params IEnumerable<SceneObject> buttons) => Row(buttons).Named("Actions").Centered();

    /// <summary>Says why a list is empty. It lies over the middle of its parent.</summary>
    public static UiObject EmptyNote(string key) =>
        Column(Icon("icons/empty", 64), Note(key).Centered()).Named("Empty").Wide(380).Pinned(Anchors.Center);

    private static UiObject Title(out Label label) =>
        Text(out label, Theme.TitleText, FontWeight.Heavy).Centered().Tinted(Color.White);

    private static UiObject Framed(UiObject title, float width, IEnumerable<SceneObject> children)
    {
        var plate = Plate(title.Growing())
            .Named("TitlePlate")
            .Tinted(Theme.Red)
            .Sized(MathF.Min(width - 170, 460), 66)
            .Pinned(Anchors.Top, y: -6, pivot: Anchors.Center);
        return Column(children.Append(plate))
            .Named("Window")
            .Padded(new Insets(42, 52, 42, 40))
            .With(Skin("ui/frame", Color.White), new WindowFrame())
            .Wide(width)
            .Pinned(Anchors.Center, y: -16);
    }
}
