/*
 * Registers object factories under the addresses by which the rest of the game asks for them. Both
 * the shapes and the building data must be loadable before Register is called.
 */
namespace Flintmere.Scenes;

/// <summary>Gives every building, and what floats over buildings, its address.</summary>
public static class BuildingTemplates
{
    public const string ShapesAddress = "Buildings/shapes";

    public static void Register()
    {
        Assets.Register(UT_BuildingUIHelper.ADDR_ICON_UNKNOWN_BUILDING, () => Art.Get("icons/unknown"));
        Assets.RegisterTemplate(UT_BuildingUIHelper.ADDR_WUI_BUILDING_EXCLAMATION, BuildingSigns.WorkerMarker);

        var shapes = Assets.Get<Dictionary<string, BuildingShape>>(ShapesAddress);
        foreach (var template in Assets.Get<DAT_BuildingTemplates>("GameData/buildingTemplates").data)
        {
            // One recipe serves all buildings of a template. A template whose prefab name has no
            // shape throws here and ends the loop.
            var recipe =
                new BuildingRecipe(template.m_prefabName, template.m_buildingType, shapes[template.m_prefabName]);
            // Compose is handed over as a delegate and not called here.
            Assets.RegisterTemplate(DAT_Building.ObjectAddress(template.m_prefabName), recipe.Compose);
        }
    }
}
