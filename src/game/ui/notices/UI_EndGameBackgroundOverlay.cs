namespace Flintmere;

/// <summary>What covers the map behind the screens at the end of a game.</summary>
public sealed class UI_EndGameBackgroundOverlay : SingletonComponent<UI_EndGameBackgroundOverlay>
{
    public static void SShow() => Instance.Owner.SetActive(true);

    public static void SHide() => Instance.Owner.SetActive(false);

    protected override void OnCreated() => RegisterInstance();
}
