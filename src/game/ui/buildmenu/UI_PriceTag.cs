/*
 * Writes a template's food and research price and colours each by whether the stock covers it.
 */
namespace Flintmere;

/// <summary>The price of a template's next building. What the stock falls short of stands out.</summary>
public sealed class UI_PriceTag : Component
{
    public Label food = null!;
    public Label research = null!;
    public Color coveredColor;
    public Color lackingColor;

    public void Show(int templateId)
    {
        var price = M_BuildingManager.SGetBuildingCost(templateId);
        var isAffordable = M_BuildingManager.SCanAfford(templateId);
        // SCanAfford outranks the stock and marks both parts as covered. Otherwise each is judged
        // alone: a price of 30 and 10 against a stock of 40 and 5 marks only research as lacking.
        Show(food, price.first, isAffordable || M_GameplayResources.SGetFood() >= price.first);
        Show(research, price.second, isAffordable || M_GameplayResources.SGetResearchPoints() >= price.second);
    }

    private void Show(Label label, int amount, bool isCovered)
    {
        label.Text = $"{amount}";
        label.Color = isCovered ? coveredColor : lackingColor;
    }
}
