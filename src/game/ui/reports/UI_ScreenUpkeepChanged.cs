namespace Flintmere;

/// <summary>The presenter's warning that the settlers eat more from now on.</summary>
public sealed class UI_ScreenUpkeepChanged : SingletonComponent<UI_ScreenUpkeepChanged>
{
    private const int PresenterFigure = 1;

    private bool m_hasPresenter;

    public static void SShow() => Instance.Show();

    public void Show() => M_ScreenManager.SEnsureShown(Owner);

    protected override void OnCreated() => RegisterInstance();

    protected override void OnEnabled()
    {
        // The warm-up enables this screen too, and must leave the presenter to whoever has him then.
        m_hasPresenter = M_ScreenManager.SGetCurrentScreen() == Owner;
        if (m_hasPresenter)
        {
            M_DudeWidgetManager.SGoto(PresenterFigure);
        }
    }

    protected override void OnDisabled()
    {
        if (m_hasPresenter && M_DudeWidgetManager.HasInstance)
        {
            M_DudeWidgetManager.SHide();
        }
    }
}
