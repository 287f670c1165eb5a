/*
 * Composes the viewer screen for a researched building and supplies the template from which its
 * widgets are made. The widgets and the two points of their way live outside that screen, in the
 * layer passed to Compose. The viewer component holds the references that tie the template, the
 * points and the screen's labels together.
 */
namespace Flintmere.Scenes;

/// <summary>The widget that announces a researched building at the right edge, and the screen that it opens.</summary>
internal static class ResearchNotices
{
    private const float WidgetWidth = 168;
    private const float WidgetY = 130;

    /// <param name="misc">The layer that the widgets join; their way is marked out in it.</param>
    public static UiObject Compose(UiObject misc)
    {
        // Both points are measured from the right edge to the widget's centre. The start lies 168
        // outside, so a card 168 wide begins 84 beyond the edge. The resting point lies 84 plus
        // the margin plus 8 inside, which keeps the card's right side clear of the edge by the
        // margin plus 8.
        var viewer = new UI_ScreenEventsViewer
        {
            iconWidgetTemplate = new ObjectTemplate("ResearchWidget", Widget),
            spawnPointWidget = Point("WidgetStart", Anchors.Right, WidgetWidth, WidgetY),
            pointAnimWidget = Point("WidgetRest", Anchors.Right, (-WidgetWidth / 2) - Theme.ScreenMargin - 8, WidgetY),
        };
        misc.Containing(viewer.spawnPointWidget, viewer.pointAnimWidget);

        var description = new LocalizedText("build.researched-text");
        // The viewer needs the raw format, so it is stored first and the callback is run after it.
        // Swapping the two would run the callback with the previous format.
        description.Delivered.Bind(format =>
        {
            viewer.localizedDesc = format;
            viewer.LocalizedCallback();
        });
        var window = Window(
            "build.researched",
            NarrowWindow,
            Showcase(out viewer.uiImage).Tall(240),
            Heading(out viewer.uiBuilding),
            Paragraph(out viewer.uiDesc).Centered(),
            Actions(TextButton("build.researched-ok", Tone.Main).Wide(220).With(new UI_ButtonBack())));
        return Screen("ResearchViewer", window).With(viewer, description);
    }

    /// <summary>
    /// Makes one widget for the template. It is returned hidden, and the fanfare hangs on its being
    /// enabled, so the sound belongs to showing the widget and not to building it.
    /// </summary>
    private static SceneObject Widget()
    {
        var widget = new UI_IconEventWidget();
        var fanfare = new SFX_Self { clip = Sounds.Get("effects/research") };
        var face = Column(
            Showcase(out widget.uiImage).Tall(96),
            Caption(out widget.uiText).Wrapping().Centered().TextSized(Theme.SmallText));
        var card = Pressable("ResearchNotice", Tone.Card, face.Spaced(4).Growing())
            .Tinted(Theme.Gold)
            .Part(out widget.uiButton);
        // The button is a sibling of the card and not its child, and its centre is pinned near the
        // column's top right corner.
        var close = GlyphButton("glyphs/close", Tone.Danger)
            .Named("DismissNotice")
            .Sized(44, 46)
            .OnClick(widget.OnClickClose)
            .Part(out widget.uiBtnClose)
            .Pinned(Anchors.TopRight, -6, -6, pivot: Anchors.Center);
        return Column(card, close)
            .Wide(WidgetWidth)
            .Pinned(Anchors.Right, pivot: Anchors.Center)
            .With(widget, new UI_AnimMoveOn { ignoreTimePause = true }, new AudioSource(), fanfare)
            .With(new UT_DoOnEnable { action = new(fanfare.PlayOnce) })
            .Hidden();
    }
}
