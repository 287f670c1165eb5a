/*
 * Checks authored content against the code that uses it: portrait layers, settler names, food
 * deliveries and the pterodactyl's flights. The generators are filled by LoadAssets and a step of
 * the game before they are asked for anything. The other tests start a game and go through every
 * delivery or spawn point.
 */
namespace Flintmere.Tests;

public sealed class SettlerContentTests
{
    [Fact]
    public void EveryPortraitThatCanBeDrawnHasItsFourLayersAndEveryLayerIsUsed()
    {
        using var game = Play.Menu();
        var generator = new UT_PortraitGenerator();
        generator.LoadAssets(_ => { });
        game.Step();

        // A thousand random portraits make it all but certain that every layer is drawn at least
        // once. The comparison works both ways: an unused picture is missing from the set, and a
        // missing sprite adds a null name.
        var layers = Enumerable.Range(0, 1000).SelectMany(_ => generator.GetSprites(generator.Generate())).ToHashSet();

        Assert.Equal(Art.Under("portraits").Order(), layers.Select(layer => layer?.Name).Order());
    }

    [Fact]
    public void EachGenderHasSixtyNamesAndNoneComesTwiceInAPass()
    {
        using var game = Play.Menu();
        var generator = new UT_NamesGenerator();
        generator.LoadAssets(_ => { });
        game.Step();

        // Draws 60 names of each gender in turn and compares all 120 together, so a name shared by
        // both genders fails too.
        var names = Enumerable.Range(0, 60).SelectMany(
            _ => (string[])[generator.GenerateMaleName(), generator.GenerateFemaleName()]);

        Assert.Distinct(names.ToList());
    }

    [Fact]
    public void DeliveriesFallOnRealDatesAndSpeakEveryLanguage()
    {
        using var game = Play.NewGame();
        var calendar = M_GameplayResources.SGetData()!;
        var deliveries = Assets.Get<DAT_SOFoodDeliveries>(M_FoodDelivery.ADDR_FOOD_DELIVERIES).foodDeliveries;

        Assert.All(deliveries.OfType<TargetedFoodDelivery>(), delivery =>
        {
            Assert.InRange(delivery.m_day, 1, calendar.daysPerMonth);
            Assert.InRange(delivery.m_month, 1, calendar.monthsPerYear);
            var date = (delivery.m_year, delivery.m_month, delivery.m_day);
            // Tuples compare by year, then month, then day. A delivery on the start date itself is
            // refused, as it has to lie strictly later.
            Assert.True(date.CompareTo((calendar.startYear, calendar.startMonth, calendar.startDay)) > 0);
        });
        foreach (var locale in Localization.Available)
        {
            Localization.Selected = locale;
            // A text that still contains its own key is taken as untranslated, for titles and
            // descriptions alike.
            Assert.All(
                deliveries.SelectMany(delivery => (string[])[delivery.GetTitle(), delivery.GetDesc()]),
                key => Assert.DoesNotContain(key, Localization.Get(key)));
        }
    }

    [Fact]
    public void OnlyThePterodactylIsAMobAndItsEveryFlightStartsOnTheMapAndPassesTheStart()
    {
        using var game = Play.NewGame();
        var mob = Assert.Single(Assets.GetByLabel<ObjectTemplate>(M_MobManager.ADDR_TAG_MOB)).Prototype;
        var heading = mob.Require<RoutineFly>().direction.Direction();

        Assert.All(mob.Require<MobSpawnSetup>().spawnPoints, point =>
        {
            Assert.True(M_MapManager.SIsWithinTheMap(point));
            // The dot product tells how far along the heading the flight comes closest to the
            // origin; a positive value means that the origin lies ahead. From (-20, 5) with
            // heading (1, 0) it is 20, and the closest point (0, 5) is 5 away, within 14.
            var toStart = Vector2.Dot(-point.XY(), heading);
            Assert.True(toStart > 0 && (point.XY() + (heading * toStart)).Length() < 14);
        });
    }
}
