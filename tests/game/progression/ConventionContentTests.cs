/*
 * Cross-checks the convention data against everything that refers to it: icons, rival rows on the
 * points screen, prizes and prize buildings. Convention ids double as list positions, so they have
 * to run from 0 without gaps and match the icon order.
 */
namespace Flintmere.Tests;

public sealed class ConventionContentTests
{
    [Fact]
    public void EveryConventionCanBeHeldShownAndWon()
    {
        using var game = Play.NewGame();
        var calendar = M_GameplayResources.SGetData()!;
        var conventions = Assets.Get<DAT_SOConventions>(M_ConventionsLoader.ADDR_CONVENTIONS);
        var prizes = Assets.Get<DAT_SOPrizes>(M_PrizesAnalyzer.ADDR_PRIZES).prizes;
        var rivalRows = SceneDirector.Root.GetInChildren<UI_ConventionScreen_Points>(includeInactive: true)!
            .objsTribesNames.Count;
        var ids = Enumerable.Range(0, conventions.data.Count).ToList();

        Assert.Equal(ids, conventions.data.Select(convention => convention.GetId()));
        Assert.Equal(
            ids.Select(id => Art.Get($"conventions/{id}")),
            Assets.Get<DAT_SOConventionIcons>("conventionIcons").sprites);
        Assert.Equal(rivalRows, conventions.tribeNames.Count);
        // A default English name and an empty string are among the compared values, so a
        // translation left unset fails as a duplicate.
        Assert.All(
            conventions.tribeNames,
            name => Assert.Distinct([name.EN, name.PL, name.RU, new TribeName().EN, ""]));
        Assert.All(conventions.data, convention =>
        {
            Assert.InRange(convention.GetTargetYear(), calendar.startYear + 1, calendar.normalGameEndYear - 1);
            Assert.Equal(rivalRows, convention.GetTribalAdvances().Count);
            // The first category is skipped, and the comparison is ordered: each convention needs
            // one prize per remaining category, listed in enum order.
            Assert.Equal(
                Enum.GetValues<ConvCategory>()[1..],
                prizes.Where(prize => prize.GetTargetConventionId() == convention.GetId())
                    .Select(prize => prize.GetCompetitionCategory()));
        });
        Assert.All(
            M_BuildingManager.SGetAllPrizes(),
            template => Assert.Contains(template.m_prize.TargetConvention, ids));
    }
}
