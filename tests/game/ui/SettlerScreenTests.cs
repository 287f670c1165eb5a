/*
 * Plays the settler screens in the village of four that the base class sets up: picking a worker,
 * paging from settler to settler and reaching the end of a long list. The tests click elements by
 * name, then read the visible components through Shown and AllShown. Expected values come from
 * Game.Settlers, whose order the rows and the paging follow.
 */
namespace Flintmere.Tests;

public sealed class SettlerScreenTests : VillageScreenTest
{
    [Fact]
    public void OnlyFreeSettlersAreOfferedAndOneMarkSurvivesALookAtTheirPages()
    {
        var berries = Game.Build("Berry Gatherers");
        // Settler 1 gets work and settler 2 is in training, which leaves 0 and 3 to be offered.
        Game.Employ(Game.Settlers[1], Game.Build("Story Fire"));
        Game.Settlers[2].SetFlag(SettlerFlags.TRAINING);
        Game.OpenWorkplace(berries);
        Game.Click("workplace.employ");
        var rows = AllShown<UI_ElemSettlerEmploy>();
        Assert.Equal([Game.Settlers[0], Game.Settlers[3]], rows.Select(row => row.settler));
        Assert.False(Game.CanClick("settlers.employ"));

        Game.Click(rows[0].uiEmployButton.Box);
        // Marking the second row takes the mark off the first, and the visit to a settler's page
        // must not undo that. Hence settler 3 is the one employed.
        Game.Click(rows[1].uiEmployButton.Box);
        Game.Click(rows[0].uiInfoButton.Box);
        Game.Click("Previous");
        Assert.Equal([false, true], rows.Select(row => row.uiDeemployButton.Owner.IsActive));
        Game.Click("settlers.employ");
        Game.Step();

        Assert.Equal(berries.GetId(), Game.Settlers[3].GetWorkplace());
    }

    [Fact]
    public void BrowsingStopsAtBothEndsOfTheGroup()
    {
        // Rows count from 0, so row1 is the second settler and one step back reaches the first.
        // Three steps forward then reach index 3, the last.
        Array.ForEach(["reports.tribe", "reports.settlers", "row1", "PreviousSettler"], Game.Click);
        var name = Shown<UI_ScreenSettler>().uiSettlerName;
        Assert.Equal((Game.Settlers[0].GetName(), false), (name.Text, Game.CanClick("PreviousSettler")));

        Array.ForEach(["NextSettler", "NextSettler", "NextSettler"], Game.Click);

        Assert.Equal(Game.Settlers[3].GetName(), name.Text);
        Assert.Equal((true, false), (Game.CanClick("PreviousSettler"), Game.CanClick("NextSettler")));
    }

    [Fact]
    public void TheLastOfFourHundredSettlersCanBeReached()
    {
        var house = Game.Settlers[0].GetHouse();
        while (Game.Settlers.Count < 400)
        {
            M_SettlersManager.SCreateSettler(house, specialRand: false);
        }

        Array.ForEach(["reports.tribe", "reports.settlers"], Game.Click);
        Game.Click("row399");

        Assert.Equal(Game.Settlers[399].GetName(), Shown<UI_ScreenSettler>().uiSettlerName.Text);
    }
}
