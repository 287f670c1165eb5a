namespace Flintmere.Scenes;

public static partial class Kit
{
    /// <summary>A hidden question or notice that lies over its screen and keeps the pointer from it.</summary>
    public static UiObject Dialog(
        string name,
        string titleKey,
        UiObject message,
        params IEnumerable<SceneObject> buttons) =>
        Screen(name, Dimmer(), Window(titleKey, NarrowWindow, message, Actions(buttons)).Spaced(18))
            .With(new CoversWindows());

    /// <summary>The presenter in one of the poses, beside what is said.</summary>
    public static UiObject Spoken(string pose, UiObject words) =>
        Row(Icon(pose).Sized(130, 170), words.Growing()).Spaced(16);

    /// <summary>Clear ground under a window that is not on the game's screen stack: a click beside it leaves.</summary>
    public static UiObject Outside(Action leave) =>
        Layer("Outside").With(new Fill { Color = Color.Clear, BlocksPointer = true }, new Button()).OnClick(leave);

    /// <summary>The red cross on the corner of a window that is not on the game's screen stack.</summary>
    public static UiObject CloseButton(Action close) =>
        GlyphButton("glyphs/close", Tone.Danger)
            .OnClick(close)
            .OnKey(Key.Escape)
            .Pinned(Anchors.TopRight, -18, -18, pivot: Anchors.Center);
}
