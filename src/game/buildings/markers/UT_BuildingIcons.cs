/*
 * Looks up a building's icon by its id in a list that is loaded as an asset. UT_BuildingIcons
 * loads the list and must have received it before anyone asks for an icon.
 */
namespace Flintmere;

public sealed class DAT_SOBuildingIcons
{
    public List<Icon> icons = [];

    public Icon? GetIcon(int buildingId) => icons.FindById(buildingId, icon => icon.id);

    public void AddIcon(int id, Sprite sprite) => icons.Add(new Icon { id = id, sprite = sprite });

    public sealed class Icon
    {
        public int id;
        public Sprite sprite = null!;
    }
}

/// <summary>The templates' icons.</summary>
public sealed class UT_BuildingIcons
{
    public const string ADDR_NAME = "Buildings/buildingIcons";

    private DAT_SOBuildingIcons? m_buildingIcons;

    public int Load(Action<AssetHandle> onComplete) =>
        AssetLoads.Start<DAT_SOBuildingIcons>(ADDR_NAME, icons => m_buildingIcons = icons, onComplete);

    /// <summary>
    /// Throws before the list has arrived; afterwards, an id without an entry gives null.
    /// </summary>
    public Sprite? GetIcon(int id) =>
        (m_buildingIcons ?? throw new CE_RequiredObjectNotInitialized("BuildingIcons not loaded!")).GetIcon(id)?.sprite;
}
