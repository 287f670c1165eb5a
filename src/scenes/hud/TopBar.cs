/*
 * Builds the top bar in two forms that differ only in name and in how low the date hangs. Each
 * call of Bar makes its own UI_TopBarWidgets, counters and flyers, so the two forms share no
 * objects. The flyers move between fixed points below the counters, one pair of points for each
 * kind of change.
 */
namespace Flintmere.Scenes;

/// <summary>The stock and the date, with the flyers that show changes of the stock.</summary>
internal static class TopBar
{
    private const float Height = 56;
    private const float CounterWidth = 156;
    private const float FoodX = Theme.ScreenMargin;
    /// <summary>
    /// The research counter starts 156 + 8 = 164 units to the right of the food counter.
    /// </summary>
    private const float ResearchX = FoodX + CounterWidth + 8;

    public static UiObject Compose() => Bar("TopBar", date => date.Pinned(Anchors.Top, y: -Theme.ScreenMargin));

    /// <summary>Leaves the middle of the top edge to the notch.</summary>
    public static UiObject ComposeForCutout() =>
        Bar("TopBarCutout", date => date.Pinned(Anchors.Top, y: -Height - Theme.ScreenMargin));

    private static UiObject Bar(string name, Func<UiObject, UiObject> placeDate)
    {
        // Created first, because the calls below write their labels straight into its fields. It
        // joins the layer once all of them are set.
        var bar = new UI_TopBarWidgets();
        var date = Plate(
            Caption("hud.day"),
            Figure(out bar.uiTextDay),
            Dot(),
            Caption("hud.month"),
            Figure(out bar.uiTextMonth),
            Dot(),
            Caption("hud.year"),
            Figure(out bar.uiTextYear));
        // Only the date gets UnseenUnderScreens. Putting it on the whole layer would hide the
        // stock as well.
        return Layer(
                name,
                Flyers(),
                Counter("Food", "icons/food", FoodX, out bar.uiTextFood),
                Counter("Research", "icons/research", ResearchX, out bar.uiTextTech),
                placeDate(date.Named("Date").Spaced(7).Padded(new Insets(22, 6, 22, 12)).Tall(Height))
                    .With(new UnseenUnderScreens()))
            .With(bar);
    }

    private static UiObject Dot() => Row(Rounded(Theme.Wood).Sized(5, 5)).Padded(new Insets(4, 0));

    /// <summary>
    /// The plate has a fixed width and the number grows to fill it, aligned right, so the counter
    /// keeps its size as the digits change.
    /// </summary>
    private static UiObject Counter(string name, string icon, float x, out Label amount) =>
        Plate(Icon(icon, 38), Heading(out amount).TextAligned(TextAlign.Right).Growing())
            .Named(name)
            .Spaced(2)
            .Sized(CounterWidth, Height)
            .Pinned(Anchors.TopLeft, x, -Theme.ScreenMargin);

    // Flyers and their points share one space, whose origin is the screen's upper left corner.
    private static UiObject Flyers()
    {
        // Heights count down from the top edge: near is -56 - 10 = -66 and far is -66 - 70 = -136.
        // Gains go from far up to near, losses from near down to far.
        const float near = -Height - 10;
        const float far = near - 70;
        // Gains and losses keep to separate columns, 44 and 120 units from the counter's left
        // edge, so that they do not cross.
        const float gains = 44;
        const float losses = 120;
        // A point has no size, so children pinned to its centre are measured from the corner
        // itself.
        var space = Point("Flyers", Anchors.TopLeft);
        var pool = new UiObject("Pool").Hidden();
        return space.Containing(pool).With(new UI_TopBarPopupWidgets
        {
            flyerTemplate = new ObjectTemplate("Flyer", Flyer),
            poolTransform = pool,
            targetTransform = space,
            spriteAdd = Art.Get("icons/gain"),
            spriteSubs = Art.Get("icons/falling"),
            spawnPointFoodAdd = Spot(FoodX + gains, far),
            animPointFoodAdd = Spot(FoodX + gains, near),
            spawnPointFoodSubs = Spot(FoodX + losses, near),
            animPointFoodSubs = Spot(FoodX + losses, far),
            spawnPointResearchAdd = Spot(ResearchX + gains, far),
            animPointResearchAdd = Spot(ResearchX + gains, near),
            spawnPointResearchSubs = Spot(ResearchX + losses, near),
            animPointResearchSubs = Spot(ResearchX + losses, far),
        });

        // Also adds the point to the shared space, without which its position would not be
        // comparable with that of the flyers.
        UiObject Spot(float x, float y)
        {
            var spot = Point("Point", Anchors.Center, x, y);
            space.Containing(spot);
            return spot;
        }
    }

    /// <summary>
    /// Passed to the template as a method, to make flyers on demand. Icon and number start empty,
    /// and the flyer starts hidden.
    /// </summary>
    private static SceneObject Flyer() =>
        Row(Icon(out _, 22), Figure(out _).Outlined())
            .Spaced(3)
            .Pinned(Anchors.Center)
            .With(new UI_AnimMoveOn())
            .Hidden();
}
