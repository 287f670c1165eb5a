/*
 * Answers each request for a template by emptying the screen, looking up the template and its
 * neighbours, and handing them over with their icons. The static methods go through Instance,
 * which OnStart registers. Enabling the object starts from the first template, whatever was shown
 * before.
 */
namespace Flintmere;

/// <summary>Opens the tech tree and gathers what it shows around one template.</summary>
public sealed class UI_TechTreeHelper : SingletonComponent<UI_TechTreeHelper>
{
    private const int FirstTemplate = 1;

    public UI_TechTreeScreen techScreen = null!;

    public static void SShow() => Instance.Show();

    public static void SGenerateForBuilding(int id) => Instance.GenerateForBuilding(id);

    public void Show() => M_ScreenManager.SChangeScreenPersistentBack(Owner);

    public void GenerateForBuilding(int id)
    {
        // The screen's Setup only adds neighbours and bands, so the old ones have to go first.
        techScreen.ClearScreen();
        var template = Guard.Found(M_BuildingManager.SGetDatBuilding(id));
        var predecessors = M_BuildingManager.SGetBuildingPredecessors(id);
        var successors = M_BuildingManager.SGetBuildingSuccessors(id);
        // ConvertAll keeps the order, so each icon has the same index as its template.
        techScreen.Setup(
            template,
            predecessors,
            successors,
            IconOf(template),
            predecessors.ConvertAll(IconOf),
            successors.ConvertAll(IconOf));
    }

    protected override void OnStart() => RegisterInstance();

    protected override void OnEnabled() => GenerateForBuilding(FirstTemplate);

    private static Sprite? IconOf(DAT_Building template) => M_BuildingManager.SGetIconDatBuilding(template);
}
