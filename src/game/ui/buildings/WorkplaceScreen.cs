/*
 * Holds the current building and the steps that workplace screens have in common. A subclass calls
 * Register once from OnCreated, supplies its widgets through Panel and writes its own part in
 * Fill. Showing, employing and removing all end in RefreshUI, which updates the worker panel,
 * calls Fill and then raises onRefreshed. The handlers go through WithBuilding, which logs a
 * warning and does nothing while no building is set.
 */
namespace Flintmere;

/// <summary>
/// What the screens of all buildings with a worker share: the worker's panel, its actions and demolition.
/// </summary>
public abstract class WorkplaceScreen<TScreen, TBuilding> : SingletonComponent<TScreen>
    where TScreen : WorkplaceScreen<TScreen, TBuilding>
    where TBuilding : class, IBuildingWithWorker
{
    /// <summary>Raised with the building each time the screen has been filled.</summary>
    public Signal<IBuildingWithWorker> onRefreshed = new();

    /// <summary>
    /// Null until the first ShowBuilding. It is kept after the screen is left, so OnEnabled can
    /// refresh the same building.
    /// </summary>
    protected TBuilding? m_currentBuilding;

    protected abstract WorkerPanel Panel { get; }

    protected virtual string NoBuildingWarning => "No Building has been set.";

    /// <summary>
    /// A subclass may return null to have OnInfoButtonClick stay silent when there is no worker.
    /// </summary>
    protected virtual string? NoWorkerWarning => "Production Building doesn't have a worker.";

    public static void SShowBuilding(TBuilding building) => Instance.ShowBuilding(building);

    /// <summary>
    /// Unlike SShowBuilding, this may be called before the screen exists and then yields null.
    /// </summary>
    public static TBuilding? SGetCurrentBuilding() => HasInstance ? Instance.m_currentBuilding : null;

    public virtual void ShowBuilding(TBuilding building)
    {
        m_currentBuilding = building ?? throw new ArgumentException($"{typeof(TBuilding).FullName} cannot be null.");
        RefreshUI();
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    /// <summary>
    /// The panel comes before Fill so that a subclass can override what the panel has just shown,
    /// and the signal comes last so that listeners meet a filled screen.
    /// </summary>
    public void RefreshUI() => WithBuilding(building =>
    {
        Panel.Show(M_SettlersManager.SGetSettler(building.GetWorker()));
        Fill(building);
        onRefreshed.Raise(building);
    });

    public void OnEmployButtonClick() => WithBuilding(building => UI_ScreenEmploy.SShowEmployScreen(
        settler =>
        {
            // From a candidate's page the player may have wandered on to another building of this kind.
            m_currentBuilding = building;
            Employ(settler);
        },
        building));

    public void OnRemoveButtonClick() => WithBuilding(building =>
    {
        // The building lets go of the settler first; what that call returns tells
        // M_SettlersManager whose workplace to clear.
        M_SettlersManager.SRemoveWorkplace(M_BuildingManager.SRemoveSettler(building.GetId()));
        RefreshUI();
    });

    public void OnInfoButtonClick() => WithBuilding(building =>
    {
        if (building.GetWorker() != Guid.Empty)
        {
            UI_ScreenSettler.SShowSettler(building.GetWorker());
        }
        else if (NoWorkerWarning is { } warning)
        {
            EngineLog.Warning(warning);
        }
    });

    public void OnClickDestroy() => WithBuilding(UI_ScreenInfoDestroy.SShow);

    /// <summary>
    /// Does nothing while no screen of this kind is registered.
    /// </summary>
    protected static void EmployIfRegistered(ISettler settler)
    {
        if (HasInstance)
        {
            Instance.Employ(settler);
        }
    }

    protected static void ShowHeader(IBuilding building, Label name, Label description, Image icon)
    {
        name.Text = building.GetName();
        description.Text = building.GetDesc();
        icon.Sprite = M_BuildingManager.SGetIconDatBuilding(building.GetData());
    }

    /// <summary>Fills everything but the worker's panel, which is done by then.</summary>
    protected abstract void Fill(TBuilding building);

    /// <summary>
    /// The order goes out as an event, then the subclass hook runs, and only then does the refresh
    /// read the building, so changes made by the hook are already visible.
    /// </summary>
    protected void Employ(ISettler settler) => WithBuilding(building =>
    {
        M_EventsManager.SPublishEvent(new EV_ComEmploy(settler.GetId(), building.GetId()));
        OnEmployOrdered(building, settler);
        RefreshUI();
    });

    protected virtual void OnEmployOrdered(TBuilding building, ISettler settler)
    {
    }

    /// <summary>Checks the shared references, registers the screen and binds the shared buttons.</summary>
    protected void Register(Button destroy)
    {
        // Panel may build a new record at each read, so one copy serves both the check and the
        // bindings. The check comes before RegisterInstance, so a screen with missing widgets is
        // not registered.
        var panel = Panel;
        panel.Check();
        Guard.Authored(destroy);
        RegisterInstance();
        panel.Employ.Clicked.Add(OnEmployButtonClick);
        panel.Remove.Clicked.Add(OnRemoveButtonClick);
        panel.Info.Clicked.Add(OnInfoButtonClick);
        destroy.Clicked.Add(OnClickDestroy);
    }

    protected void WithBuilding(Action<TBuilding> action)
    {
        if (m_currentBuilding is null)
        {
            EngineLog.Warning(NoBuildingWarning);
            return;
        }

        action(m_currentBuilding);
    }

    protected override void OnEnabled()
    {
        // The screen can be enabled before any building is set. Testing here avoids the warning
        // that WithBuilding would log.
        if (m_currentBuilding is not null)
        {
            RefreshUI();
        }
    }
}
