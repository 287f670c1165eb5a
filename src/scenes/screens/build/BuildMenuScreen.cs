/*
 * Composes the build menu, a window with five filter tabs over a scrolled grid of buildings.
 * UI_ScreenBuild gets the containers, the tabs and the template for its elements, and reports a
 * changed filter through onFiltered. The handler here then scrolls up, picks the text for an empty
 * list and repaints the tabs.
 */
namespace Flintmere.Scenes;

internal static class BuildMenuScreen
{
    private const float TabWidth = 168;
    /// <summary>
    /// The distance between the centres of neighbouring tabs, which leaves 12 between them. A tab
    /// scaled by 1.06 is about 178 wide and still fits.
    /// </summary>
    private const float TabPitch = 180;

    public static UiObject Compose()
    {
        var menu = new UI_ScreenBuild
        {
            elemPrefab = new ObjectTemplate("Template", Element),
            container = Grid(columns: 4, cellHeight: 218),
            containerNotActive = new UiObject("NotShown").Hidden(),
            emptyNote = EmptyNote("build.empty").Hidden(),
            resizeScale = new Vector2(1.06f),
        };

        // The menu moves and scales the chosen tab itself, so no layout may place them.
        var tabs = new UiObject("Filters").Tall(56).Containing(
            Tab("build.all", -2).Part(out menu.uiFilterAll),
            Tab("build.houses", -1).Part(out menu.uiFilterHouses),
            Tab("build.monuments", 0).Part(out menu.uiFilterMonuments),
            Tab("build.built", 1).Part(out menu.uiFilterBuilt),
            Tab("build.not-built", 2).Part(out menu.uiFilterNotBuilt));
        var grid = Scroll((UiObject)menu.container).Part(out ScrollView list).Containing(menu.emptyNote);
        // Looked up once and kept by the handler below, which changes its key at each filtering.
        var emptyText = menu.emptyNote.GetInChildren<LocalizedText>()!;
        menu.onFiltered.Bind(chosen =>
        {
            // A position kept from a longer list could lie beyond the end of a shorter one.
            list.ScrollToTop();

            // What has not been thought of yet may still come; what has not been built is up to the player.
            emptyText.Key = chosen == menu.uiFilterBuilt ? "build.empty-built" : "build.empty";
            // Every child is repainted, so the tab chosen before loses its look without being
            // remembered. Anything put into this object must therefore have an image and a label,
            // or Paint fails.
            foreach (var tab in tabs.Children)
            {
                Paint(tab, tab == chosen.Owner ? Tone.Chosen : Tone.Plain);
            }
        });
        var window = Window("build.title", WideWindow, tabs, grid).Tall(FullWindowHeight);
        return Screen("Build", window, menu.containerNotActive).With(menu);
    }

    public static UI_PriceTag PriceTag() => new() { coveredColor = Theme.Ink, lackingColor = Theme.Red };

    /// <summary>
    /// Places count from the middle tab: -2 gives -360 and 2 gives 360, so the five tabs span 720 +
    /// 168 = 888 of the window's 980.
    /// </summary>
    private static UiObject Tab(string key, int place) =>
        TextButton(key).Wide(TabWidth).Pinned(Anchors.Center, place * TabPitch);

    private static void Paint(SceneObject tab, Tone tone)
    {
        tab.Require<Image>().Color = FaceOf(tone);
        tab.GetInChildren<Label>()!.Color = InkOn(tone);
    }

    private static SceneObject Element()
    {
        var icon = new UI_IconBuildScreen();
        var price = PriceTag();
        // The grey cover with its lock and the star are pinned or stretched over the picture,
        // outside the layout, so showing or hiding them moves nothing else.
        var picture = Showcase(out icon.uiBuilding).Growing().Containing(
            Rounded(Color.FromRgb(0x9aa088).WithAlpha(0.62f)).Named("Cover").Stretched().Part(out icon.uiGrayOut)
                .Containing(Icon("icons/lock", 28).Pinned(Anchors.BottomRight, -4, 4)),
            Icon("icons/star", 28).Named("Built").Pinned(Anchors.TopRight, -4, -4).Part(out icon.uiMarkIcon));
        var face = Column(
            picture,
            Caption(out icon.uiText).Centered().Tall(26),
            Row(Amount("icons/food", out price.food), Amount("icons/research", out price.research)).Centered());
        // Both components go on the outermost object, after the composing above has filled their
        // fields.
        return Pressable("Template", Tone.Card, face.Spaced(2).Growing()).Aligned(Align.Stretch).With(icon, price);
    }
}
