namespace Flintmere;

public sealed class UI_ScreenGameOver : SingletonComponent<UI_ScreenGameOver>
{
    public static void SShow() => Instance.Show();

    public void Show() => M_ScreenManager.SEnsureShown(Owner);

    protected override void OnCreated() => RegisterInstance();
}

public sealed class UI_ScreenVictory : SingletonComponent<UI_ScreenVictory>
{
    public Button uiBtnNext = null!;

    public static void SShow() => M_ScreenManager.SEnsureShown(Instance.Owner);

    public void OnClick() => UI_ScreenFinalScore.SShow();

    protected override void OnCreated()
    {
        RegisterInstance();
        Guard.Authored(uiBtnNext);
        uiBtnNext.Clicked.Add(OnClick);
    }
}

/// <summary>
/// The way out of a won game. It lies under the stacked screens, so closing them never strands the player.
/// </summary>
public sealed class UI_ScreenEndGameOutro : SingletonComponent<UI_ScreenEndGameOutro>
{
    public static void SShow() => Instance.Owner.SetActive(true);

    public static void SHide() => Instance.Owner.SetActive(false);

    protected override void OnCreated()
    {
        RegisterInstance();
        SHide();
    }
}
