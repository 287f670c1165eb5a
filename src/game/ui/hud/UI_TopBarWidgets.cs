/*
 * Writes the five labels from events: one each for day, month and year, one for the stock, and one
 * that carries all of it. While the game is frozen, OnFrame also reads the stock straight from
 * M_GameplayResources. Each stock update goes through ShowStock, which compares it with the pair
 * last shown.
 */
namespace Flintmere;

/// <summary>Keeps the date and the stock on the top bar current.</summary>
public sealed class UI_TopBarWidgets : Component
{
    public Label uiTextDay = null!;
    public Label uiTextMonth = null!;
    public Label uiTextYear = null!;
    public Label uiTextFood = null!;
    public Label uiTextTech = null!;

    /// <summary>
    /// Null until the first showing, so that even a stock of 0 and 0 gets written.
    /// </summary>
    private (int Food, int Tech)? m_shownStock;

    protected override void OnStart()
    {
        Guard.Authored(uiTextDay, uiTextMonth, uiTextYear, uiTextFood, uiTextTech);
        M_EventsManager.SAddListener<EventResources>(e => ShowStock(e.m_totalFood, e.m_totalTech));
        M_EventsManager.SAddListener<EventNewDay>(e => uiTextDay.Text = $"{e.day}");
        M_EventsManager.SAddListener<EventNewMonth>(e => uiTextMonth.Text = $"{e.month}");
        M_EventsManager.SAddListener<EventNewYear>(e => uiTextYear.Text = $"{e.year}");
        M_EventsManager.SAddListener<EventGameResourcesDataChanged>(ShowAll);
    }

    // What is bought on a screen is announced only when time runs again, and the player should see it go.
    protected override void OnFrame()
    {
        if (M_GameHelper.SIsGameFrozen())
        {
            ShowStock(M_GameplayResources.SGetFood(), M_GameplayResources.SGetResearchPoints());
        }
    }

    private void ShowAll(EventGameResourcesDataChanged e)
    {
        uiTextDay.Text = $"{e.day}";
        uiTextMonth.Text = $"{e.month}";
        uiTextYear.Text = $"{e.year}";
        ShowStock(e.food, e.tech);
    }

    private void ShowStock(int food, int tech)
    {
        // Spares the polling in OnFrame from building the same texts every frame. After (50, 10),
        // a call with (45, 10) rewrites both labels, and a second one with (45, 10) does nothing.
        if (m_shownStock != (food, tech))
        {
            m_shownStock = (food, tech);
            uiTextFood.Text = $"{food}";
            uiTextTech.Text = $"{tech}";
        }
    }
}
