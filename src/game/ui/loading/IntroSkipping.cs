namespace Flintmere;

/// <summary>Makes its button start the fade that ends the intro.</summary>
public sealed class UI_IntroSkip : Component
{
    public SceneObject? uiOverlay;

    public void OnClick() => uiOverlay?.SetActive(true);

    protected override void OnCreated() => Get<Button>()?.Clicked.Add(OnClick);
}

public sealed class UI_IntroOverlay : Component
{
    public TimelinePlayer timelinePlayer = null!;

    public void OnFadeOut() => timelinePlayer.Stop();
}
