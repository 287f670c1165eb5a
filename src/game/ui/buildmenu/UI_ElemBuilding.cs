/*
 * Fills a build-list row from a template and starts placement when it is clicked. Setup must run
 * before OnClickBuild, which needs the stored template.
 */
namespace Flintmere;

/// <summary>A list row with a template's price and a button that starts placing it, without a command.</summary>
public sealed class UI_ElemBuilding : Component
{
    public DAT_Building? buildingData;
    public Button buildButton = null!;
    public Button infoButton = null!;
    public Label foodText = null!;
    public Label researchText = null!;
    public Label buildingName = null!;
    public int requiredFood;
    public int requiredResearch;

    public void Setup(DAT_Building data)
    {
        Guard.Authored(buildButton, infoButton, foodText, researchText, buildingName);
        buildingData = Guard.NotNull(data);
        buildingName.Text = data.m_name;
        // The pair holds food first and research second. Both are kept in fields, and the
        // affordability test below uses the same numbers as the labels.
        var price = M_BuildingManager.SGetBuildingCost(data.m_id);
        requiredFood = price.first;
        requiredResearch = price.second;
        foodText.Text = $"{requiredFood}";
        researchText.Text = $"{requiredResearch}";
        buildButton.Interactable = M_GameplayResources.SIsAffordable(requiredFood, requiredResearch);
        // The colour repeats the button's state, green for affordable and red for not. It is set
        // only here, so later stock changes need another Setup.
        buildButton.Image?.Color = buildButton.Interactable ? Color.Green : Color.Red;
    }

    public void OnClickBuild()
    {
        M_AudioManager.PlayButtonSFX();
        M_ScreenManager.SPreviousScreen();
        M_BuildingManager.SStartBuilding(Guard.NotNull(buildingData));
    }

    /// <summary>The row has no details to show.</summary>
    public void OnClickInfo()
    {
    }
}
