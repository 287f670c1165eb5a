/*
 * Turns a building into a serialisable record and back. The constructor copies the common values
 * out of the building; Instantiate creates a new one from the template with the saved id and puts
 * the values back. Facing and extra components are not known by type here: they are looked up
 * among the building's children, and each supplies and receives its own data. Records for
 * particular kinds of building derive from SAV_BaseBuilding and extend Instantiate.
 */
namespace Flintmere;

public interface ISAV_Building
{
    /// <summary>Puts the building back on the map.</summary>
    IBuilding Instantiate();
}

/// <summary>An extra component of a building that keeps data of its own in the building's record.</summary>
public interface UT_IBuildingSavableComp
{
    /// <summary>
    /// Receives the object that GetSav returned when the game was saved, so the two must agree on
    /// its type.
    /// </summary>
    void SetSav(object data);
    object GetSav();
}

[Serializable]
public sealed class SAV_Buildings(
    List<ISAV_Building> buildings, SAV_BuildingMechanics buildingMechanics, BuildingsStatsReport statsReport) : ISave
{
    public List<ISAV_Building> buildings = buildings;
    public SAV_BuildingMechanics buildingMechanics = buildingMechanics;
    public BuildingsStatsReport statsReport = statsReport;
}

[Serializable]
public class SAV_BaseBuilding : ISAV_Building
{
    public Vector3 pos;
    public Guid id;
    public int datId;
    public BuildingState state;
    public float timeElapsed;
    public Cell[] occupiedTiles;
    public Cell[] surroundingTiles;
    /// <summary>
    /// Null when the building has no directed part, or one that cannot be saved.
    /// </summary>
    public ISave? directedBuildingSAV;
    /// <summary>
    /// Keyed by the component's type name, so renaming such a class cuts it off from the data in
    /// existing saves.
    /// </summary>
    public Dictionary<string, object> additionalCompData;

    public SAV_BaseBuilding(BuildingBase building)
    {
        if (building is null)
        {
            throw new ArgumentNullException(null, $"{nameof(SAV_BaseBuilding)} cannot be null.");
        }

        pos = building.GetPosition();
        id = building.GetId();
        datId = building.GetData().m_id;
        state = building.GetState();
        timeElapsed = building.GetTimeElapsed();
        occupiedTiles = building.GetOccupiedTiles();
        surroundingTiles = building.GetSurroundingTiles();
        directedBuildingSAV = FacingOf(building)?.GetSav();
        // A building may have only one extra component of each type name, because a second one
        // would repeat the key and make ToDictionary throw.
        additionalCompData = ExtrasOf(building).ToDictionary(extra => extra.GetType().Name, extra => extra.GetSav());
    }

    /// <summary>
    /// Restores the records in list order. An empty list gives an empty result, while null throws.
    /// </summary>
    public static List<IBuilding> ToIBuilding<TRecord>(List<TRecord> saves)
        where TRecord : ISAV_Building =>
        saves?.ConvertAll(sav => sav.Instantiate())
        ?? throw new ArgumentNullException(null, $"{typeof(TRecord).Name} list cannot be null.");

    public virtual IBuilding Instantiate()
    {
        var template = M_BuildingManager.SGetDatBuilding(datId)
            ?? throw new CE_ExpectedElementNotFound($"Building template {datId} not found.");
        // A building saved while still being moved returns to the temporary group; those in other
        // states join the placed buildings.
        var group = state == BuildingState.ON_MOVING ? M_GameHelper.Group.TEMP : M_GameHelper.Group.BUILDINGS;
        var building = template.InstantiateBuilding(pos, group).Require<BuildingBase>();
        building.SetId(id);
        building.SetTimeElapsed(timeElapsed);
        building.SetState(state);
        // The callback is not part of the record, so it is fetched from the running manager.
        building.SetActionOnBuildingFinished(M_BuildingManager.GetInstance().GetActionOnBuildingFinished());
        building.SetOccupiedTiles(occupiedTiles);
        building.SetSurroundingTiles(surroundingTiles);
        if (directedBuildingSAV is not null)
        {
            FacingOf(building)?.SetSav(directedBuildingSAV);
        }

        foreach (var extra in ExtrasOf(building))
        {
            // An extra without an entry, such as a component added after the game was saved, keeps
            // the state it was created with.
            if (additionalCompData.TryGetValue(extra.GetType().Name, out var data))
            {
                extra.SetSav(data);
            }
        }

        return building;
    }

    private static UT_ISavable? FacingOf(BuildingBase building) =>
        building.Owner.GetInChildren<IDirectedBuilding>(true) as UT_ISavable;

    private static List<UT_IBuildingSavableComp> ExtrasOf(BuildingBase building) =>
        building.Owner.GetAllInChildren<UT_IBuildingSavableComp>(true);
}
