namespace Flintmere;

/// <summary>The accept and decline buttons that travel with a building while it is being placed.</summary>
public sealed class UI_BuildPanel : Component
{
    public Button uiBtnAccept = null!;
    public Button uiBtnDecline = null!;

    private Color m_prevColorBtnAccept;

    private Image AcceptImage => Guard.Found(uiBtnAccept.Image);

    public void HighlightBtnAccept(Color color)
    {
        m_prevColorBtnAccept = AcceptImage.Color;
        AcceptImage.Color = color;
    }

    public void UnHighlightBtnAccept() => AcceptImage.Color = m_prevColorBtnAccept;

    protected override void OnStart() => Guard.Authored(uiBtnAccept, uiBtnDecline);
}
