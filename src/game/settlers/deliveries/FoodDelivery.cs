/*
 * Gives food gifts a flag that calendar events raise. SelfRegisterListeners subscribes a delivery
 * to the day or month event, its handler tests the date and sets m_triggered, and CheckCondition
 * reports that flag without testing anything itself. A delivery whose listener was not registered
 * therefore stays pending.
 */
namespace Flintmere;

[Serializable]
public abstract class FoodDelivery(string title, string desc, int food) : IFoodDelivery
{
    public int m_id;
    public string m_title = title;
    public string m_desc = desc;
    public int m_food = food;

    protected bool m_triggered;

    public int GetId() => m_id;

    public void SetId(int id) => m_id = id;

    public string GetTitle() => m_title;

    public string GetDesc() => m_desc;

    public int GetFood() => m_food;

    public bool CheckCondition() => m_triggered;

    public abstract void SelfRegisterListeners();

    public IFoodDelivery Clone()
    {
        // The shallow copy brings progress along with the authored values, so ForgetProgress wipes
        // it, through the override of the copy's real type.
        var copy = (FoodDelivery)MemberwiseClone();
        copy.ForgetProgress();
        return copy;
    }

    protected virtual void ForgetProgress() => m_triggered = false;
}

/// <summary>Comes on a fixed date.</summary>
[Serializable]
public sealed class TargetedFoodDelivery() : FoodDelivery("New Food Delivery", "You've received a FoodDelivery", 0)
{
    public int m_day = 30;
    public int m_month = 2;
    public int m_year = 1;

    public override void SelfRegisterListeners() => M_EventsManager.SAddListener<EventNewDay>(OnNewDay);

    private void OnNewDay(EventNewDay e)
    {
        if (e.day == m_day && e.month == m_month && e.year == m_year)
        {
            m_triggered = true;
        }
    }
}

/// <summary>Relief for a young tribe that begins a month in debt.</summary>
[Serializable]
public sealed class FirstNegativeFoodDelivery()
    : FoodDelivery("Father's Food Delivery", "You've received a Food Delivery from your Father.", 500)
{
    public int m_minMonth = 1;
    public int m_minYear = 1;
    public int m_maxYear = 1;

    /// <summary>How many months must begin in debt.</summary>
    public int m_counter;

    private int m_count;

    public override void SelfRegisterListeners() => M_EventsManager.SAddListener<EventNewMonth>(OnNewMonth);

    protected override void ForgetProgress()
    {
        base.ForgetProgress();
        m_count = 0;
    }

    private void OnNewMonth(EventNewMonth e)
    {
        var isInWindow = e.month >= m_minMonth && e.year >= m_minYear && e.year <= m_maxYear;
        if (isInWindow && M_GameplayResources.SGetFood() < 0)
        {
            m_count++;
            // Debts need not follow one another, since a month without debt leaves m_count as it
            // is. With m_counter 2 the second debt triggers; with 0 or 1 the first does.
            m_triggered = m_count >= m_counter;
        }
    }
}
