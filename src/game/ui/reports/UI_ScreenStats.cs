/*
 * Reads its figures afresh each time it is enabled. They are a snapshot: a birth or a new building
 * while the screen stays open shows only after it has been disabled and enabled again. The two
 * list methods lead on to other screens.
 */
namespace Flintmere;

/// <summary>The tribe's counts and monthly rates, and the way to the lists of settlers and buildings.</summary>
public sealed class UI_ScreenStats : Component
{
    public Label uiValueSettlers = null!;
    public Label uiValueBuildings = null!;
    public Label uiTextUpkeepPerMonth = null!;
    public Label uiUpkeepValuePerMonth = null!;
    public Label uiValueFood = null!;
    public Label uiValueTech = null!;

    public void ShowAllBuildings() => UI_ScreenBuildings.SShow();

    public void ShowAllSettlers() => UI_ScreenSettlers.SShowSettlers(M_SettlersManager.SGetSettlers());

    protected override void OnCreated() => Guard.Authored(
        uiValueSettlers, uiValueBuildings, uiTextUpkeepPerMonth, uiUpkeepValuePerMonth, uiValueFood, uiValueTech);

    protected override void OnEnabled()
    {
        uiValueSettlers.Text = $"{M_SettlersManager.SGetSettlersCount()}";
        uiValueBuildings.Text = $"{M_BuildingManager.SGetBuildings().Count}";
        uiUpkeepValuePerMonth.Text = $"{M_SettlersManager.SGetUpkeepPerMonth()}";
        // The cast cuts the fraction off towards zero, so 12.9 shows as 12.
        uiValueFood.Text = $"{(int)M_BuildingManager.SGetFoodPerMonth()}";
        uiValueTech.Text = $"{(int)M_BuildingManager.SGetTechPerMonth()}";
    }
}
