namespace Flintmere;

/// <summary>A neighbour of the template in the middle of the tech tree.</summary>
public sealed class UI_TechTreeConnectedBuilding : Component
{
    public Image uiIcon = null!;
    public Button uiButton = null!;
    public Label? uiName;

    /// <summary>What the link to it asks for.</summary>
    public Label? uiLink;
    public BuildingType m_connType;

    private int m_id;
    private Action<int>? m_onClick;

    public enum BuildingType
    {
        SUCCESSOR,
        PREDECESSOR,
    }

    public void Setup(BuildingType type, int id, Sprite? sprite, Action<int>? onClick)
    {
        m_connType = type;
        m_id = id;
        m_onClick = onClick;
        uiIcon.Sprite = sprite;
    }

    public void OnClick() => m_onClick?.Invoke(m_id);

    protected override void OnStart() => uiButton.Clicked.Add(OnClick);
}
