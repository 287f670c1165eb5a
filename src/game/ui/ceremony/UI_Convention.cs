namespace Flintmere;

/// <summary>
/// The stage of the ceremony. It wakes with the scene, so that its pages register, and then waits unseen.
/// </summary>
public sealed class UI_Convention : SingletonComponent<UI_Convention>
{
    private bool m_isShown;

    public static bool SIsShown() => HasInstance && Instance.m_isShown;

    public static void SShow() => Instance.SetShown(true);

    public static void SHide() => Instance.SetShown(false);

    public static void SPlayIntroSFX() => Instance.Get<SFX_Self>()?.PlayOnce();

    protected override void OnCreated() => RegisterInstance();

    protected override void OnStart() => SetShown(m_isShown);

    private void SetShown(bool shown)
    {
        m_isShown = shown;
        Owner.SetActive(shown);
    }
}
