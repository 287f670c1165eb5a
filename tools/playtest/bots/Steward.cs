/*
 * Spends the town's surplus on one extra per call of Act, trying expeditions first, then mood
 * effects and, for styles that mind extras, pterodactyls and lessons. Each purchase needs a
 * staffed building and a price that passes IsWorth, whose limit in months differs with the
 * purpose. Catching a pterodactyl has no price to check.
 */
namespace Flintmere.Playtest;

/// <summary>Uses what the town offers: expeditions, feasts, lessons and the odd pterodactyl.</summary>
internal sealed class Steward(GameDriver game, PlayStyle style)
{
    /// <summary>What costs less than this many months' income is bought without a second thought.</summary>
    private const float PocketMoney = 0.15f;

    /// <summary>Does at most one thing, and answers whether it did.</summary>
    public bool Act() => Explore() || Feast() || (style.MindsExtras && (CatchPterodactyl() || Retrain()));

    private static IEnumerable<T> Staffed<T>() where T : IBuildingWithWorker =>
        Town.Workplaces.OfType<T>().Where(building => building.IsWorking());

    /// <summary>
    /// The stock must cover the price now, and the price must be small beside income. At a surplus
    /// of 100 food a month, 25 food is 0.25 months: within the 0.3 of an expedition, but over the
    /// 0.075 of a lesson.
    /// </summary>
    private static bool IsWorth(int food, int research, float months) =>
        M_GameplayResources.SIsAffordable(food, research) && Town.MonthsToEarn(food, research) <= months;

    private bool Explore()
    {
        if (!M_ExplorationManager.SHasMoreExplorations()
            || Staffed<IBuildingExploration>().FirstOrDefault() is not { } lookout
            || !IsWorth(M_ExplorationManager.SGetFoodCost(), M_ExplorationManager.SGetTechCost(), 2 * PocketMoney))
        {
            return false;
        }

        game.Explore(lookout);
        return true;
    }

    private bool Feast()
    {
        foreach (var host in Staffed<IBuildingWithEffect>().Where(building => building.GetEffect() is null))
        {
            if (M_EffectManager.SGetEffectForBuilding(host.GetData().m_id) is not DAT_SOEffectMoodBonus bonus)
            {
                continue;
            }

            var price = M_EffectManager.SGetInfoFor(host.GetData().m_id)!;
            // True if the bonus could lift some job to its goal. With a goal of 60 and a best mood
            // of 50 the lack is 10, so moodRange.X must be at least 10. A job without a worker
            // counts as mood 0.
            var helpsResearch = Town.Goals.Select(goal => goal.Mood - Town.BestMoodIn(goal.Job))
                .Any(lack => lack > 0 && lack <= bonus.moodRange.X);
            // At 0, IsWorth passes only what costs nothing.
            var forPleasure = style.MindsExtras ? PocketMoney / 2 : 0;
            if (IsWorth(price.m_finalFoodCost, price.m_finalTechCost, helpsResearch ? 1 : forPleasure))
            {
                game.BuyEffect(host);
                return true;
            }
        }

        return false;
    }

    private bool Retrain()
    {
        // Bot asks the Foreman first, so a settler still free here is one for whom no ready
        // workplace was vacant.
        if (Staffed<IBuildingJobCenter>().FirstOrDefault(center => !center.IsTraining()) is not { } lodge
            || game.Settlers.FirstOrDefault(settler => settler.IsFree) is not { } pupil
            || !IsWorth(M_TrainingSettler.SGetFoodCost(), M_TrainingSettler.SGetTechCost(), PocketMoney / 2))
        {
            return false;
        }

        game.Retrain(pupil, lodge);
        return true;
    }

    private bool CatchPterodactyl()
    {
        // Passes over those whose animDieModel is already enabled and those on hidden ground.
        var prey = M_GameHelper.SGetGroup(M_GameHelper.Group.MOB).GetAllInChildren<MOB_Pterodactyl>()
            .Find(mob => !mob.animDieModel.Enabled && !M_MapManager.SIsHidden(mob.Owner.Position));
        if (prey is null)
        {
            return false;
        }

        var body = prey.Owner.GetInChildren<HitMesh>()!.Owner;
        // The view moves first, so that the click lands on a point in sight. The answer is true
        // whether or not the click hit, so a miss uses up the action too.
        game.LookAt(body.Position);
        game.ClickWorld(body.Position);
        game.CloseScreens();
        return true;
    }
}
