namespace Flintmere.Scenes;

public static partial class Kit
{
    public static UiObject Icon(string address, float size = Theme.IconSize) =>
        new UiObject("Icon").With(new Image(Art.Get(address)) { Fit = ImageFit.Contain }).Sized(size, size);

    /// <summary>An icon for code to fill.</summary>
    public static UiObject Icon(out Image image, float size = Theme.IconSize) =>
        new UiObject("Icon").With(image = new Image { Fit = ImageFit.Contain }).Sized(size, size);

    /// <summary>
    /// A drawing, such as a building, as large as fits on a patch of meadow. Give it a size, or let it grow.
    /// </summary>
    public static UiObject Showcase(out Image image) => Rounded(Theme.Meadow).Named("Showcase").Containing(
        new UiObject("Picture").With(image = new Image { Fit = ImageFit.ContainPainted }).Stretched(new Insets(6)));

    /// <summary>A picture that fills the screen in its own proportions.</summary>
    public static UiObject Backdrop(string address) =>
        Layer("Backdrop").With(new Image(Art.Get(address)) { Fit = ImageFit.Cover, BlocksPointer = true });

    /// <summary>Darkens what lies beneath and keeps the pointer from it.</summary>
    public static UiObject Dimmer() => Layer("Dimmer").With(new Fill { Color = Theme.Dim, BlocksPointer = true });

    /// <summary>A patch of colour with round corners and no rim.</summary>
    public static UiObject Rounded(Color color) =>
        new UiObject("Patch").With(Skin("ui/rounded", color, blocksPointer: false));

    /// <summary>A column on a quiet patch, for what belongs together.</summary>
    public static UiObject Well(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Well").Padded(12).With(Skin("ui/rounded", Theme.Cream, blocksPointer: false));

    /// <summary>A column on a raised card.</summary>
    public static UiObject Card(params IEnumerable<SceneObject> children) =>
        Column(children).Named("Card").Padded(new Insets(12, 10, 12, 16)).With(Skin("ui/button", Theme.Card));

    /// <summary>A row on a raised plate, as the HUD's counters are.</summary>
    public static UiObject Plate(params IEnumerable<SceneObject> children) =>
        Row(children).Named("Plate").Padded(new Insets(12, 6, 16, 12)).With(Skin("ui/button", Theme.Paper));

    private static Image Skin(string address, Color color, bool blocksPointer = true) =>
        new(Art.Get(address)) { Color = color, BlocksPointer = blocksPointer };
}
