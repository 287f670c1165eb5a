/*
 * Narrows the build menu's grid to one filter at a time and enlarges that filter's button.
 * FilterFor refills the grid with all available templates, and then the filter's own method moves
 * the elements that fail into containerNotActive. The payload that the refill puts on each icon is
 * what the filters test, so they only work on a filled grid. m_filtering records the current
 * filter, both for reopening the menu and for shrinking the right button later.
 */
namespace Flintmere;

public sealed partial class UI_ScreenBuild
{
    public const uint FILTER_NOTBUILT = 1;
    public const uint FILTER_HOUSE = 2;
    public const uint FILTER_MONUMENTS = 4;
    public const uint FILTER_BUILT = 8;
    public const uint FILTER_ALL = 16;

    public Button uiFilterNotBuilt = null!;
    public Button uiFilterBuilt = null!;
    public Button uiFilterHouses = null!;
    public Button uiFilterMonuments = null!;
    public Button uiFilterAll = null!;

    /// <summary>The scale of the chosen filter's button.</summary>
    public Vector2 resizeScale = new(1.1f, 1.1f);

    /// <summary>Raised with the button of the filter that has just been applied.</summary>
    public Signal<Button> onFiltered = new();

    /// <summary>
    /// Zero until the first filter is applied, so the first ResizeBackAll finds no button to
    /// shrink.
    /// </summary>
    private uint m_filtering;

    // In the order in which they take precedence.
    private (uint Bit, Button Button, Action? Apply)[] Filters =>
    [
        (FILTER_MONUMENTS, uiFilterMonuments, FilterMonument),
        (FILTER_HOUSE, uiFilterHouses, FilterHouses),
        (FILTER_BUILT, uiFilterBuilt, FilterBuilt),
        (FILTER_NOTBUILT, uiFilterNotBuilt, FilterNotBuilt),
        (FILTER_ALL, uiFilterAll, null),
    ];

    public void FilterNotBuilt() => Keep(FILTER_NOTBUILT, (_, count) => count < 1);

    public void FilterBuilt() => Keep(FILTER_BUILT, (_, count) => count >= 1);

    public void FilterHouses() => Keep(FILTER_HOUSE, (template, _) => template.m_buildingType == BuildingType.HOUSE);

    public void FilterMonument() => Keep(FILTER_MONUMENTS, (template, _) => template.m_tag == TAG_DECORATION_BUILDING);

    public void FilterFor(uint filtering, Vector2 amount)
    {
        // Takes the first match in table order, so 6, which holds the house and monument bits,
        // selects monuments. With no match, Find returns a default tuple whose Bit is 0.
        var (bit, button, apply) = Array.Find(Filters, filter => (filtering & filter.Bit) != 0);
        if (bit == 0)
        {
            return;
        }

        // Must run before SetupCleanGrid, which resets m_filtering and with it the knowledge of
        // which button is enlarged.
        ResizeBackAll(amount);
        SetupCleanGrid();
        apply?.Invoke();
        ResizeButton(button, amount);
        emptyNote?.SetActive(container.Children.IsEmpty);
        onFiltered.Raise(button);
    }

    /// <summary>The button grows with its lower edge in place.</summary>
    public void ResizeButton(Button button, Vector2 amount)
    {
        button.Box.LocalScale = amount;
        button.Box.AnchoredPosition += Rise(button, amount);
    }

    /// <summary>
    /// Needs the same amount that enlarged the button; a different one would leave it shifted from
    /// its place.
    /// </summary>
    public void ResizeButtonBack(Button button, Vector2 amount)
    {
        button.Box.LocalScale = Vector2.One;
        button.Box.AnchoredPosition -= Rise(button, amount);
    }

    public void ResizeBackAll(Vector2 amount)
    {
        foreach (var filter in Filters.Where(filter => (m_filtering & filter.Bit) != 0))
        {
            ResizeButtonBack(filter.Button, amount);
        }
    }

    /// <summary>
    /// Half of the added height: a button 40 high at a scale of 1.1 gains 4 and moves by 2.
    /// </summary>
    private static Vector2 Rise(Button button, Vector2 amount) => new(0, button.Box.SizeDelta.Y * (amount.Y - 1) / 2);

    private void Keep(uint filter, Func<DAT_Building, int, bool> passes)
    {
        foreach (var element in container.Children)
        {
            // An element without an icon or a matching payload is not judged and stays in the
            // grid.
            if (element.Get<UI_IconBuildScreen>()?.GetPayload() is UT_Pair<DAT_Building, int> payload
                && !passes(payload.first, payload.second))
            {
                element.SetParent(containerNotActive);
            }
        }

        // Replaces the FILTER_ALL that SetupCleanGrid has just set.
        m_filtering = filter;
    }
}
