/*
 * Composes the overview of the tribe: two pressable counts for settlers and buildings, and below
 * them the monthly food, upkeep and research. The layout only creates the labels and passes them
 * to UI_ScreenStats, whose methods also answer the clicks on the two counts.
 */
namespace Flintmere.Scenes;

internal static class StatsScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenStats();
        // The row is kept in a variable because the screen needs two references from it: the
        // value's label here, and a part of the row itself below.
        var upkeep = Stat("icons/upkeep", "reports.upkeep-per-month", out screen.uiUpkeepValuePerMonth);
        var window = Window(
            "reports.tribe",
            NarrowWindow + 100,
            Row(
                Count("icons/settler", "reports.settlers", out screen.uiValueSettlers).OnClick(screen.ShowAllSettlers),
                Count("icons/house", "reports.buildings", out screen.uiValueBuildings)
                    .OnClick(screen.ShowAllBuildings)),
            Well(
                    Heading("reports.each-month"),
                    Stat("icons/food", "reports.food-per-month", out screen.uiValueFood),
                    upkeep.Part(out screen.uiTextUpkeepPerMonth),
                    Divider(),
                    Stat("icons/research", "reports.research-per-month", out screen.uiValueTech))
                .Padded(18));
        return Screen("Tribe", window.Spaced(14)).With(screen);
    }

    /// <summary>
    /// The key serves twice, as the pressable's name and as its heading. The click is left to the
    /// caller.
    /// </summary>
    private static UiObject Count(string icon, string key, out Label count) => Pressable(
            key,
            Tone.Card,
            Column(
                    Rounded(Theme.Meadow).Tall(120).Containing(
                        Row(Icon(icon, 84), Heading(out count).TextSized(48)).Pinned(Anchors.Center)),
                    Row(Heading(key), Icon("glyphs/right", 22).Tinted(Theme.Ink)).Centered())
                .Growing())
        .Growing();
}
