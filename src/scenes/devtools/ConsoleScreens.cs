/*
 * Composes the console and log screens and the button that leads to the console. Each screen
 * creates its component first, because the widgets are written into its fields while the layout is
 * built, and attaches it to the finished screen last. Typing in the console reaches UI_CLI through
 * the input's Changed event, and hints are made from the row template.
 */
namespace Flintmere.Scenes;

/// <summary>The developer console, its log panel and the button that opens them.</summary>
internal static class ConsoleScreens
{
    private const float HintWidth = 360;

    public static UiObject Console()
    {
        var console = new UI_CLI
        {
            uiContextMenuContainer = new UiObject("Hints"),
            prefabVariableHint = new ObjectTemplate("Hint", HintRow),
        };
        // Starts hidden and is 44 units wider than a hint row, 404 in all, which leaves room
        // around the scrolled rows.
        console.uiContextMenuWindow = Card(Scroll((UiObject)console.uiContextMenuContainer))
            .Named("HintWindow")
            .Sized(HintWidth + 44, 250)
            .Pinned(Anchors.TopRight, -42, -108)
            .Hidden();
        var history = Paragraph(out console.uiOutput)
            .Named("History")
            .Adjust<Label>(text => text.VerticalAlign = VerticalAlign.Top);
        var window = Window(
            "dev.console",
            WideWindow,
            InputLine(out console.uiInput),
            Scroll(history),
            Note("dev.console-help"),
            console.uiContextMenuWindow);
        console.uiInput.Changed.Bind(console.OnInputValueChanged);
        return Screen("Console", window.Tall(FullWindowHeight)).With(console);
    }

    public static UiObject Log()
    {
        var panel = new UI_LogPanel();
        var lines = Paragraph(out panel.uiLogText).TextSized(Theme.SmallText);
        panel.uiLogText.MinSize = Theme.SmallText;
        return Screen("Log", Window("dev.log", WideWindow, Scroll(Column(lines))).Tall(FullWindowHeight)).With(panel);
    }

    /// <summary>
    /// The console is looked up at the click, so the button can be composed before it. Passing true
    /// includes inactive objects, as a closed screen may be.
    /// </summary>
    public static UiObject OpenButton() => HudButton("icons/console", "dev.console")
        .OnClick(() => M_ScreenManager.SChangeScreenPersistentBack(
            Guard.Found(SceneDirector.Root.GetInChildren<UI_CLI>(true)).Owner))
        .With(new UI_OpenCLIButton());

    private static SceneObject HintRow()
    {
        var row = Pressable("Hint", Tone.Plain, Caption(out _).Growing()).Sized(HintWidth, 46);
        row.AnchorMin = row.AnchorMax = Anchors.Top;
        return row;
    }
}
