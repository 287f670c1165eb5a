/*
 * Holds the authored data to the rules that code and other tests lean on, so that a bad entry is
 * found here instead of in play. The tests read the shared DAT_Game asset and check templates
 * against wares, icons, texts, unlock links and effects. Template ids double as positions in the
 * list; the first test proves that, and the others index by id on the strength of it.
 */
namespace Flintmere.Tests;

/// <summary>What the code assumes of the authored templates, wares and effects.</summary>
public sealed class TemplateContentTests : IDisposable
{
    /// <summary>
    /// Declared before the data because field initializers run in this order, and the driver should
    /// be up before assets are loaded. xUnit makes a new instance for each test, so each gets and
    /// disposes its own driver.
    /// </summary>
    private readonly GameDriver _game = Play.Menu();
    private readonly DAT_Game _data = Assets.Get<DAT_Game>(M_LoadingManager.PATH_DAT_GAME);

    private List<DAT_Building> Templates => _data.buildings.data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTemplateIsWhole()
    {
        var icons = Assets.Get<DAT_SOBuildingIcons>(UT_BuildingIcons.ADDR_NAME);
        var locales = Assets.Get<DAT_LocaleBuildingsAsset>(M_LoadingManager.PATH_LOCALE_BUILDINGS);
        Assert.All(Templates, (template, position) =>
        {
            var locale = locales.Get(template.Id)!;
            var ware = template.Produces.WareId;
            Assert.Equal((position, ware), (template.Id, locale.WareId));
            Assert.NotNull(icons.GetIcon(template.Id));
            // The factor multiplies the price with every purchase, so 0 would make the building
            // free after the first.
            Assert.True(template.Cost.Factor > 0);
            // A ware of -1 means none, and templates other than production must have exactly that.
            Assert.InRange(
                ware,
                -1,
                template.BuildingType == BuildingType.PRODUCTION ? _data.wares.wares.Count - 1 : -1);
            Assert.Equal(template.BuildingType == BuildingType.HOUSE ? 4 : 0, template.Produces.Settlers);
            Assert.True(TakesWorker(template) || template.NotTakesPartSettlerCreation);
            // Convention and category of a prize are set together or not at all.
            Assert.Equal(template.Prize.TargetConvention >= 0, template.Prize.CompetitionCategory != ConvCategory.NONE);
            // A building won as a prize has to start locked, or there would be nothing to win.
            Assert.True(
                template.Prize.TargetConvention < 0 || template.Unlockable is UnlockAvailable { unlocked: false });
            TranslatedText[] texts = ware < 0 ? [locale.Name, locale.Desc] : [locale.Name, locale.Desc, locale.Ware];
            // Three distinct texts that all contain a letter are required, so an empty, copied or
            // untranslated entry lowers the count.
            Assert.All(texts, text => Assert.Equal(3, new[] { text.EN, text.PL, text.RU }.Distinct().Count(IsWords)));
        });
        Assert.Equal(Enumerable.Range(0, _data.wares.wares.Count), _data.wares.wares.Select(ware => ware.id));
        // Comparing the sorted lists demands exactly one producer per ware: a ware without one or
        // with two breaks the match.
        Assert.Equal(
            _data.wares.wares.Select(ware => ware.id),
            Templates.Select(WareOf).Where(ware => ware >= 0).Order());

        static bool IsWords(string text) => text.Any(char.IsLetter);
    }

    [Fact]
    public void EveryTemplateCanBeReachedAndTheStartOffersAChoice()
    {
        var open = Templates.FindAll(template => template.Unlockable is not null);
        Assert.All(open, template => Assert.Equal(0, template.Tier));
        // Grows the set of reachable templates one at a time until a pass adds none. A template
        // joins once all the templates linking to it are in, so one opened by A and B waits for
        // both, and a circle of links never gets in.
        while (Templates.Except(open).FirstOrDefault(IsOpenedByLinks) is { } next)
        {
            open.Add(next);
        }

        Assert.Empty(Templates.Except(open));
        Assert.All(Templates.Where(template => template.Dependencies.Data.Count > 0), template =>
        {
            Assert.True(template.BuildingType is not (BuildingType.EFFECT or BuildingType.JOB_CENTER));
            // A template is opened either by links or by its own rule, never by both.
            Assert.All(template.Dependencies.Data, link => Assert.Null(Templates[link.UnlocksId].Unlockable));
        });

        var starters = Templates.FindAll(template => template.Unlockable is UnlockAvailable { unlocked: true });
        Assert.Contains(Templates[0], starters);
        Assert.True(starters.Count(TakesWorker) >= 2);
        Assert.True(Templates.Count(template => template.Tier <= 1 && WareOf(template) >= 0
            && _data.wares.wares[WareOf(template)].isConsumable) >= 3);

        // The count check matters because TrueForAll holds for an empty list, which would let a
        // template without any source pass as reachable.
        bool IsOpenedByLinks(DAT_Building target) =>
            Templates.FindAll(source => source.Dependencies.Data.Exists(link => link.UnlocksId == target.Id))
                is { Count: > 0 } sources
            && sources.TrueForAll(open.Contains);
    }

    [Fact]
    public void EveryEffectBuildingSellsOneEffectThatLastsLongEnough()
    {
        var sellers = Assets.GetByLabel<IDAT_Effect>(M_EffectManager.ADDR_LABEL_EFFECT)
            .SelectMany(
                effect => effect.GetAppliableBuildings().Select(id => (Template: Templates[id], Effect: effect)))
            .OrderBy(seller => seller.Template.Id)
            .ToList();

        // Both sides are ordered by id, so an effect building with no effect, or with two, shows
        // up as a mismatch.
        Assert.Equal(Templates.Where(template => template.BuildingType == BuildingType.EFFECT),
            sellers.Select(seller => seller.Template));
        Assert.All(sellers, seller =>
        {
            // The field is found by its name at run time; renaming it compiles but breaks this
            // test.
            var days = (int)seller.Effect.GetType().GetField("duration")!.GetValue(seller.Effect)!;
            // An effect either lasts forever or runs for at least two days in a building that
            // takes a worker.
            Assert.True(days == TimedEffect.Forever || (days >= 2 && TakesWorker(seller.Template)));
        });
    }

    private static int WareOf(DAT_Building template) => template.Produces.WareId;

    /// <summary>
    /// Judged on the prototype's component, not on the building type: an effect building whose
    /// worker is optional counts as taking none.
    /// </summary>
    private static bool TakesWorker(DAT_Building template) => template.GetObjectTemplate().Prototype.Require<IBuilding>()
        is IBuildingWithWorker and not BuildingWithEffect { m_isWorkerRequired: false };
}
