namespace Flintmere;

/// <summary>Covers the map and the HUD of a game that is won.</summary>
public sealed class UI_EndGameBackgroundOverlay : SingletonComponent<UI_EndGameBackgroundOverlay>
{
    public static void SShow() => Instance.Owner.SetActive(true);

    public static void SHide() => Instance.Owner.SetActive(false);

    protected override void OnCreated()
    {
        RegisterInstance();
        SHide();
    }
}
