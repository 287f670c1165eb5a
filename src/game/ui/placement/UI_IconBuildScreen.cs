namespace Flintmere;

/// <summary>One template in the build menu's grid.</summary>
public sealed class UI_IconBuildScreen : Component
{
    public Image uiBuilding = null!;
    public Image uiMarkIcon = null!;
    public Image uiGrayOut = null!;
    public Label uiText = null!;

    private object? m_payload;
    private Vector2? m_authoredSize;

    public object? GetPayload() => m_payload;

    public void SetPayload(object? payload) => m_payload = payload;

    /// <summary>Shows the sprite in a box of its own proportions.</summary>
    public void SetBuildingIcon(Sprite sprite)
    {
        m_authoredSize ??= uiBuilding.Box.Size;
        uiBuilding.Box.Resize(UI_KeepSpriteRatio.BoxFor(sprite, m_authoredSize.Value));
        uiBuilding.Sprite = sprite;
    }

    protected override void OnCreated() => Guard.Authored(uiBuilding, uiMarkIcon, uiGrayOut, uiText);
}
