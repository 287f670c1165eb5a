/*
 * Runs a building through its life: it starts as ON_MOVING, StartBuilding puts it under
 * construction, and OnFrame adds up time until it is READY. State changes made through SetState
 * update the look first and the listeners last. Id, state and elapsed time may be set before
 * OnStart, which keeps them and applies them to the object; the data must be set by then, as the
 * name and the progress bar read it. Placing and destroying are only requested here, by publishing
 * events.
 */
namespace Flintmere;

/// <summary>What all buildings share: identity, footprint, state and the build timer.</summary>
public partial class BuildingBase : Component, IBuilding
{
    public DAT_Building data = null!;
    public BuildingRaycastPoints m_buildingPhysics = null!;

    protected BuildingState state;

    /// <summary>
    /// Halts the build timer alone; state and elapsed time stay, so construction resumes where it
    /// stopped.
    /// </summary>
    private bool m_pauseBuildings;
    private Cell[] m_occupiedTiles = [];
    private Cell[] m_surroundingTiles = [];
    private Guid m_id;
    private float m_timeElapsed;
    /// <summary>
    /// Holds one callback, which a later call replaces, whereas EventOnBuilt gathers many.
    /// </summary>
    private Action<IBuilding>? m_actionOnBuildingFinished;
    private int m_finalFoodCost;
    private int m_finalResearchCost;

    public event Notify? EventStateChanged;

    public event OnBuilt? EventOnBuilt;

    public Guid GetId() => m_id;

    public void SetId(Guid id) => m_id = id;

    public void ChangeId(Guid id)
    {
        EngineLog.Info($"Id changed from {m_id} to {id}");
        m_id = id;
    }

    public DAT_Building GetData() => data;

    public virtual void SetData(DAT_Building data) => this.data = Guard.NotNull(data);

    public string GetName() => data.m_name;

    public string GetDesc() => data.m_desc;

    public string GetPrefab() => data.m_prefabName;

    public int GetBuildTime() => data.m_buildTime;

    public int GetCostFood() => data.m_cost.m_cost;

    public int GetCostResearch() => data.m_cost.m_research;

    public float GetCostFactor() => data.m_cost.m_factor;

    public TerrainType GetTerrainType() => data.m_targetTerrain;

    public ResourceType GetResourceType() => data.m_targetResource;

    public int TargetTiles() => data.m_targetTiles;

    public string GetTag() => Owner.Tag;

    public Vector3 GetPosition() => Owner.Position;

    public BuildingRaycastPoints GetPhysics() => m_buildingPhysics;

    public Cell[] GetOccupiedTiles() => m_occupiedTiles;

    public void SetOccupiedTiles(Cell[] tiles) => m_occupiedTiles = tiles;

    public Cell[] GetSurroundingTiles() => m_surroundingTiles;

    public void SetSurroundingTiles(Cell[] tiles) => m_surroundingTiles = tiles;

    public int GetFinalFoodCost() => m_finalFoodCost;

    public int GetFinalResearchCost() => m_finalResearchCost;

    /// <summary>
    /// Both costs are checked before either is stored, so a rejected call leaves the old pair in
    /// place. Zero is allowed.
    /// </summary>
    public void SetFinalCost(int food, int research)
    {
        if (food < 0)
        {
            throw new ArgumentException("Building food cost cannot be smaller than 0.");
        }

        if (research < 0)
        {
            throw new ArgumentException("Building research cost cannot be smaller than 0.");
        }

        m_finalFoodCost = food;
        m_finalResearchCost = research;
    }

    public BuildingState GetState() => state;

    /// <summary>
    /// The field is set before the event, so a listener that asks GetState gets the new state.
    /// Setting the current state again still notifies.
    /// </summary>
    public void SetState(BuildingState state)
    {
        ShowState(state);
        this.state = state;
        EventStateChanged?.Invoke(this, state);
    }

    public void StartBuilding() => SetState(BuildingState.BUILDING);

    public void Pause(bool val) => m_pauseBuildings = val;

    public float GetTimeElapsed() => m_timeElapsed;

    /// <summary>
    /// A negative time throws and the old value stays. A time at or past the build time is accepted
    /// and completes the construction on its next unpaused frame.
    /// </summary>
    public void SetTimeElapsed(float timeElapsed) =>
        m_timeElapsed = timeElapsed < 0
            ? throw new ArgumentException("TimeElapsed cannot be smaller than 0!")
            : timeElapsed;

    public void SetActionOnBuildingFinished(Action<IBuilding> func) =>
        m_actionOnBuildingFinished = func ?? throw new ArgumentNullException(null, "Delegate cannot be null!");

    public void AddListenerStateChanged(Notify func) => EventStateChanged += func;

    public void AddListenerOnBuilt(OnBuilt func) => EventOnBuilt += func;

    public virtual void OnClick()
    {
    }

    public virtual void TriggerDay(int daysSinceSessionStart, int dayInMonth)
    {
    }

    public virtual void TriggerMonth(int month)
    {
    }

    public virtual void TriggerYear(int year)
    {
    }

    public virtual ISAV_Building GetSav() => new SAV_BaseBuilding(this);

    /// <summary>
    /// Only announces the wish by id; the object itself is not removed here.
    /// </summary>
    public virtual void DestroyBuilding() => M_EventsManager.SPublishEvent(new EV_ComDestroyBuilding(m_id));

    protected override void OnStart()
    {
        // An id set earlier, as by SetId, is kept; only a building without one draws a new one.
        if (m_id == Guid.Empty)
        {
            m_id = Rng.NewId();
        }

        ShowUIName(m_isNameShown);
        Clickable?.Func = OnClick;
        // Brings the look in line with a state set before the start, and tells listeners that have
        // already subscribed.
        SetState(state);
        // The position is read at the click, not now, because the building can still be dragged
        // until then.
        GetBuildButton().Clicked.Add(() => M_EventsManager.SPublishEvent(new EV_ComPlaceBuilding(GetPosition())));
    }

    protected override void OnFrame()
    {
        if (m_pauseBuildings || state != BuildingState.BUILDING)
        {
            return;
        }

        // With a build time of 10, a frame that takes the timer from 9.98 to 10.01 completes the
        // building. A build time of 0 completes it on the first unpaused frame.
        m_timeElapsed += Clock.Delta;
        if (m_timeElapsed < data.m_buildTime)
        {
            ShowProgress();
            return;
        }

        // Leaving BUILDING first makes later frames return early, so completion is reported once,
        // and both callbacks below find the building READY.
        SetState(BuildingState.READY);
        m_actionOnBuildingFinished?.Invoke(this);
        EventOnBuilt?.Invoke(this);
    }
}
