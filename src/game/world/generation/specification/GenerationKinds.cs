namespace Flintmere;

/// <summary>When a rule runs. WDM is the world data's scan, WCM the building of the walkability grid.</summary>
public enum MAP_MapGenOrder
{
    AFTER_BASE_MAP_GEN,
    BEFORE_WDM_TERRAIN_ANALYSIS,
    AFTER_WDM_TERRAIN_ANALYSIS,
    BEFORE_WDM_MISC_ANALYSIS,
    AFTER_WDM_MISC_ANALYSIS,
    BEFORE_WCM_COLLISION_ANALYSIS,
    AFTER_WCM_COLLISION_ANALYSIS,
}

public enum MAP_ChunkShape
{
    EPICENTRUM_CIRCULAR,
    EPICENTRUM_SQUARE,
    LINEAR,
    CURVED,
}

public enum MAP_ModelType
{
    GAMEOBJECT,
    TILEBASE,
}

public enum MAP_RandTilemapRuleType
{
    RIGHT_ON_TARGET,
    CHUNK,
    AROUND_TARGET,
}
