/*
 * Follows effects from purchase to their end, through loads, dismissals, demolition and debt. An
 * effect is bought at or granted by a building, changes settlers' moods or prices while it holds,
 * and is looked up by its id, which stays valid across a load. Price effects are read back through
 * the building, effect and exploration managers. M_EffectMoodBonusScanner keeps its own list of
 * watched mood effects, so several tests check that list as well as the bonus itself.
 */
namespace Flintmere.Tests;

public sealed class EffectTests
{
    [Fact]
    public void AFeastLiftsMoodsThroughALoadEndsAndCostsMoreNextTime()
    {
        using var game = Sandbox.Open();
        var drums = (IBuildingWithEffect)game.Build("Drum Circle");
        game.Employ(drums);
        var research = game.Research;
        game.BuyEffect(drums);
        // The id is kept because it is the key under which settlers hold the bonus, also after the
        // load and after the effect has ended.
        var feast = drums.GetEffect()!.GetId();
        game.PassDays(10);
        game.CloseScreens();

        game.SaveAndRestart();
        // Ten days before the save and nineteen after it make 29 of the feast's 30, so the bonus
        // still stands; the next day removes it. A count restarted by the load would fail here.
        game.PassDays(19);
        Assert.All(game.Settlers, settler => Assert.InRange(settler.GetMoodBonus(feast), 8, 12));
        game.PassDays(1);

        Assert.All(game.Settlers, settler => Assert.Equal(0, settler.GetMoodBonus(feast)));
        Assert.Null(drums.Restored().GetEffect());
        Assert.Equal(research - 50, game.Research);
        // One purchase raises the food price by half, from 150 to 225.
        Assert.Equal(225, M_EffectManager.SGetInfoFor(drums.GetData().Id)!.m_finalFoodCost);
    }

    [Fact]
    public void AnEffectTerminatedBeforeItTookHoldNeverDoes()
    {
        using var game = Sandbox.Open();
        var lasting = new DAT_SOEffectMoodCostRed { foodReduction = 0.5f }.Create();

        lasting.TerminateEffect();

        Assert.True(lasting.UpdateDay());
        // An effect that had taken hold would have lowered the Drum Circle's 150 by its reduction
        // of 0.5.
        Assert.Equal(150, M_EffectManager.SGetInfoFor(game.Template("Drum Circle").Id)!.m_finalFoodCost);
    }

    [Fact]
    public void ReductionsHoldOnceWhileTheirBuildingsAreStaffed()
    {
        using var game = Sandbox.Open();
        var (yard, hut) = (game.Build("Builders' Yard"), game.Build("Shaman's Hut"));
        game.Employ(yard);
        game.Employ(hut);
        game.PassDays(1);
        game.CloseScreens();
        game.SaveAndRestart();
        game.PassDays(1);
        // The yard takes 10 percent off 110 and the hut 30 percent off 150. If the load applied
        // them on top of what was already there, both prices would be lower.
        Assert.Equal((99, 105), Prices());

        game.Dismiss(yard.Restored());
        game.Demolish(hut.Restored());
        // Dismissing the worker and demolishing the building are two ways to end a reduction, and
        // both must restore the full price at once, without a day passing.
        Assert.Equal((110, 150), Prices());

        (int, int) Prices() =>
            (game.PriceOf("Woodcutter").Food, M_EffectManager.SGetInfoFor(
                game.Template("Drum Circle").Id)!.m_finalFoodCost);
    }

    [Fact]
    public void AMonumentBuysItsEffectOnceWheneverTheGameIsSaved()
    {
        using var game = Sandbox.Open();
        var bed = (IBuildingWithEffect)game.Place("Flower Bed");
        // The first save catches the bed unfinished, the second finished. Neither load may buy the
        // effect again, so the purchase count must be 1 at the end.
        game.SaveAndRestart();
        game.AwaitFinished(bed.Restored());
        game.SaveAndRestart();
        game.PassDays(1);
        var bonus = bed.Restored().GetEffect()!.GetId();

        // The bed needs no worker, so a finished one shows no marker.
        Assert.Equal(
            (1, 0),
            (M_EffectManager.SGetInfoFor(bed.GetData().Id)!.m_purchaseCount, bed.Restored().Markers()));
        Assert.Equal(1, game.Settlers[0].GetMoodBonus(bonus));
        game.Demolish(bed.Restored());
        Assert.Equal(0, game.Settlers[0].GetMoodBonus(bonus));
    }

    [Fact]
    public void FreeEffectsAreHadInDebtAndPricedOnesAreNot()
    {
        using var game = Sandbox.Open();
        var (yard, hut) = (game.Build("Builders' Yard"), game.Build("Shaman's Hut"));
        var (stone, bed) = (game.Place("Map Stone"), (IBuildingWithEffect)game.Place("Flower Bed"));
        // Both prices are read after the last purchase and before the helpers are staffed, so they
        // are the full prices the later asserts subtract from.
        var (woodcutter, exploring) = (game.PriceOf("Woodcutter").Food, M_ExplorationManager.SGetFoodCost());
        // Takes the whole stock and 1000 more, leaving food at -1000. The buildings are paid for
        // beforehand, so the debt meets only their effects.
        M_GameplayResources.STransact(typeof(EffectTests), -game.Food - 1000, 0, "Into debt");
        game.Employ(yard);
        game.Employ(hut);
        game.AwaitFinished(stone);
        game.AwaitFinished(bed);
        game.PassDays(1);

        // The father's delivery for the month begun in debt comes a frame later.
        game.Step();
        game.CloseScreens();
        game.SaveAndRestart();
        game.PassDays(1);
        var bonus = bed.Restored().GetEffect()!.GetId();

        Assert.True(game.Food < 0);
        Assert.All(game.Settlers, settler => Assert.Equal(1, settler.GetMoodBonus(bonus)));
        // The yard's 10 percent of 110 is 11. The exploration discount is 30 percent with the
        // fraction cut off, hence the cast.
        Assert.Equal(
            (woodcutter - 11, exploring - (int)(0.3f * exploring)),
            (game.PriceOf("Woodcutter").Food, M_ExplorationManager.SGetFoodCost()));
        // The feast has a price, so in debt no effect is created and the result is null.
        Assert.Null(M_EffectManager.SCreateEffectFor(game.Template("Drum Circle").Id));
    }

    [Fact]
    public void AFeastEndedByADismissalIsNotWatchedAfterALoad()
    {
        using var game = Sandbox.Open();
        EndFeastByDismissal(game);

        game.SaveAndRestart();

        Assert.Empty(
            ((M_EffectMoodBonusScanner.SAV_EffectMoodScanner)M_EffectMoodBonusScanner.GetInstance().GetSav()).effects);
    }

    [Fact]
    public void AFeastEndedByADismissalStaysStillAfterALoadWithANewWorker()
    {
        using var game = Sandbox.Open();
        var drums = EndFeastByDismissal(game);
        var animator = ((BuildingBase)drums).animator!;
        Assert.False(animator.Enabled);
        // Hiring anew does not buy a feast, so the animation must stay off both now and when the
        // load sets the building up again.
        game.Employ(drums);
        game.Run(1);
        Assert.False(animator.Enabled);

        game.SaveAndRestart();

        var loaded = (BuildingBase)M_BuildingManager.SGetBuilding(drums.GetId())!;
        Assert.False(loaded.animator!.Enabled);
    }

    [Fact]
    public void TheWatchdogStripsAndReportsALeftoverBonus()
    {
        using var game = Sandbox.Open();
        var drums = (IBuildingWithEffect)game.Build("Drum Circle");
        game.Employ(drums);
        game.BuyEffect(drums);
        var feast = drums.GetEffect()!.GetId();
        game.Demolish(drums);
        // Demolition has already removed the feast and its bonus, so one is put back by hand under
        // the same id to give the scanner something that no effect accounts for.
        game.Settlers[0].AddMoodBonus(feast, 5);

        game.Run(1);

        Assert.Equal(0, game.Settlers[0].GetMoodBonus(feast));
        // Single also fails on a second file, so one leftover must yield exactly one report.
        Assert.Contains(" is null.",
            File.ReadAllText(Assert.Single(Directory.GetFiles(game.PathOf("Logs"), "moodBugReport_*"))));
    }

    [Fact]
    public void TheNextGameStartsWithoutTheLastOnesFiguresAndWatchedEffects()
    {
        using var game = Sandbox.Open();
        var drums = game.Build("Drum Circle");
        game.Employ(drums);
        game.BuyEffect(drums);

        // The game is left with the feast still running and food spent on it, so there is
        // something that could leak into the next one.
        game.LeaveToMenu();
        game.StartNewGame();

        Assert.Equal(0, M_BuildingManager.SGetPeriodicStatsReport(false).GetFoodSpent());
        Assert.Empty(
            ((M_EffectMoodBonusScanner.SAV_EffectMoodScanner)M_EffectMoodBonusScanner.GetInstance().GetSav()).effects);
    }

    /// <summary>
    /// Returns the drums still standing but without worker or feast. The animator is checked while
    /// the feast runs, so that a later "off" means it was stopped and not that it never started;
    /// the run after the dismissal lets the game react to it.
    /// </summary>
    private static IBuilding EndFeastByDismissal(GameDriver game)
    {
        var drums = game.Build("Drum Circle");
        game.Employ(drums);
        game.BuyEffect(drums);
        Assert.True(((BuildingBase)drums).animator!.Enabled);
        game.Dismiss(drums);
        game.Run(1);
        return drums;
    }
}
