namespace Flintmere.Scenes;

/// <summary>
/// Keeps a piece of the HUD from peeping out round an open window. It stays active, so it stays current.
/// </summary>
public sealed class UnseenUnderScreens : Component
{
    private UiGroup _group = null!;

    protected override void OnCreated() => _group = Get<UiGroup>() ?? Owner.Add(new UiGroup());

    protected override void OnFrame() => _group.Opacity = M_ScreenManager.SGetCurrentScreen() is null ? 1 : 0;
}
