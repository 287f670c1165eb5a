/*
 * Composes the page of one settler and explains the mood on it as four rows of points: work, job,
 * wares and bonus. Build runs once, and its helpers fill the fields of the shared UI_ScreenSettler
 * as well as the labels kept here, through out arguments. From then on Explain does the work:
 * bound to onFilled, it takes the settler and rewrites the advice, the points, the badges of the
 * wares and the state under each of them.
 */
namespace Flintmere.Scenes;

/// <summary>A settler's page, laid out as the sum that makes the mood.</summary>
internal sealed class SettlerScreen
{
    private const float SideWidth = 240;
    private const float TileHeight = 72;

    private readonly UI_ScreenSettler _screen = new() { spriteWhenNoWorkplace = Art.Get("emoticons/sleepy") };
    private readonly WareWishes _wishes = new();
    /// <summary>
    /// One index serves the settler's favourite ware, its badge in the wishes and its caption here,
    /// so the three must stay in step.
    /// </summary>
    private readonly Label[] _wishStates = new Label[3];
    /// <summary>
    /// This label and the four below are null until Reasons has composed them, so Explain must not
    /// run before Build is through.
    /// </summary>
    private Label _advice = null!;
    private Label _fromWork = null!;
    private Label _fromJob = null!;
    private Label _fromWares = null!;
    private Label _fromBonus = null!;

    public static UiObject Compose() => new SettlerScreen().Build();

    /// <summary>
    /// The growing caption takes the spare width, which pushes the tiles and then the points to the
    /// right edge. The points are 56 wide in each row, so that they line up like the figures of a
    /// sum.
    /// </summary>
    private static UiObject Reason(string icon, string key, out Label points, params IEnumerable<SceneObject> tiles) => Well(
            Row(
            [
                Icon(icon),
                Caption(key).Wrapping().Growing(),
                .. tiles,
                Heading(out points).TextAligned(TextAlign.Right).Wide(56),
            ]))
        .Named(key)
        .Padded(new Insets(12, 8));

    // The name under the picture is for developers; the screen hides it from players.
    private static UiObject Tile(out UI_Tile tile, UiObject picture, Image icon, UiObject caption)
    {
        var name = Text(out var label, Theme.IconCaptionText, FontWeight.Bold).Outlined().Pinned(Anchors.Top);
        // Only the picture is placed in the tree; the icon is merely handed to the UI_Tile, so it
        // has to be the image within that same picture.
        tile = new UI_Tile { uiIcon = icon, uiText = label };
        return Column(picture.Containing(name), caption.Centered())
            .Spaced(3)
            .Aligned(Align.Center)
            .Wide(112)
            .With(tile);
    }

    private static UiObject Place(string key, out Button button, out Image icon) =>
        Pressable(key, Tone.Card, Column(Showcase(out icon).Tall(84), Caption(key).Centered()).Spaced(4).Growing())
            .Growing()
            .Part(out button);

    private static void ShowPoints(Label label, int points)
    {
        // The format has a part each for above, below and at zero: 3 reads "+3", -2 reads "-2" and
        // 0 reads "0" without a sign.
        label.Text = $"{points:+0;-0;0}";
        label.Color = points switch
        {
            > 0 => Theme.Green,
            < 0 => Theme.Red,
            _ => Theme.FadedInk,
        };
    }

    /// <summary>
    /// The first case that holds wins, so a settler in training gets that advice even if wares are
    /// missing too. The check for a job must stay ahead of the one for a hated job, which looks up
    /// the building of the workplace.
    /// </summary>
    private static string AdviceFor(ISettler settler) => settler switch
    {
        _ when settler.HasFlag(SettlerFlags.TRAINING) => "settlers.advice-training",
        _ when !settler.HasJob => "settlers.advice-idle",
        _ when M_BuildingManager.SGetTemplIdFromBuilding(settler.GetWorkplace()) == settler.HatedJob =>
            "settlers.advice-hated",
        _ when !Enumerable.Range(0, 3).All(index => WareWishes.IsMet(settler, index)) => "settlers.advice-wares",
        _ => "settlers.advice-content",
    };

    /// <summary>
    /// A ware that is being produced counts as made whether or not it is among the available ones.
    /// Of the rest, an available ware is missing, and one that is not available is unknown.
    /// </summary>
    private static string StateOfWish(ISettler settler, int index) => settler switch
    {
        _ when WareWishes.IsMet(settler, index) => "settlers.ware-made",
        _ when M_BuildingManager.SGetAvailableWares().Contains(settler.FavoriteWare(index)) => "settlers.ware-missing",
        _ => "settlers.ware-unknown",
    };

    private UiObject Build()
    {
        // Binding only stores the method; the labels it writes to are composed in the next
        // statement.
        _screen.onFilled.Bind(Explain);
        var body = Row(Side(), Reasons().Growing()).Spaced(20).Aligned(Align.Start);
        return Screen("Settler", Window(out _screen.uiSettlerName, WideWindow, body)).With(_screen);
    }

    private UiObject Side()
    {
        var previous = GlyphButton("glyphs/left").Named("PreviousSettler").Part(out _screen.uiButtonPrevSettler);
        var next = GlyphButton("glyphs/right").Named("NextSettler").Part(out _screen.uiButtonNextSettler);
        var portrait = SettlerParts.Portrait(out _screen.uiSettlerPortrait, SideWidth).Tall(SideWidth + 20).Containing(
            previous.Pinned(Anchors.BottomLeft, -6, -6),
            next.Pinned(Anchors.BottomRight, 6, -6));
        var places = Row(
            Place("settlers.workplace", out _screen.uiWorkplaceButton, out _screen.uiWorkplaceIcon)
                .OnClick(_screen.OnClickWorkplace),
            Place("settlers.home", out _screen.uiHomeButton, out _screen.uiHomeIcon).OnClick(_screen.OnClickHome));
        return Column(portrait, places).Spaced(18).Wide(SideWidth);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the pictures that set loved and hated must
    /// come before the arguments that pass those on to the tile.
    /// </summary>
    private UiObject Reasons() => Column(
            Row(Heading("settlers.mood"), MoodGauge.Compose(out _screen.uiSettlerMood).Growing()),
            Note(out _advice).Tall(44),
            Reason("icons/work", "settlers.from-work", out _fromWork),
            Reason(
                "icons/heart",
                "settlers.from-job",
                out _fromJob,
                Tile(
                    out _screen.uiFavBuilding,
                    SettlerParts.FavoriteJob(out var loved, TileHeight),
                    loved,
                    Note("settlers.loves")),
                Tile(
                    out _screen.uiUnfavBuilding,
                    SettlerParts.HatedJob(out var hated, TileHeight),
                    hated,
                    Note("settlers.hates"))),
            Reason(
                "icons/gift",
                "settlers.wares",
                out _fromWares,
                WareTile(out _screen.uiWare1, 0),
                WareTile(out _screen.uiWare2, 1),
                WareTile(out _screen.uiWare3, 2)),
            Reason("icons/effect", "settlers.from-bonus", out _fromBonus))
        .Spaced(8);

    /// <summary>
    /// Add gives each wish the next place in the list, so the calls must come in the order of their
    /// indexes. Were index 1 composed first, its badge would be judged by ware 0 while its caption
    /// spoke of ware 1.
    /// </summary>
    private UiObject WareTile(out UI_Tile tile, int index) =>
        Tile(out tile, _wishes.Add(out var icon, TileHeight).Tinted(Theme.Card), icon, Note(out _wishStates[index]));

    private void Explain(ISettler settler)
    {
        _screen.uiWorkplaceButton.Interactable = settler.HasJob;
        _advice.Text = Localization.Get(AdviceFor(settler));
        ShowPoints(_fromWork, settler.GetMoodBase());
        ShowPoints(_fromJob, settler.GetMoodBuilding());
        ShowPoints(_fromWares, settler.GetMoodWares());
        // Without a job the bonus is shown as 0, and GetMoodBonus is not asked.
        ShowPoints(_fromBonus, settler.HasJob ? settler.GetMoodBonus() : 0);
        _wishes.Mark(settler);
        foreach (var (index, state) in _wishStates.Index())
        {
            state.Text = Localization.Get(StateOfWish(settler, index));
        }
    }
}
