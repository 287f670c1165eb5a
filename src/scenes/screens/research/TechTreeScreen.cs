/*
 * Composes the research tree around one current building, with its predecessors on the left, its
 * successors on the right and bands for the connections. UI_TechTreeScreen receives the containers
 * and the templates for neighbours and bands; this code places them but creates no neighbour
 * itself. Three starter buildings serve as ways in, both as shortcuts at the foot of the window
 * and as tiles in a chooser laid over the tree. The columns must exist before their margins, which
 * copy their position.
 */
namespace Flintmere.Scenes;

internal static class TechTreeScreen
{
    /// <summary>
    /// Distance of each column's centre line from its edge of the canvas; the right column uses it
    /// negated.
    /// </summary>
    private const float ColumnInset = 260;
    private const float ColumnHeight = 540;

    // The window spans the canvas, whose edges the columns and their bands are measured from.
    private const float MiddleY = 14;

    /// <summary>
    /// Building ids. The shortcuts, the chooser's tiles and its startIds are all derived from this
    /// array, so a change here reaches all three.
    /// </summary>
    private static readonly int[] s_starters = [1, 2, 3];
    private static readonly Color s_band = Color.Lerp(Theme.Sand, Theme.Wood, 0.55f);

    public static UiObject Compose()
    {
        var tree = new UI_TechTreeScreen
        {
            spriteBuildingUnknown = Art.Get("icons/unknown"),
            prefabConnectedBuilding = new ObjectTemplate("Neighbour", Neighbour),
            prefabConnection =
                new ObjectTemplate("Band", () => new UiObject("Band").With(new UI_TechTreeCurve { Color = s_band })),
            containerConnections = Point("Bands", Anchors.Center, y: MiddleY),
            containerPredecessors = NeighbourColumn("Predecessors", Anchors.Left, ColumnInset),
            containerSuccessors = NeighbourColumn("Successors", Anchors.Right, -ColumnInset),
        };
        var window = Window(
            "tree.title",
            WideWindow,
            Spacer(),
            Row([Note("tree.rule").Growing(), .. s_starters.Select(Shortcut)]));
        // Anchoring to both sides makes the width follow the canvas. The fixed width from Window
        // has to be cleared for that, and the size delta of -80 then means 80 narrower than the
        // canvas.
        window.AnchorMin = Anchors.Left;
        window.AnchorMax = Anchors.Right;
        window.FixedWidth = null;
        window.Tall(FullWindowHeight).SizeDelta = new Vector2(-80, FullWindowHeight);

        var middle = Card(
            Tile(out tree.uiCurrBuilding),
            Paragraph(out tree.uiAdvice).Centered().TextSized(Theme.SmallText).Tall(68));
        // The order of the children matters: the bands come before the columns and the middle
        // card, and the chooser comes last because it has to cover the tree.
        return Screen(
                "TechTree",
                window,
                Margin(tree.containerPredecessors, "tree.comes-from", "presenter/explain", "tree.comes-from-nothing"),
                Margin(tree.containerSuccessors, "tree.leads-to", "presenter/cheer", "tree.leads-to-nothing"),
                tree.containerConnections,
                tree.containerPredecessors,
                tree.containerSuccessors,
                middle.Spaced(2).Wide(280).Pinned(Anchors.Center, y: MiddleY),
                Chooser(out tree.techTreeChooser))
            .With(tree, new UI_TechTreeHelper { techScreen = tree });
    }

    /// <summary>
    /// The column has no width of its own and a central pivot, so x is the line on which its centre
    /// stands.
    /// </summary>
    private static UiObject NeighbourColumn(string name, Vector2 edge, float x) =>
        new UiObject(name).Sized(0, ColumnHeight).Pinned(edge, x, MiddleY, pivot: Anchors.Center);

    /// <summary>The title over a column, and the presenter who stands in it while it is empty.</summary>
    private static UiObject Margin(UiObject column, string titleKey, string pose, string emptyKey)
    {
        var title = Heading(titleKey).Tinted(Theme.FadedInk).Pinned(Anchors.Center, y: 220);
        var note = Column(Row(Icon(pose).Sized(160, 210)).Centered(), Note(emptyKey).Centered())
            .Wide(300)
            .Pinned(Anchors.Center);
        // Takes the anchor and x from the column, so both share one centre line: 260 from the left
        // edge, or -260 from the right. Only the note is given to ShownWhileEmpty; the title stays
        // in either case.
        return Point(titleKey, column.AnchorMin, column.AnchoredPosition.X, MiddleY)
            .Containing(title, note)
            .With(new ShownWhileEmpty(note, column));
    }

    /// <summary>
    /// Used for the current building and for each choice in the chooser. The two points on its left
    /// and right sides must be children of the tile, so that they move with it.
    /// </summary>
    private static UiObject Tile(out UI_TechTreeCurrBuilding tile)
    {
        tile = new UI_TechTreeCurrBuilding
        {
            pointConnPredecessor = Point("In", Anchors.Left),
            pointConnSuccessor = Point("Out", Anchors.Right),
        };
        return Column(
            Showcase(out tile.uiIcon).Tall(180),
            Heading(out tile.uiText).Tall(34),
            tile.pointConnPredecessor,
            tile.pointConnSuccessor)
            .Spaced(4)
            .With(tile);
    }

    /// <summary>
    /// Makes one neighbour for the template; the component on it holds the labels, picture and
    /// button that differ from building to building.
    /// </summary>
    private static SceneObject Neighbour()
    {
        var tile = new UI_TechTreeConnectedBuilding();
        var words = Column(Caption(out tile.uiName), Text(out tile.uiLink, Theme.SmallText, FontWeight.Regular));
        return Pressable("Neighbour", Tone.Card, Showcase(out tile.uiIcon).Sized(104, 96), words.Spaced(2).Growing())
            .Sized(350, 122)
            .Part(out tile.uiButton)
            .With(tile);
    }

    // The three lines of research meet only later, so each needs its own way in.
    private static UiObject Shortcut(int id)
    {
        var button = Pressable($"Starter{id}", Tone.Plain, Icon(out var picture, 50))
            .Padded(new Insets(0, 0, 0, 6))
            .Sized(78, 66);
        picture.Fit = ImageFit.ContainPainted;
        // The picture is fetched each time the button is enabled and not once at composition,
        // because the icon depends on the building's availability, which can change during play.
        return button
            .OnClick(() => UI_TechTreeHelper.SGenerateForBuilding(id))
            .With(new UT_DoOnEnable
            {
                action = new(() => picture.Sprite = M_BuildingManager.SGetBuildingIconConsideringAvail(id)),
            });
    }

    /// <summary>
    /// Builds one tile per starter. The tiles join builingComps in the order of startIds, so the
    /// same index means the same building in both lists; keep it so when changing the loop.
    /// </summary>
    private static UiObject Chooser(out UI_TechTreeChooser chooser)
    {
        chooser = new UI_TechTreeChooser { startIds = [.. s_starters] };
        var entries = Row().Spaced(20).Centered();
        foreach (var id in s_starters)
        {
            entries.Containing(
                Pressable($"Choose{id}", Tone.Card, Tile(out var tile).Growing()).Wide(280).Part(out tile.uiButton));
            chooser.builingComps.Add(tile);
        }

        // It hides the tree but leaves the window's frame and title in sight.
        var sheet = Column(Heading("tree.choose"), entries, Paragraph("tree.rule").Centered())
            .Spaced(26)
            .Justified(Align.Center)
            .With(new Fill { Color = Theme.Paper, BlocksPointer = true });
        // Stretched between both sides like the window, but 140 narrower than its layer. It is 70
        // lower than the window and shifted down by 18, so with both centred it leaves 35 + 18 =
        // 53 free at the top and 17 at the bottom.
        sheet.AnchorMin = Anchors.Left;
        sheet.AnchorMax = Anchors.Right;
        sheet.SizeDelta = new Vector2(-140, FullWindowHeight - 70);
        sheet.AnchoredPosition = new Vector2(0, -18);
        return Layer("Chooser", sheet).With(chooser);
    }
}
