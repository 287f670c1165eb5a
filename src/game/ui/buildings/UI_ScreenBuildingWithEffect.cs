/*
 * Shows a building's effect with its price, sells it where it is for sale, and counts down a
 * running one. ShowBuilding looks up the effect's data before the base class refreshes, because
 * Fill, IsAffordable and StatusOf all read m_effect. Buying attaches a newly created effect to the
 * building and leaves the screen. Buildings that need no worker use the same screen with the
 * worker buttons and the purchase hidden.
 */
namespace Flintmere;

/// <summary>Sells a building's timed effect, and shows how much of a running one is left.</summary>
public sealed class UI_ScreenBuildingWithEffect : WorkplaceScreen<UI_ScreenBuildingWithEffect, IBuildingWithEffect>
{
    public Label uiName = null!;
    public Image uiBuildingIcon = null!;
    public Label uiDesc = null!;
    public Label uiFoodAmount = null!;
    public Label uiTechAmount = null!;
    public Button uiButtonBuy = null!;
    public SceneObject uiEffectBar = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Button uiEmployButton = null!;
    public Button uiRemoveButton = null!;
    public Button uiInfoButton = null!;
    public Slider uiSliderMood = null!;
    public Slider uiEffectDuration = null!;
    public Button uiButtonDestroy = null!;

    /// <summary>Says whether the effect is at work, and if not, why.</summary>
    public Label? uiStatus;

    /// <summary>
    /// Belongs to the building on show and is null when M_EffectManager knows no effect for its
    /// data id.
    /// </summary>
    private EffectInfo? m_effect;

    protected override WorkerPanel Panel =>
        new(uiSettlerPortrait, uiEmployButton, uiRemoveButton, uiInfoButton, uiSliderMood);

    /// <summary>
    /// Null silences the warning that the info button would otherwise log when there is no worker.
    /// </summary>
    protected override string? NoWorkerWarning => null;

    /// <summary>
    /// A missing effect counts as not affordable.
    /// </summary>
    private bool IsAffordable => m_effect?.IsAffordable() == true;

    /// <summary>
    /// The lookup comes first because the base call already runs Fill; the other way round, Fill
    /// would show the previous building's effect and prices.
    /// </summary>
    public override void ShowBuilding(IBuildingWithEffect building)
    {
        m_effect = M_EffectManager.SGetInfoFor(building.GetData().m_id);
        base.ShowBuilding(building);
    }

    public void AssignWorker(ISettler settler) => Employ(settler);

    public void OnButtonClickApply() => WithBuilding(building =>
    {
        // Tested again at the click, since the stock may have changed after the button was last
        // filled.
        if (IsAffordable)
        {
            building.SetEffect(M_EffectManager.SCreateEffectFor(building.GetData().m_id));
            M_ScreenManager.SPreviousScreen();
        }
    });

    protected override void OnCreated()
    {
        Guard.Authored(
            uiName,
            uiBuildingIcon,
            uiDesc,
            uiFoodAmount,
            uiTechAmount,
            uiButtonBuy,
            uiEffectBar,
            uiEffectDuration);
        Register(uiButtonDestroy);
        uiButtonBuy.Clicked.Add(OnButtonClickApply);
    }

    protected override void Fill(IBuildingWithEffect building)
    {
        ShowHeader(building, uiName, uiDesc, uiBuildingIcon);
        // RefreshUI shows the worker panel before it calls Fill, and the panel offers the vacant
        // job whenever there is no worker. Hiding the buttons here therefore has the last word.
        if (!building.IsWorkerRequired())
        {
            uiEmployButton.Owner.SetActive(false);
            uiRemoveButton.Owner.SetActive(false);
            uiInfoButton.Owner.SetActive(false);
        }

        // An effect that is enabled by employing someone is not sold separately, and neither is
        // that of a building without a worker's post.
        var isOnSale = m_effect is { m_isEnabledAfterEmploying: false } && building.IsWorkerRequired();
        var running = m_effect is null ? null : RunningEffect(building);
        uiButtonBuy.Owner.SetActive(isOnSale);
        uiEffectBar.SetActive(isOnSale);
        uiEffectDuration.Owner.SetActive(running is not null);
        uiStatus?.Text = Localization.Get(StatusOf(building, isOnSale));
        // By now the buy button, the effect bar and the duration slider are hidden, so the values
        // skipped by the early return are not on view.
        if (m_effect is null)
        {
            EngineLog.Info($"Effect for building {building.GetData().m_id} wasn't found.");
            return;
        }

        uiButtonBuy.Interactable = IsAffordable && running is null && building.IsWorking();
        uiFoodAmount.Text = $"{m_effect.m_finalFoodCost}";
        uiTechAmount.Text = $"{m_effect.m_finalTechCost}";
        // The slider shows what is left, not what has passed: a progress of 0.25 gives 75. Because
        // the cast rounds the elapsed part down, 0.999 still shows 1.
        uiEffectDuration.Value = running is null ? 0 : 100 - (int)(running.GetDurationProgress() * 100);
    }

    // Dismissing the worker ends the effect but leaves it attached until the building's next working day.
    private static IEffect? RunningEffect(IBuildingWithEffect building) =>
        building.GetEffect() is { } effect && !effect.HasEnded() ? effect : null;

    /// <summary>
    /// The first true arm wins. A running effect is reported even without a worker, and the price
    /// is mentioned only when a staffed building has an effect on sale.
    /// </summary>
    private string StatusOf(IBuildingWithEffect building, bool isOnSale) => building switch
    {
        _ when !building.IsWorkerRequired() => "workplace.effect-monument",
        _ when RunningEffect(building) is not null => "workplace.effect-running",
        _ when !building.IsWorking() => "workplace.needs-worker",
        _ when !isOnSale => "workplace.effect-while-staffed",
        _ when !IsAffordable => "workplace.too-dear",
        _ => "workplace.effect-ready",
    };
}
