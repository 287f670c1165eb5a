namespace Flintmere.Playtest;

/// <summary>Decides what to build next, and saves up for it.</summary>
internal sealed class Builder(GameDriver game, PlayStyle style)
{
    /// <summary>The first of a kind brings a ware and opens links, which is worth several times its yield.</summary>
    private const float NoveltyWorth = 5;

    /// <summary>What yields nothing is bought once it costs less than this many months' income.</summary>
    private const float LuxuryMonths = 0.7f;

    private readonly Surveyor _surveyor = new(game);

    private int SpareHands =>
        game.Buildings.OfType<IBuildingHouse>().Sum(house => house.GetProvidedSettlers()) - Town.Workplaces.Count();

    /// <summary>
    /// In food. Prices ask for about two food to a point, so what the next half year brings less of is dearer.
    /// </summary>
    private float ResearchWorth => Math.Clamp(
        (game.Food + (6 * Town.FoodSurplus)) / (game.Research + (6 * M_BuildingManager.SGetTechPerMonth()) + 1) / 2,
        0.1f,
        4);

    /// <summary>Places at most one building, and answers whether it did.</summary>
    public bool Act()
    {
        if (Wishes().FirstOrDefault(_surveyor.MayHaveRoomFor) is not { } wish
            || !M_BuildingManager.SCanAfford(wish.m_id)
            || _surveyor.SiteFor(wish) is not { } site)
        {
            return false;
        }

        game.Place(wish.m_id, site);
        return true;
    }

    private static float PriceInMonths(DAT_Building template)
    {
        var price = M_BuildingManager.SGetBuildingCost(template.m_id);
        return Town.MonthsToEarn(price.first, price.second);
    }

    private IEnumerable<DAT_Building> Wishes()
    {
        var open = M_BuildingManager.SGetAvailableToBuildBuildings()!.ToLookup(template => template.m_buildingType);
        if (style.BuildsOnlyHouses || SpareHands <= 0)
        {
            return open[BuildingType.HOUSE].OrderBy(PriceInMonths);
        }

        var services =
            open[BuildingType.EXPLORATION].Concat(open[BuildingType.EFFECT]).Concat(open[BuildingType.JOB_CENTER]);
        var producers = open[BuildingType.PRODUCTION]
            .Where(template => Town.IsNew(template) || NetFood(template) + template.m_produces.m_research > 0);
        return services.Where(IsWanted).Concat(producers.OrderBy(MonthsToPayOff));
    }

    private bool IsWanted(DAT_Building service)
    {
        var mostMonths = (service.m_buildingType, Town.IsNew(service)) switch
        {
            (BuildingType.EXPLORATION, true) => 2 * LuxuryMonths,
            (BuildingType.EFFECT, true) => LuxuryMonths,
            (BuildingType.JOB_CENTER, true) when style.MindsExtras => LuxuryMonths,
            _ when service.m_tag == M_BuildingManager.TAG_BUILDING_DECORATION => LuxuryMonths / 4,
            _ => 0,
        };
        return PriceInMonths(service) < mostMonths;
    }

    /// <summary>A week's food less what the worker eats.</summary>
    private float NetFood(DAT_Building template) => template.m_produces.m_food
        - (game.Settlers.Count == 0 ? 0 : M_SettlersManager.SGetUpkeepPerMonth() * 7f / 30 / game.Settlers.Count);

    /// <summary>The wait until it can be bought, and the time it then takes to earn its price again.</summary>
    private float MonthsToPayOff(DAT_Building template)
    {
        var price = M_BuildingManager.SGetBuildingCost(template.m_id);
        var wait = Town.MonthsToEarn(price.first - game.Food, price.second - game.Research);
        var researchWorth = ResearchWorth;
        var monthly = Math.Max(NetFood(template) + (template.m_produces.m_research * researchWorth), 1) * 30 / 7;
        return wait + ((price.first + (price.second * researchWorth)) / monthly / (Town.IsNew(template)
            ? NoveltyWorth
            : 1));
    }
}
