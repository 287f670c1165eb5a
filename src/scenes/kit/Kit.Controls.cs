/*
 * Builds the controls that players press, drag or type into. The button methods all end in
 * Pressable, which adds the skin, the sound and the ControlLook, while FaceOf and InkOn turn a
 * tone into colours. The other methods assemble a toggle, slider or input field from its visible
 * parts and hand the component out for the caller to read or bind. Lever and ProgressBar share
 * Track for their groove and filling.
 */
namespace Flintmere.Scenes;

public enum Tone
{
    Plain,

    /// <summary>The one main action of a screen.</summary>
    Main,

    /// <summary>The chosen one of several.</summary>
    Chosen,
    Danger,

    /// <summary>A card or list row that can be pressed.</summary>
    Card,
}

// A button is named after its text key or its picture, which is how tests and tours find it.
public static partial class Kit
{
    private const float ButtonHeight = Theme.TargetSize + 4;

    public static UiObject TextButton(string key, Tone tone = Tone.Plain) =>
        Pressable(key, tone, ButtonCaption(tone).Saying(key)).Tall(ButtonHeight);

    public static UiObject TextButton(string icon, string key, Tone tone = Tone.Plain) =>
        Pressable(key, tone, Icon(icon, 30), ButtonCaption(tone).Saying(key)).Tall(ButtonHeight);

    /// <summary>A square button with one of the white drawings of the "glyphs" folder.</summary>
    public static UiObject GlyphButton(string glyph, Tone tone = Tone.Plain) =>
        Pressable(glyph, tone, Icon(glyph, 30).Tinted(InkOn(tone)))
            .Padded(new Insets(0, 0, 0, 7))
            .Sized(ButtonHeight + 2, ButtonHeight + 2);

    /// <summary>An icon over its caption, as along the bottom of the HUD.</summary>
    public static UiObject HudButton(string icon, string key, Tone tone = Tone.Plain, float size = 84)
    {
        // Only large buttons get the larger text: the default 84 takes the icon caption size,
        // while the HUD's build button at 122 takes the button size. The icon scales along, to
        // about 45 and 66 units.
        var caption = ButtonCaption(tone).Saying(key).TextSized(size > 100 ? Theme.ButtonText : Theme.IconCaptionText);
        return Pressable(key, tone, Column(Icon(icon, size * 0.54f), caption).Spaced(0).Growing())
            .Padded(new Insets(4, 4, 4, 10))
            .Sized(size, size);
    }

    /// <summary>A button whose face is a row of anything.</summary>
    public static UiObject Pressable(string name, Tone tone, params IEnumerable<SceneObject> children)
    {
        // Clear until ControlLook tints it. It goes first among the children, beneath icon and
        // caption, and lets the pointer through to the button.
        var shine = new UiObject("Shine").Stretched().With(Skin("ui/button-face", Color.Clear, blocksPointer: false));
        // The padding is 6 units deeper at the bottom than at the top for cards and other tones
        // alike, which lifts the content above the middle. The UiGroup must be there, since
        // ControlLook requires it to pale the button.
        return Row(children.Prepend(shine))
            .Named(name)
            .Centered()
            .Padded(tone == Tone.Card ? new Insets(9, 9, 9, 15) : new Insets(18, 4, 18, 10))
            .With(Skin("ui/button", FaceOf(tone)), new Button(), new SFX_Button())
            .With(new UiGroup(), new ControlLook(shine.Require<Image>()));
    }

    /// <summary>A box with a tick.</summary>
    public static UiObject Checkbox(out Toggle toggle)
    {
        var tick = Icon("glyphs/tick").Tinted(Theme.Green).Pinned(Anchors.Center);
        toggle = new Toggle { Mark = tick };
        return new UiObject("Checkbox").Sized(44, 44).With(Skin("ui/field", Theme.Card), toggle).Containing(tick);
    }

    /// <summary>A slider from 0 to 1.</summary>
    public static UiObject Lever(out Slider slider)
    {
        // An inset of 10 above and below leaves a groove of 44 - 20 = 24 units, as tall as a
        // progress bar.
        var track = Track(out var filled, Theme.Teal).Stretched(new Insets(0, 10));
        var knob = Icon("ui/knob", 38).Tinted(Theme.Orange).Pinned(Anchors.Center);
        slider = new Slider { Filled = filled, Handle = knob };
        // The track ignores the pointer, so the clear fill catches it over the full height of 44.
        // The knob's layer is inset by 16 at each side, so at either end the knob, 19 from centre
        // to edge, reaches 3 units past the lever.
        return new UiObject("Lever")
            .Tall(44)
            .With(new Fill { Color = Color.Clear, BlocksPointer = true }, slider)
            .Containing(track, Layer("Travel", knob).Stretched(new Insets(16, 0)));
    }

    public static UiObject ProgressBar(out Slider slider, float max = 1, Color? color = null)
    {
        var track = Track(out var filled, color ?? Theme.Teal);
        // The same slider as a lever's, but without a handle and closed to input, so only code
        // moves it.
        slider = new Slider { Filled = filled, Max = max, Interactable = false };
        return track.Named("ProgressBar").Tall(24).With(slider);
    }

    public static UiObject InputLine(out InputField field)
    {
        var caret = new UiObject("Caret").With(new Fill { Color = Theme.Ink }).Sized(2, 24).Pinned(Anchors.Left);
        // The caret is a child of the text, so the two shift together inside the clipped layer.
        var text =
            Text(out var label, Theme.BodyText, FontWeight.Regular).Stretched(new Insets(2, 0)).Containing(caret);
        // Text sets a smaller minimum size. Raising it to the full size keeps typed text from
        // shrinking, and what does not fit is cut off by the clip mask.
        label.MinSize = Theme.BodyText;
        field = new InputField(label, caret);
        return new UiObject("InputLine")
            .Tall(Theme.TargetSize)
            .With(Skin("ui/field", Theme.Card), field)
            .Containing(Layer("Clip", text).Stretched(new Insets(12, 4)).With(new ClipMask()));
    }

    /// <summary>
    /// A tone without a case here gets the cream face, but InkOn would give it white ink, so a new
    /// tone needs a look at both.
    /// </summary>
    public static Color FaceOf(Tone tone) => tone switch
    {
        Tone.Main => Theme.Orange,
        Tone.Chosen => Theme.Teal,
        Tone.Danger => Theme.Red,
        Tone.Card => Theme.Card,
        _ => Theme.Cream,
    };

    /// <summary>
    /// Dark ink goes on the two light faces, cream and card; white goes on orange, teal and red.
    /// </summary>
    public static Color InkOn(Tone tone) => tone is Tone.Plain or Tone.Card ? Theme.Ink : Color.White;

    private static UiObject ButtonCaption(Tone tone) =>
        Text(out _, Theme.ButtonText, FontWeight.Heavy).Centered().Tinted(InkOn(tone));

    /// <summary>
    /// The filling lies in a layer of its own, 3 units inside the groove, so the rim stays visible
    /// even when the bar is full.
    /// </summary>
    private static UiObject Track(out UiObject filled, Color color)
    {
        filled = Rounded(color).Stretched();
        return new UiObject("Track")
            .With(Skin("ui/field", Theme.Card, blocksPointer: false))
            .Containing(Layer("Inside", filled).Stretched(new Insets(3)));
    }
}
