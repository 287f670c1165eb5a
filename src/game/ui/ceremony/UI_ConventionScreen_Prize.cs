/*
 * Opens a ceremony page with a prize's picture and either its name or an amount. The text decides
 * which: if it parses as a whole number and the label has a UI_PointsEffect, that effect counts up
 * to it.
 */
namespace Flintmere;

/// <summary>Shows what was won: the name of a building, or an amount that counts up.</summary>
public sealed class UI_ConventionScreen_Prize : ConventionPage<UI_ConventionScreen_Prize>
{
    public Image imagePrize = null!;
    public Label textPrizeName = null!;

    public static void SShow(Sprite? prizeSprite, string prizeName, Action? onComplete) =>
        Instance.Show(prizeSprite, prizeName, onComplete);

    public void Show(Sprite? sprite, string prizeName, Action? onComplete)
    {
        imagePrize.Sprite = sprite;
        Open(onComplete);
        var count = textPrizeName.Get<UI_PointsEffect>();
        // A count left from the last prize would go on overwriting the label, even when this prize
        // is a name.
        count?.Cancel();
        // "250" counts from 0 to 250, while "Mill" does not parse and is written as it is.
        if (count is not null && int.TryParse(prizeName, out var amount))
        {
            count.SetupAndStart(amount, 0);
        }
        else
        {
            textPrizeName.Text = prizeName;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Guard.Authored(imagePrize, textPrizeName);
    }
}
