/*
 * Composes the gallery, a window with one page of building tiles and one of conventions, under a
 * tab for each. UI_Achievements receives the containers, the data assets and the templates from
 * which tiles are made, while UI_AchievButtons receives the two pages and the parts of the tabs.
 * Both are attached to the screen at the end, when their fields are filled.
 */
namespace Flintmere.Scenes;

internal static class GalleryScreen
{
    private const int Columns = 5;

    /// <summary>
    /// Each card is drawn smaller than this, since BuildingTile insets it by half a gap on each
    /// side.
    /// </summary>
    private static readonly Vector2 s_cell = new(175, 168);

    /// <summary>By convention id.</summary>
    private static readonly string[] s_conventionNames =
        [
            "gallery.convention-0",
            "gallery.convention-1",
            "gallery.convention-2",
            "gallery.convention-3",
            "gallery.convention-4",
        ];

    public static UiObject Compose(MenuRoutes routes)
    {
        var buildings = new UiObject("Buildings").With(new UI_TableV2 { m_cellSize = s_cell });
        var list = Scroll(buildings);

        // The table counts its columns before the window is laid out, and grows downwards.
        buildings.AnchorMin = buildings.AnchorMax = buildings.Pivot = Anchors.Top;
        // Five columns of 175 come to 875, which stays under the window's width of 980.
        buildings.Wide(Columns * s_cell.X);
        var conventions = Row();
        var gallery = new UI_Achievements
        {
            buildingsContainer = buildings,
            conventionContainer = conventions,
            buildingIcons = Assets.Get<DAT_SOBuildingIcons>("Buildings/buildingIcons"),
            buildingNames = Assets.Get<DAT_LocaleBuildingsAsset>(M_LoadingManager.PATH_LOCALE_BUILDINGS),
            conventionIcons = Assets.Get<DAT_SOConventionIcons>(Ceremony.IconsAddress),
            gameData = Assets.Get<DAT_Game>(M_LoadingManager.PATH_DAT_GAME),
            buildingTileTemplate = new ObjectTemplate("BuildingTile", BuildingTile),
            conventionTileTemplate = new ObjectTemplate("ConventionTile", ConventionTile),
        };
        // The names are a row of their own under the tiles. As names and tiles both take equal
        // shares of the width, the name at index 2 stands under the third tile, so the order of
        // the array must match that of the tiles.
        var names =
            Row(s_conventionNames.Select(key => Caption(key).Wrapping().Centered().Growing())).Aligned(Align.Start);
        var note = Spoken("presenter/explain", Paragraph("gallery.conventions-note")).Padded(new Insets(120, 10));
        // Both pages grow to fill the same room in the window, so only one should be shown at a
        // time; the buildings come first and the conventions start hidden.
        var tabs = new UI_AchievButtons
        {
            uiBuildings = Column(list, Note("gallery.buildings-note").Centered()).Growing(),
            uiConventions = Column(conventions, names, note).Justified(Align.Center).Growing().Hidden(),
        };
        var back = routes.To(MenuRoutes.Main);
        var window = Window(
            "menu.gallery",
            WideWindow,
            Row(
                Tab("gallery.buildings", out tabs.uiBtnBuildings, out tabs.uiBgBtnBuildings),
                Tab("gallery.conventions", out tabs.uiBtnConventions, out tabs.uiBgBtnConventions)),
            tabs.uiBuildings,
            tabs.uiConventions,
            CloseButton(back));
        return Screen(MenuRoutes.Gallery, Outside(back), window.Tall(FullWindowHeight)).With(gallery, tabs);
    }

    private static UiObject Tab(string key, out Button button, out SceneObject chosen)
    {
        // The chosen look repeats the caption in white on a teal plate that covers the whole
        // button. Being stretched, it is outside the layout and has no effect on the button's
        // size.
        chosen = Plate(Caption(key).TextSized(Theme.ButtonText).Tinted(Color.White))
            .Padded(new Insets(18, 4, 18, 10))
            .Tinted(Theme.Teal)
            .Centered()
            .Stretched();
        return TextButton(key).Growing().Part(out button).Containing(chosen);
    }

    private static UiObject BuildingTile()
    {
        // The name keeps a fixed height of 42 whether it wraps or not, so the pictures in a row of
        // tiles stay equally tall.
        var tile = new UI_AchievBuilding { spriteUnknown = Art.Get("icons/unknown") };
        var name = Caption(out tile.uiText).TextSized(Theme.SmallText).Wrapping().Centered().Tall(42);
        var card = Card(Showcase(out tile.uiIcon).Growing(), name).Spaced(0).Padded(new Insets(8, 8, 8, 10));
        // The outer object takes the size of the table's cell and the card follows it with a
        // margin of 5. A cell of 175 x 168 thus holds a card of 165 x 158, and neighbouring cards
        // lie 10 apart.
        return new UiObject("Cell").Containing(card.Stretched(new Insets(Theme.Gap / 2))).With(tile);
    }

    private static UiObject ConventionTile()
    {
        var tile = new UI_AchievConv();
        return Card(Icon(out tile.uiIcon, 130)).Centered().Tall(180).Growing().With(tile);
    }
}
