/*
 * Lets the player pick a settler, pay for retraining and watch its progress, while WorkplaceScreen
 * looks after the building's own worker. The choice lives in m_choosenSettler: the chooser's
 * callback sets it, and each Fill checks it again through TraineeOf before any widget depends on
 * it. OnClickTrain buys the training and hands the resulting process to the building, which from
 * then on is the source of the trainee shown. The completion event clears the choice.
 */
namespace Flintmere;

/// <summary>Retrains one settler at a time towards a new favourite job.</summary>
public sealed class UI_ScreenBuildingJobCenter : WorkplaceScreen<UI_ScreenBuildingJobCenter, IBuildingJobCenter>
{
    public Label buildingName = null!;
    public Image buildingIcon = null!;
    public Label buildingDesc = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Button employButton = null!;
    public Button removeButton = null!;
    public Button infoButton = null!;
    public Slider sliderMood = null!;
    public Button uiButtonDestroy = null!;
    public Image uiChooserDefaultPortrait = null!;
    public UI_SettlerPortrait uiChooserSettlerPortait = null!;
    public Label uiChooserTextName = null!;
    public Image? uiChooserBuilding;
    public Sprite? spriteDefaultBuilding;
    public Button buttonChooseSettler = null!;
    public Slider uiProgressBar = null!;
    public Button buttonTrain = null!;
    public Label foodCost = null!;
    public Label techCost = null!;
    public SceneObject requirements = null!;

    /// <summary>Says what the next step is.</summary>
    public Label? uiStatus;

    /// <summary>
    /// Holds the pending choice or, after a Fill during training, the settler being trained. Null
    /// means that nobody is chosen.
    /// </summary>
    private ISettler? m_choosenSettler;

    protected override WorkerPanel Panel => new(uiSettlerPortrait, employButton, removeButton, infoButton, sliderMood);

    private static bool IsAffordable =>
        M_GameplayResources.SIsAffordable(M_TrainingSettler.SGetFoodCost(), M_TrainingSettler.SGetTechCost());

    public static void AssignWorker(ISettler settler) => EmployIfRegistered(settler);

    /// <summary>
    /// The comparison has to come before the base call, which overwrites m_currentBuilding. A
    /// choice survives reopening the same building but is not carried over to another one.
    /// </summary>
    public override void ShowBuilding(IBuildingJobCenter building)
    {
        if (building != m_currentBuilding)
        {
            m_choosenSettler = null;
        }

        base.ShowBuilding(building);
    }

    /// <summary>
    /// The callback runs when the chooser hands over a settler. The refresh passes the choice
    /// through TraineeOf, so a settler who is not free is dropped again at once.
    /// </summary>
    public void OnClickChooseSettler() => WithBuilding(_ => UI_ScreenSettlerJobChooser.SShow(settler =>
    {
        m_choosenSettler = settler;
        RefreshUI();
    }));

    public void OnClickTrain() => WithBuilding(building =>
    {
        // Testing IsTraining before SBuyTraining keeps a click during a running course from paying
        // for a second one and replacing the process.
        if (m_choosenSettler is { } trainee && !building.IsTraining())
        {
            building.SetRetrainingProcess(M_TrainingSettler.SBuyTraining(trainee.GetId(), trainee.FavoriteJob));
        }

        RefreshUI();
    });

    /// <summary>
    /// Without this, a trainee who is free again would stay selected, since TraineeOf keeps free
    /// settlers. The widgets follow at the next refresh.
    /// </summary>
    public void OnCompleteTraining() => m_choosenSettler = null;

    protected override void OnCreated()
    {
        Guard.Authored(buildingName, buildingIcon, buildingDesc, buttonChooseSettler, buttonTrain, uiProgressBar);
        Guard.Authored(
            uiChooserDefaultPortrait,
            uiChooserSettlerPortait,
            uiChooserTextName,
            foodCost,
            techCost,
            requirements);
        Register(uiButtonDestroy);
        buttonChooseSettler.Clicked.Add(OnClickChooseSettler);
        buttonTrain.Clicked.Add(OnClickTrain);
        M_EventsManager.SAddListener<EventTrainingCompleted>(_ => OnCompleteTraining());
    }

    /// <summary>
    /// Employ calls this after publishing the order and before its refresh, so the worker is set on
    /// the building itself by the time the panel asks for it.
    /// </summary>
    protected override void OnEmployOrdered(IBuildingJobCenter building, ISettler settler) =>
        building.SetWorker(settler.GetId());

    protected override void Fill(IBuildingJobCenter building)
    {
        ShowHeader(building, buildingName, buildingDesc, buildingIcon);
        foodCost.Text = $"{M_TrainingSettler.SGetFoodCost()}";
        techCost.Text = $"{M_TrainingSettler.SGetTechCost()}";
        // Has to precede the train button and StatusOf, which both read the field.
        m_choosenSettler = TraineeOf(building);
        ShowTrainee(m_choosenSettler);

        var isTraining = building.IsTraining();
        var canChoose = building.IsWorking() && !isTraining;
        // The worker cannot be dismissed in the middle of a course. This overrides nothing in the
        // worker panel, which sets only whether the button is visible.
        removeButton.Interactable = !isTraining;
        buttonChooseSettler.Interactable = canChoose;
        requirements.SetActive(!isTraining);
        buttonTrain.Owner.SetActive(canChoose && m_choosenSettler is not null && IsAffordable);
        uiProgressBar.Owner.SetActive(isTraining);
        // The cast cuts off the fraction: a progress of 0.456 shows as 45.
        uiProgressBar.Value = isTraining ? (int)(building.GetTrainingProgress() * 100) : 0;
        uiStatus?.Text = Localization.Get(StatusOf(building));
    }

    // A choice goes stale when the settler takes a job or starts to learn elsewhere.
    private ISettler? TraineeOf(IBuildingJobCenter building)
    {
        // A running process outranks the pending choice, so returning to a building in mid-course
        // shows its trainee even after the choice was cleared.
        if (building.GetRetrainingProcess() is { } process)
        {
            return M_SettlersManager.SGetSettler(process.m_settler);
        }

        return m_choosenSettler is { IsFree: true } ? m_choosenSettler : null;
    }

    private void ShowTrainee(ISettler? trainee)
    {
        uiChooserSettlerPortait.Owner.SetActive(trainee is not null);
        uiChooserDefaultPortrait.Owner.SetActive(trainee is null);
        uiChooserTextName.Text = trainee?.ShownName ?? "";
        if (trainee is not null)
        {
            uiChooserSettlerPortait.Show(trainee);
        }
    }

    /// <summary>
    /// The arms are tried from top to bottom and the first true one wins, so each may assume that
    /// those above it failed. A building that has a worker and no course, but neither a trainee nor
    /// enough stock, reports "workplace.train-choose" and mentions the price only once someone is
    /// chosen.
    /// </summary>
    private string StatusOf(IBuildingJobCenter building) => building switch
    {
        _ when building.IsTraining() => "workplace.train-running",
        _ when !building.IsWorking() => "workplace.needs-worker",
        _ when m_choosenSettler is null => "workplace.train-choose",
        _ when !IsAffordable => "workplace.too-dear",
        _ => "workplace.train-ready",
    };
}
