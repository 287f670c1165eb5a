/*
 * Describes a kind of building as plain data and can put a building of that kind into the scene.
 * The tech tree reads the links, tier and unlock rule from it, while InstantiateBuilding composes
 * the prefab and hands the new building this same object. Two descriptions count as equal when
 * their ids match, whatever else differs. DAT_BuildingTemplates holds the ordered list of them.
 */
namespace Flintmere;

/// <summary>The authored description of one kind of building. Shared by everything that refers to that kind.</summary>
public sealed class DAT_Building
{
    public const string PATH_PREFAB = "Prefabs/Game/Buildings/";

    /// <summary>
    /// The identity of the template: links name their target by it, and Equals and GetHashCode use
    /// nothing else.
    /// </summary>
    public int m_id;
    public BuildingType m_buildingType = BuildingType.PRODUCTION;
    public string? m_tag;
    public string m_name = "Unnamed building";
    public string m_desc = "No description.";
    public string m_prefabName = "forest";
    /// <summary>
    /// Can be overwritten by the tech tree's GetPathLengths. The tree's current tier is the highest
    /// of these among the templates that have been available.
    /// </summary>
    public int m_tier;

    /// <summary>In seconds of scaled time.</summary>
    public int m_buildTime = 2;

    public TerrainType m_targetTerrain;

    /// <summary>How many cells of the footprint need the terrain; 0 or less means all.</summary>
    public int m_targetTiles;

    public ResourceType m_targetResource;
    public bool m_runTierBFS;
    public bool m_notTakesPartSettlerCreation;
    public DAT_Cost m_cost = new();
    public DAT_AlternativeCost? m_altCost;
    /// <summary>
    /// Starts as an object with an empty list, so the tech tree can walk the links of a template
    /// that has none without a null check.
    /// </summary>
    public DAT_BuildingDependencies m_dependencies = new();
    public DAT_UnlockConditions m_unlockConditions = new();
    public DAT_Produces m_produces = new();
    public DAT_BuildingPrize m_prize = new();

    /// <summary>A rule that decides in place of the incoming links.</summary>
    public IUnlockable? m_unlockable;

    /// <summary>
    /// The properties from here on store nothing of their own, Icon excepted: each reads and writes
    /// its field without checks, so both ways in see the same value.
    /// </summary>
    public int Id { get => m_id; set => m_id = value; }
    public BuildingType BuildingType { get => m_buildingType; set => m_buildingType = value; }
    public string? Tag { get => m_tag; set => m_tag = value; }
    public string Name { get => m_name; set => m_name = value; }
    public string Desc { get => m_desc; set => m_desc = value; }
    public string PrefabName { get => m_prefabName; set => m_prefabName = value; }
    public int Tier { get => m_tier; set => m_tier = value; }
    public int BuildTime { get => m_buildTime; set => m_buildTime = value; }
    public TerrainType TargetTerrain { get => m_targetTerrain; set => m_targetTerrain = value; }
    public int TargetTiles { get => m_targetTiles; set => m_targetTiles = value; }
    public ResourceType TargetResource { get => m_targetResource; set => m_targetResource = value; }
    public bool RunTierBFS { get => m_runTierBFS; set => m_runTierBFS = value; }

    public bool NotTakesPartSettlerCreation
    {
        get => m_notTakesPartSettlerCreation;
        set => m_notTakesPartSettlerCreation = value;
    }

    public DAT_Cost Cost { get => m_cost; set => m_cost = value; }
    public DAT_AlternativeCost? AlternativeCost { get => m_altCost; set => m_altCost = value; }
    public DAT_BuildingDependencies Dependencies { get => m_dependencies; set => m_dependencies = value; }
    public DAT_UnlockConditions UnlockConditions { get => m_unlockConditions; set => m_unlockConditions = value; }
    public DAT_Produces Produces { get => m_produces; set => m_produces = value; }
    public DAT_BuildingPrize Prize { get => m_prize; set => m_prize = value; }
    public Sprite? Icon { get; set; }
    public IUnlockable? Unlockable { get => m_unlockable; set => m_unlockable = value; }

    /// <summary>
    /// The name serves as folder and as file: "forest" gives
    /// "Prefabs/Game/Buildings/forest/forest".
    /// </summary>
    public static string ObjectAddress(string name) => $"{PATH_PREFAB}{name}/{name}";

    public ObjectTemplate GetObjectTemplate() => Assets.Get<ObjectTemplate>(ObjectAddress(m_prefabName));

    public SceneObject InstantiateBuilding(Vector3 position, M_GameHelper.Group group)
    {
        var instance = GetObjectTemplate().Compose();
        instance.Position = position;
        // The prefab has to carry an IBuilding component, since everything after this line relies
        // on it.
        var building = Guard.Found(instance.Get<IBuilding>());
        // The building gets its template before its name is shown or hidden and before it joins
        // the group, so neither step meets a building without data.
        building.SetData(this);
        building.ShowUIName(M_GameSettingsManager.SIsEnableNamings());
        M_GameHelper.SAddToGroup(instance, group);
        return instance;
    }

    public override bool Equals(object? obj) => obj is DAT_Building other && other.m_id == m_id;

    /// <summary>
    /// Must stay in step with Equals. The id can be written to, so changing it while the template
    /// is a key in a hash set or dictionary makes the entry unfindable.
    /// </summary>
    public override int GetHashCode() => m_id;

    public override string ToString() => $"{nameof(DAT_Building)}:{{\nid: {m_id}\nname: {m_name}\n}}\n";
}

public sealed class DAT_BuildingTemplates
{
    /// <summary>Its order is that of the tech tree's daily pass and of its announcements.</summary>
    public List<DAT_Building> data = [];

    /// <summary>
    /// Returns the list itself, so a caller that adds or sorts changes the order of the daily pass
    /// for everyone.
    /// </summary>
    public List<DAT_Building> GetBuildings() => data;
}
