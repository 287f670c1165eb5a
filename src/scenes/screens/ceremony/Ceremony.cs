/*
 * Composes the tribe convention as one layer: a backdrop, then the welcome, category, points and
 * prize pages, with the UI_Convention component on top of them. Page, Sheet and Onward give the
 * pages a common width, presenter and button, and the category and points pages use them too.
 * Onward ties the button to the completion method of the page's own component. Nothing here
 * decides which page is visible.
 */
namespace Flintmere.Scenes;

/// <summary>The stage of a tribe convention, on which the presenter leads through one page after another.</summary>
internal static class Ceremony
{
    public const string IconsAddress = "conventionIcons";
    public const string PlayerBadge = "tribes/player";

    private const float PageWidth = 760;
    private const float GuestHeight = 136;

    /// <summary>By rival id.</summary>
    public static IReadOnlyList<string> RivalBadges { get; } = ["tribes/rival-0", "tribes/rival-1", "tribes/rival-2"];

    public static UiObject Compose() =>
        Layer(
            "Ceremony",
            Backdrop("pictures/ceremony"),
            Welcome(),
            CategoryPage.Compose(),
            PointsPage.Compose(),
            Prize())
            .With(new UI_Convention(), new AudioSource(), new SFX_Self { clip = Sounds.Get("effects/ceremony") });

    /// <summary>
    /// Sets the width itself, so a window made with another width, such as that of the points page,
    /// also gets PageWidth.
    /// </summary>
    public static UiObject Page(string name, string pose, UiObject window) => Layer(
        name,
        window.Wide(PageWidth),
        Icon(pose).Sized(245, 320).Pinned(Anchors.Bottom, x: -500));

    public static UiObject Sheet(string titleKey, params IEnumerable<SceneObject> children) =>
        Window(titleKey, PageWidth, children);

    /// <summary>
    /// The button keeps the same name whatever its caption, so it can be found in the same way on
    /// each page.
    /// </summary>
    public static UiObject Onward(string key, Action next) =>
        Actions(TextButton(key, Tone.Main).Named("ceremony.next").Wide(300).OnClick(next));

    /// <summary>
    /// Sets the player's tile before those of the rivals. Only the rivals' name labels go into
    /// uiTribeNames, in badge order, so the index there is the rival id; the player's caption is
    /// fixed.
    /// </summary>
    private static UiObject Welcome()
    {
        var page =
            new UI_ConventionScreen_Welcome { conventionIcons = Assets.Get<DAT_SOConventionIcons>(IconsAddress) };
        List<UiObject> guests = [Guest(PlayerBadge, Caption("ceremony.your-tribe"), 0)];
        foreach (var (id, badge) in RivalBadges.Index())
        {
            // The player holds place 0, so rival 0 takes place 1 and so on.
            guests.Add(Guest(badge, Caption(out var name), id + 1));
            page.uiTribeNames.Add(name);
        }

        // One column per guest, four with the three rivals, puts the tiles in a single row.
        var table = new UI_Table { columns = guests.Count };
        // The tiles are added when the table's OnAwakeDo fires and not while composing, so until
        // then they exist only in the guests list.
        table.OnAwakeDo.Bind(() => guests.ForEach(table.Add));
        var tribes = new UiObject("Tribes").Tall(GuestHeight).Containing(new UiObject("Table").With(table));
        var sheet = Sheet(
            "ceremony.title",
            Row(Icon(out page.uiEmblem, 150).PoppingIn(), Paragraph("ceremony.welcome").TextSized(21).Growing())
                .Spaced(20),
            Well(tribes),
            Onward("ceremony.begin", page.OnComplete));
        return Page("Welcome", "presenter/welcome", sheet).With(page);
    }

    private static UiObject Guest(string badge, UiObject name, int order)
    {
        var tile = new UI_Tile();
        // The value rises with the place, so the tiles do not pop in alike: 0.2 for the player,
        // then 0.35, 0.5 and 0.65 for the rivals.
        var icon = Icon(badge, 84).Part(out tile.uiIcon).PoppingIn(0.2f + (0.15f * order));
        return Column(Row(icon).Centered(), name.Wrapping().Centered().Part(out tile.uiText))
            .Spaced(4)
            .Padded(new Insets(5, 0))
            .Sized(162, GuestHeight)
            .With(tile);
    }

    /// <summary>
    /// The name, picture and count effect are made before the sheet, since they are both placed in
    /// it and given further parts. The fanfare is an object of its own because two things need it:
    /// the page carries it, and the enabling action calls its PlayOnce.
    /// </summary>
    private static UiObject Prize()
    {
        var page = new UI_ConventionScreen_Prize();
        var count = new UI_PointsEffect { useUnscaledTime = true, time = 1.6f, toScale = 1.1f, endAnimScale = 1.4f };
        var name = Text(out page.textPrizeName, 40, FontWeight.Heavy).Centered().Tinted(Theme.Green).Tall(64);
        var picture = Showcase(out page.imagePrize).Sized(280, 200).PoppingIn();
        var fanfare = new SFX_Self { clip = Sounds.Get("effects/prize") };
        var sheet = Sheet(
            "ceremony.prize",
            Heading("ceremony.prize-won"),
            Row(Icon("icons/gift", 90).PoppingIn(0.2f), picture, Icon("icons/trophy", 90).PoppingIn(0.3f))
                .Spaced(36)
                .Centered(),
            new UiObject("Amount")
                .Tall(64)
                .Containing(name.Wide(460).Pinned(Anchors.Center).With(count, new UiGroup())),
            Note("ceremony.prize-rule").Centered(),
            Onward("ceremony.take", page.OnComplete));
        return Page("Prize", "presenter/cheer", sheet)
            .With(page, new AudioSource(), fanfare, new UT_DoOnEnable { action = new(fanfare.PlayOnce) });
    }
}
