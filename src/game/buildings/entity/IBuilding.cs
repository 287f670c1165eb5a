/*
 * Lets the game place, pay for, construct, show and save buildings without knowing their class;
 * BuildingBase supplies the shared behaviour. A building is given its data first, is then
 * positioned, and reports through the two delegates as its state changes and when construction is
 * done.
 */
namespace Flintmere;

/// <summary>
/// The order matters: the first member is the default value and so the state of a new building.
/// </summary>
public enum BuildingState
{
    /// <summary>Being positioned by the player.</summary>
    ON_MOVING,
    /// <summary>
    /// The build timer advances in this state only.
    /// </summary>
    BUILDING,
    /// <summary>
    /// Construction is over and clicks are accepted.
    /// </summary>
    READY,
}

public enum BuildingType
{
    HOUSE,
    PRODUCTION,
    EXPLORATION,
    EFFECT,
    JOB_CENTER,
}

/// <summary>
/// Called after the state is stored, so the argument and GetState agree.
/// </summary>
public delegate void Notify(IBuilding building, BuildingState state);

/// <summary>
/// Called once the building is already READY.
/// </summary>
public delegate void OnBuilt(IBuilding building);

/// <summary>A building on the map, as the rest of the game sees it.</summary>
public interface IBuilding : UT_ITimeTriggerable
{
    SceneObject Owner { get; }

    Guid GetId();
    void ChangeId(Guid id);
    string GetName();
    string GetDesc();
    string GetPrefab();
    int GetBuildTime();
    int GetCostFood();
    int GetCostResearch();
    float GetCostFactor();
    Sprite GetIcon();
    void Pause(bool val);
    BuildingRaycastPoints GetPhysics();
    DAT_Building GetData();
    void SetData(DAT_Building data);
    Button GetBuildButton();
    UI_BuildPanel GetBuildPanel();
    void StartBuilding();
    /// <summary>
    /// Replaces the previous callback; use AddListenerOnBuilt to add one beside others.
    /// </summary>
    void SetActionOnBuildingFinished(Action<IBuilding> func);
    int GetFinalFoodCost();
    int GetFinalResearchCost();
    void SetFinalCost(int food, int research);
    TerrainType GetTerrainType();
    ResourceType GetResourceType();
    void AddToUI(SceneObject o);
    void RemoveFromUI(string namePath);
    bool HasInUI(string namePath);
    Cell[] GetOccupiedTiles();
    Cell[] GetSurroundingTiles();
    void SetSurroundingTiles(Cell[] tiles);
    void SetOccupiedTiles(Cell[] tiles);
    Vector3 GetPosition();
    void ShowUIName(bool val);
    void SetClickable(bool val);
    ISAV_Building GetSav();
    int TargetTiles();
    string GetTag();
    void StartAnimation();
    void StopAnimation();
    void SetGFXToBase();
    /// <summary>
    /// Subscribers may hear the current state again when the building starts.
    /// </summary>
    void AddListenerStateChanged(Notify func);
    void AddListenerOnBuilt(OnBuilt func);
    void Highlight(Color color);
    void UnHighlight();
    void HighlightBtnAccept(Color color);
    void UnHighlightBtnAccept();
    void DestroyBuilding();
    void SetSprite(Sprite gfx);
    BuildingState GetState();
}
