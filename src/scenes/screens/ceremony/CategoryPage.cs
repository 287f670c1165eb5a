/*
 * Builds the ceremony page that introduces the next category to be judged, with a row of small
 * icons as progress marks. A single table gives each category its icon, title and rule, and both
 * the component's fields and the page's texts are drawn from it. Compose gives the sprites and
 * title keys to the component up front, while the rule and the progress marks change whenever
 * Announced brings a category. TitleOf also serves the points page.
 */
namespace Flintmere.Scenes;

/// <summary>Announces a category and says what is counted in it.</summary>
internal static class CategoryPage
{
    /// <summary>
    /// Of searches this table, and a category without an entry would yield a default tuple with
    /// null strings. The order of the entries is the order of the icons in the progress row.
    /// </summary>
    private static readonly (ConvCategory Category, string Icon, string Title, string Rule)[] s_categories =
    [
        (ConvCategory.BUILDINGS, "icons/category-buildings", "ceremony.crafts", "ceremony.crafts-rule"),
        (ConvCategory.MOOD, "icons/category-mood", "ceremony.people", "ceremony.people-rule"),
        (ConvCategory.RESOURCES, "icons/category-resources", "ceremony.wealth", "ceremony.wealth-rule"),
        (ConvCategory.OVERALL, "icons/category-overall", "ceremony.overall", "ceremony.overall-rule"),
    ];

    public static string TitleOf(ConvCategory category) => Of(category).Title;

    public static UiObject Compose()
    {
        var page = new UI_ConventionScreen_Category();
        (page.spriteBuildings, page.localeCategoryBuildings) = LookOf(ConvCategory.BUILDINGS);
        (page.spriteTribesmen, page.localeCategoryMood) = LookOf(ConvCategory.MOOD);
        (page.spriteResources, page.localeCategoryResources) = LookOf(ConvCategory.RESOURCES);
        (page.spriteOverall, page.localeCategoryOverall) = LookOf(ConvCategory.OVERALL);

        // Made in table order, one icon per entry, which lets the handler below pair icons and
        // entries with Zip.
        var steps = Array.ConvertAll(s_categories, entry => Icon(entry.Icon, 40));
        var sheet = Ceremony.Sheet(
            "ceremony.title",
            Row(steps).Spaced(16).Centered(),
            Divider(),
            Row(Icon(out page.uiIcon, 170).PoppingIn()).Centered(),
            Text(out page.uiTextCategory, 34, FontWeight.Heavy).Centered(),
            Paragraph(out var rule).TextSized(Theme.ButtonText).Centered().Tall(60),
            Ceremony.Onward("ceremony.judge", page.DoOnComplete));
        page.Announced.Bind(category =>
        {
            rule.Text = Localization.Get(Of(category).Rule);
            foreach (var (step, entry) in steps.Zip(s_categories))
            {
                // Compares enum values, so the marks fill from the left only as long as
                // ConvCategory is declared in the table's order. The announced category and those
                // before it are fully opaque, later ones a quarter.
                step.Tinted(Color.White.WithAlpha(entry.Category <= category ? 1 : 0.25f));
            }
        });
        return Ceremony.Page("Category", "presenter/explain", sheet).With(page);
    }

    private static (Sprite, string) LookOf(ConvCategory category) => (Art.Get(Of(category).Icon), TitleOf(category));

    private static (ConvCategory Category, string Icon, string Title, string Rule) Of(ConvCategory category) =>
        Array.Find(s_categories, entry => entry.Category == category);
}
