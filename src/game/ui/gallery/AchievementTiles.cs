/*
 * Holds the gallery's two kinds of tile, each switching between the real picture and an unknown
 * one. The gallery hands over the real contents through Setup and then chooses the face by what
 * the player has achieved.
 */
namespace Flintmere;

public sealed class UI_AchievBuilding : Component
{
    public Label uiText = null!;
    public Image uiIcon = null!;
    public Sprite spriteUnknown = null!;
    public int buildingId;

    private Sprite? m_spriteBuilding;
    private string m_buildingName = "";

    /// <summary>
    /// Shows the building at once, so a caller that wants it hidden must call ShowUnkown
    /// afterwards.
    /// </summary>
    public void Setup(int buildingId, Sprite? icon, string buildingName)
    {
        this.buildingId = buildingId;
        m_spriteBuilding = icon;
        m_buildingName = buildingName;
        ShowBuilding();
    }

    public void ShowBuilding()
    {
        uiIcon.Sprite = m_spriteBuilding;
        uiText.Text = m_buildingName;
    }

    public void ShowUnkown()
    {
        uiIcon.Sprite = spriteUnknown;
        uiText.Text = Localization.Get("gallery.unknown");
    }

    protected override void OnStart() => Guard.Authored(uiText, uiIcon);
}

public sealed class UI_AchievConv : Component
{
    public int convId;
    public Image uiIcon = null!;

    private Sprite? m_iconConv;
    private Sprite? m_iconUnknown;

    /// <summary>
    /// Only stores the two icons; the picture does not change until Show or Hide is called.
    /// </summary>
    public void Setup(Sprite iconConv, Sprite iconUnknown)
    {
        m_iconConv = iconConv;
        m_iconUnknown = iconUnknown;
    }

    public void Show() => uiIcon.Sprite = m_iconConv;

    public void Hide() => uiIcon.Sprite = m_iconUnknown;

    protected override void OnStart() => Guard.Authored(uiIcon);
}
