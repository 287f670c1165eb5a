namespace Flintmere;

/// <summary>Announces a gift of food.</summary>
public sealed class UI_ScreenFoodDelivery : SingletonComponent<UI_ScreenFoodDelivery>
{
    public Label uiTitle = null!;
    public Label uiFoodAmount = null!;
    public Label? uiDesc;

    public static void SShow(IFoodDelivery foodDelivery) => Instance.Show(foodDelivery);

    public void Show(IFoodDelivery foodDelivery)
    {
        uiTitle.Text = Localization.Get(foodDelivery.GetTitle());
        uiDesc?.Text = Localization.Get(foodDelivery.GetDesc());
        uiFoodAmount.Text = $"+{foodDelivery.GetFood()}";

        // Two deliveries may fall on one day.
        M_ScreenManager.SEnsureShown(Owner);
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiTitle, uiFoodAmount);
        RegisterInstance();
    }
}
