namespace Flintmere.Scenes;

// Each text comes in two forms: from a key of the text tables, or empty for code to fill.
public static partial class Kit
{
    public static UiObject Heading(string key) => Heading(out _).Saying(key);

    public static UiObject Heading(out Label label) =>
        Text(out label, Theme.HeadingText, FontWeight.Heavy).TextAligned(TextAlign.Center);

    /// <summary>One bold line.</summary>
    public static UiObject Caption(string key) => Caption(out _).Saying(key);

    /// <inheritdoc cref="Caption(string)"/>
    public static UiObject Caption(out Label label) => Text(out label, Theme.BodyText, FontWeight.Bold);

    /// <summary>Text that wraps.</summary>
    public static UiObject Paragraph(string key) => Paragraph(out _).Saying(key);

    /// <inheritdoc cref="Paragraph(string)"/>
    public static UiObject Paragraph(out Label label) => Text(out label, Theme.BodyText, FontWeight.Regular).Wrapping();

    /// <summary>Small, quiet text that wraps.</summary>
    public static UiObject Note(string key) => Note(out _).Saying(key);

    /// <inheritdoc cref="Note(string)"/>
    public static UiObject Note(out Label label) =>
        Text(out label, Theme.SmallText, FontWeight.Regular).Wrapping().Tinted(Theme.FadedInk);

    /// <summary>A number that stands out.</summary>
    public static UiObject Figure(out Label label) => Text(out label, Theme.ButtonText, FontWeight.Heavy);

    /// <summary>A price or amount with its icon.</summary>
    public static UiObject Amount(string icon, out Label label) => Row(Icon(icon, 28), Figure(out label)).Spaced(5);

    /// <summary>A line of a table: an icon and a caption, and the value at the right.</summary>
    public static UiObject Stat(string icon, string key, out Label value) => Stat(Icon(icon), key, out value);

    /// <summary>A line of a table whose icon code fills.</summary>
    public static UiObject Stat(out Image icon, string key, out Label value) => Stat(Icon(out icon), key, out value);

    private static UiObject Stat(UiObject icon, string key, out Label value) =>
        Row(icon, Caption(key).Wrapping().Growing(), Figure(out value).TextAligned(TextAlign.Right));

    public static UiObject Text(out Label label, float size, FontWeight weight)
    {
        label = new Label
        {
            Color = Theme.Ink,
            Format = new TextFormat(size, weight, TextAlign.Left, Wrap: false),
            MinSize = MathF.Min(size, Theme.IconCaptionText),
        };
        return new UiObject("Text").With(label);
    }

    private static UiObject Saying(this UiObject text, string key) => text.With(new LocalizedText(key));
}
