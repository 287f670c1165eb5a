/*
 * Checks the screens of workplaces and the list of buildings, through hiring, dismissing,
 * retraining, effects and exploring. A test sets up buildings and workers, opens a workplace,
 * clicks its controls, and compares what is shown with the state of the settlers and the building.
 * When workers change through Game.Employ or Game.Dismiss rather than by clicks, the workplace is
 * opened again before its screen is read. Buildings of one kind share a screen object, so what it
 * shows must come from the building that was opened last.
 */
namespace Flintmere.Tests;

public sealed class BuildingScreenTests : VillageScreenTest
{
    [Fact]
    public void TheListFollowsEmploymentAndDemolition()
    {
        var berries = Game.Build("Berry Gatherers");
        Game.OpenWorkplace(berries);
        Game.Click("workplace.employ");
        Game.PickCandidate(Game.Settlers[2]);
        Assert.True(Shown<UI_RowBuilding>().uiIconWorking.Owner.IsActive);

        // The row leads to the building's own screen, where it is demolished and the question
        // answered. The player must then land on the list, now empty, and the worker must be free
        // again.
        Game.Click(Shown<UI_RowBuilding>().Box);
        Game.Click("workplace.demolish");
        Game.Click("workplace.demolish-yes");
        Game.Step(2);

        Assert.Equal("Buildings", Game.Screen);
        Assert.Empty(AllShown<UI_RowBuilding>());
        Assert.True(Game.Shows(Localization.Get("workplace.list-empty")));
        Assert.True(Game.Settlers[2].IsFree);
    }

    [Fact]
    public void DismissingShowsAtOnceAndClearsBothSides()
    {
        var berries = Staffed("Berry Gatherers");
        Game.OpenWorkplace(berries);

        Game.Click("workplace.dismiss");

        // Read without opening the workplace again: the button to employ is back, and the one
        // about the worker is gone.
        Assert.Equal((true, false), (Game.CanClick("workplace.employ"), Game.CanClick("workplace.about")));
        Assert.False(berries.IsWorking());
        Assert.All(Game.Settlers, settler => Assert.True(settler.IsFree));
    }

    [Fact]
    public void AJobGoesToTheBuildingThatOfferedItWhereverThePlayerLookedMeanwhile()
    {
        var fire = Game.Build("Story Fire");
        Game.Employ(Game.Settlers[0], fire);
        var berries = Game.Build("Berry Gatherers");
        Game.OpenWorkplace(berries);
        Game.Click("workplace.employ");
        // The detour leaves the choice for the berry gatherers unfinished and ends at a settler's
        // workplace, where the first settler's Story Fire can be met. Previous is then clicked
        // until Employ is back. A choice tied to the building last looked at could send the second
        // settler to the wrong place.
        Array.ForEach(["Info", "settlers.home", "row0", "settlers.workplace"], Game.Click);
        while (Game.Screen != "Employ")
        {
            Game.Click("Previous");
        }

        Game.PickCandidate(Game.Settlers[1]);

        Assert.Equal([fire.GetId(), berries.GetId()], Game.Settlers.Take(2).Select(settler => settler.GetWorkplace()));
    }

    [Fact]
    public void AJobCentreForgetsAPupilWhoTookAJob()
    {
        var lodge = Staffed("Elders' Lodge");
        var berries = Game.Build("Berry Gatherers");
        var pupil = Game.Settlers.First(settler => settler.IsFree);
        Game.OpenWorkplace(lodge);
        Game.PickPupil(pupil);
        Assert.True(Game.CanClick("workplace.train"));

        Game.Employ(pupil, berries);
        Game.OpenWorkplace(lodge);

        // The pupil was picked but never trained. Having a job he is no longer free, so the choice
        // must lapse, leaving no name and no way to train.
        Assert.False(Game.CanClick("workplace.train"));
        Assert.Equal("", Shown<UI_ScreenBuildingJobCenter>().uiChooserTextName.Text);
    }

    [Fact]
    public void EachJobCentreShowsItsOwnPupil()
    {
        var (first, second) = (Staffed("Elders' Lodge"), Staffed("Elders' Lodge"));
        var free = Game.Settlers.Where(settler => settler.IsFree).ToList();
        Game.Retrain(free[0], first);

        Game.OpenWorkplace(second);
        // Kept in a variable and read again after the first centre is opened, since one screen
        // serves both. It must show no pupil for the second centre, then free[0] for the first,
        // although free[1] was picked in between.
        var screen = Shown<UI_ScreenBuildingJobCenter>();
        Assert.Equal(("", false), (screen.uiChooserTextName.Text, Game.CanClick("workplace.train")));
        Game.PickPupil(free[1]);
        Game.OpenWorkplace(first);

        Assert.Equal(free[0].GetName(), screen.uiChooserTextName.Text);
        // While the pupil is being trained none of the three buttons can be clicked, so neither
        // pupil nor teacher can be changed.
        Assert.DoesNotContain(["workplace.train", "workplace.train-pick", "workplace.dismiss"], Game.CanClick);
    }

    [Fact]
    public void AnEffectIsSoldOnceAtTheShownPriceAndOnlyWithAWorker()
    {
        var drums = Game.Build("Drum Circle");
        Game.OpenWorkplace(drums);
        Assert.False(Game.CanClick("workplace.effect-buy"));
        Game.Employ(drums);
        Game.OpenWorkplace(drums);
        var screen = Shown<UI_ScreenBuildingWithEffect>();
        // The price is taken from the label, so the sum paid is checked against what the player
        // sees. The label has to hold a bare number for this to parse.
        var left = Game.Food - int.Parse(screen.uiFoodAmount.Text);

        Game.Click("workplace.effect-buy");
        Assert.Equal(left, Game.Food);
        Game.PassDays(3);
        Game.OpenWorkplace(drums);

        // After three days the effect still runs, so it cannot be bought a second time, and its
        // duration must have gone down, though not below 50.
        Assert.False(Game.CanClick("workplace.effect-buy"));
        Assert.InRange(screen.uiEffectDuration.Value, 50, 99);
    }

    [Fact]
    public void AFeastEndsWithItsWorkerAndCanBeginAgainWithTheNext()
    {
        var drums = Staffed("Drum Circle");
        Game.BuyEffect(drums);
        // Dismissing the only worker ends the feast that was just paid for: the duration is
        // hidden, and the next worker finds the effect ready to be bought anew.
        Game.Dismiss(drums);
        Game.OpenWorkplace(drums);
        var screen = Shown<UI_ScreenBuildingWithEffect>();

        Assert.Equal(Localization.Get("workplace.needs-worker"), screen.uiStatus!.Text);
        Assert.False(screen.uiEffectDuration.Owner.IsActive);
        Game.Employ(drums);
        Game.OpenWorkplace(drums);
        Assert.Equal(Localization.Get("workplace.effect-ready"), screen.uiStatus.Text);
        Game.Click("workplace.effect-buy");
        Game.PassDays(1);

        // A mood bonus is looked up by the id of its effect, and every settler must have one from
        // 8 to 12, not just the worker.
        var feast = ((IBuildingWithEffect)drums).GetEffect()!.GetId();
        Assert.All(Game.Settlers, settler => Assert.InRange(settler.GetMoodBonus(feast), 8, 12));
    }

    [Fact]
    public void ExploringNeedsAScoutAndThePrice()
    {
        var lookout = Game.Build("Scout Lookout");
        Game.OpenWorkplace(lookout);
        Assert.False(Game.CanClick("workplace.explore"));
        Game.Employ(lookout);
        // Reckoned before exploring, with the price that stands at that moment.
        var research = Game.Research - M_ExplorationManager.SGetTechCost();

        Game.Explore(lookout);
        Assert.Equal(research, Game.Research);
        // Takes away all the research that is left. The scout is still employed, so the price
        // alone now keeps the button shut.
        M_GameplayResources.STransact(GetType(), 0, -research, "Forgotten");
        Game.OpenWorkplace(lookout);

        Assert.False(Game.CanClick("workplace.explore"));
        Assert.True(Game.Shows(Localization.Get("workplace.too-dear")));
    }
}
