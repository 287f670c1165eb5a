namespace Flintmere;

/// <summary>Announces a gift of food.</summary>
public sealed class UI_ScreenFoodDelivery : SingletonComponent<UI_ScreenFoodDelivery>
{
    public Label uiTitle = null!;
    public Label uiFoodAmount = null!;
    public Label? uiDesc;

    private long m_filledInFrame = -1;
    private int m_food;

    public static void SShow(IFoodDelivery foodDelivery) => Instance.Show(foodDelivery);

    public void Show(IFoodDelivery foodDelivery)
    {
        // Deliveries paid in one frame share the notice, so it tells what they brought together.
        var sameFrame = m_filledInFrame == Clock.FrameCount;
        m_filledInFrame = Clock.FrameCount;
        m_food = (sameFrame ? m_food : 0) + foodDelivery.GetFood();

        uiTitle.Text = Localization.Get(foodDelivery.GetTitle());
        uiDesc?.Text = Localization.Get(foodDelivery.GetDesc());
        uiFoodAmount.Text = $"+{m_food}";

        // Two deliveries may fall on one day.
        M_ScreenManager.SEnsureShown(Owner);
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiTitle, uiFoodAmount);
        RegisterInstance();
    }
}
