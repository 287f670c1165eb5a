namespace Flintmere.Scenes;

/// <summary>The pieces that all screens are built from. This file holds those that arrange others.</summary>
public static partial class Kit
{
    /// <summary>A UI that spans the screen. Higher orders lie on top.</summary>
    public static UiObject Canvas(string name, int order, params IEnumerable<SceneObject> children) =>
        new UiObject(name).With(new UiCanvas { Order = order }).Containing(children);

    /// <summary>A UI in the world, in art units about its origin.</summary>
    public static UiObject WorldCanvas(string name, params IEnumerable<SceneObject> children) =>
        new UiObject(name) { LocalScale = new Vector2(1 / Sprite.UnitsPerWorldUnit) }
            .With(new UiCanvas { IsInWorld = true })
            .Containing(children);

    /// <summary>Spans its parent; its children place themselves.</summary>
    public static UiObject Layer(string name, params IEnumerable<SceneObject> children) =>
        new UiObject(name).Stretched().Containing(children);

    /// <summary>A place without a size, such as the end of a move.</summary>
    public static UiObject Point(string name, Vector2 anchor, float x = 0, float y = 0) =>
        new UiObject(name).Pinned(anchor, x, y);

    public static UiObject Row(params IEnumerable<SceneObject> children) =>
        new UiObject("Row").With(new ListLayout(isRow: true) { Spacing = Theme.Gap }).Containing(children);

    public static UiObject Column(params IEnumerable<SceneObject> children) =>
        new UiObject("Column").With(new ListLayout(isRow: false) { Spacing = Theme.Gap }).Containing(children);

    public static UiObject Grid(int columns, float cellHeight, params IEnumerable<SceneObject> children) =>
        new UiObject("Grid").With(new GridLayout(columns, cellHeight) { Spacing = Theme.Gap }).Containing(children);

    /// <summary>Takes up the room that a row or column has left over.</summary>
    public static UiObject Spacer() => new UiObject("Spacer").Growing();

    public static UiObject Divider() => new UiObject("Divider").With(new Fill { Color = Theme.Sand }).Tall(2);

    /// <summary>
    /// Scrolls a column or grid up and down and grows to fill its own column. Content without a layout keeps the height
    /// that code gives it, and is centre-pivoted in a viewport whose origin is its top edge.
    /// </summary>
    public static UiObject Scroll(UiObject content)
    {
        const float barWidth = 12;
        content.AnchorMin = Anchors.TopLeft;
        content.AnchorMax = Anchors.TopRight;
        content.FitsContent = content.Get<UiLayout>() is not null;
        content.Pivot = content.FitsContent ? Anchors.Top : Anchors.Center;
        var view = new ScrollView(content);
        var viewport = new UiObject("Viewport")
            .Stretched(new Insets(0, 0, barWidth + 6, 0))
            .With(new Fill { Color = Color.Clear, BlocksPointer = true }, new ClipMask(), view)
            .Containing(content);
        viewport.Pivot = Anchors.Top;

        var thumb = Rounded(Theme.Wood).Stretched();
        var bar =
            Rounded(Theme.Sand).Named("ScrollBar").Containing(thumb).With(new UiGroup(), new ScrollBar(view, thumb));
        bar.Require<Image>().BlocksPointer = true;
        bar.AnchorMin = Anchors.BottomRight;
        bar.AnchorMax = Anchors.TopRight;
        bar.Pivot = Anchors.Right;
        bar.SizeDelta = new Vector2(barWidth, 0);
        return new UiObject("Scroll").Growing().Containing(viewport, TopFade(view, barWidth + 6), bar);
    }

    /// <summary>Lets rows melt into the paper as they leave the view.</summary>
    private static UiObject TopFade(ScrollView view, float rightMargin)
    {
        const float height = 22;
        var edge = new SoftEdge(Vector2.UnitY) { Color = Theme.Paper };
        var fade = new UiObject("TopFade")
        {
            AnchorMin = Anchors.TopLeft,
            AnchorMax = Anchors.TopRight,
            Pivot = Anchors.TopLeft,
            SizeDelta = new Vector2(-rightMargin, height),
        };
        return fade.With(
            edge,
            new UI_VerticalScrollDoubleSoftMask { scrollRect = view, topGradientMask = edge, gradientSize = height });
    }
}
