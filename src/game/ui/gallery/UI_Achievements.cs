/*
 * Fills the gallery with a tile for each building template and each convention icon. The tiles are
 * made once in OnCreated and kept in two lists; each time the gallery is enabled, OnEnabled goes
 * through them and reveals or masks each one by asking the achievements manager. Progress made
 * while it was closed therefore shows without rebuilding anything.
 */
namespace Flintmere;

/// <summary>
/// The gallery of every building and convention, in which only what the player has achieved can be seen.
/// </summary>
public sealed class UI_Achievements : SingletonComponent<UI_Achievements>
{
    public SceneObject buildingsContainer = null!;
    public SceneObject conventionContainer = null!;
    public DAT_SOBuildingIcons buildingIcons = null!;
    public DAT_SOConventionIcons conventionIcons = null!;
    public DAT_Game gameData = null!;
    public ObjectTemplate buildingTileTemplate = null!;
    public ObjectTemplate conventionTileTemplate = null!;

    /// <summary>The templates themselves are only translated when a game is loaded.</summary>
    public DAT_LocaleBuildingsAsset? buildingNames;

    private readonly List<(UI_AchievBuilding Tile, DAT_Building Template)> m_achieveBuildings = [];
    private readonly List<UI_AchievConv> m_achievConventions = [];

    protected override void OnCreated()
    {
        RegisterInstance();
        Guard.Authored(buildingsContainer);
        // The sort is stable, so buildings of the same tier keep their order in the data.
        foreach (var template in gameData.buildings.data.OrderBy(template => template.m_tier))
        {
            var tile = buildingTileTemplate.Instantiate(buildingsContainer).Require<UI_AchievBuilding>();
            m_achieveBuildings.Add((tile, template));
        }

        // A convention's id is its icon's position in this list, so reordering the sprites would
        // change which achievement a tile stands for.
        foreach (var (id, icon) in conventionIcons.sprites.Index())
        {
            var tile = conventionTileTemplate.Instantiate(conventionContainer).Require<UI_AchievConv>();
            tile.convId = id;
            tile.Setup(icon, conventionIcons.unknown);
            m_achievConventions.Add(tile);
        }

        M_AchievementsManager.SWriteIfChanged();
    }

    protected override void OnEnabled()
    {
        foreach (var (tile, template) in m_achieveBuildings)
        {
            // Looked up at every opening, so a change of language is picked up. Without a names
            // asset, or an entry for this id, the template's own name is used.
            var name = buildingNames?.Get(template.m_id)?.m_name.InSelectedLanguage() ?? template.m_name;
            tile.Setup(template.m_id, buildingIcons.GetIcon(template.m_id)?.sprite, name);
            // Must follow Setup, which shows the real building and would undo the mask.
            if (!M_AchievementsManager.SContainsBuilding(template.m_id))
            {
                tile.ShowUnkown();
            }
        }

        foreach (var tile in m_achievConventions)
        {
            if (M_AchievementsManager.SContainsConvention(tile.convId))
            {
                tile.Show();
            }
            else
            {
                tile.Hide();
            }
        }
    }
}
