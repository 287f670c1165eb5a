/*
 * Turns the building's state into what the player sees and can touch. SetState calls ShowState,
 * which picks sprite and tint, allows dragging or clicking, and shows the progress bar; OnFrame
 * then moves the bar on through ShowProgress. Child components are looked up on first use and
 * kept, and a missing one is either fatal, logged or ignored depending on how much relies on it.
 */
namespace Flintmere;

// The building's picture, animation and interface. A save is restored before the object wakes, so parts are found on
// need.
public partial class BuildingBase
{
    public const string UiGroupName = "UI";

    public Sprite spriteOnMoving = null!;
    public Sprite spriteWhenBuilding = null!;
    public Sprite spriteWhenReady = null!;
    public Slider buildingProgressSlider = null!;
    public UI_BuildPanel? buildPanel;
    public Color colorWhenMoving = Color.White;

    /// <summary>Plays while the building is at work.</summary>
    public Animator? animator;

    /// <summary>Told whether the animation runs, for the pieces that show only then.</summary>
    public Signal<bool> onAnimationToggled = new();

    private SpriteRenderer? m_spriteRenderer;
    private SceneObject? m_uiGroup;
    private Label? m_uiName;
    /// <summary>
    /// Remembers a choice made before the building starts, which OnStart then applies again.
    /// </summary>
    private bool m_isNameShown;
    private Color m_prevColor;

    /// <summary>
    /// Throws when the group is absent, since the build panel, the name label and added elements
    /// are all looked for under it.
    /// </summary>
    protected SceneObject UiGroup => m_uiGroup ??= Owner.Find(UiGroupName)
        ?? throw new CE_ExpectedElementNotFound("Couldn't find the UI group in the Building.");

    private SpriteRenderer Picture => m_spriteRenderer ??= Guard.Found(Owner.GetInChildren<SpriteRenderer>(true));

    /// <summary>
    /// Stays null on a building without the component, in which case each access searches again.
    /// </summary>
    private ClickableObject? Clickable => field ??= Owner.GetInChildren<ClickableObject>(true);

    public Sprite GetIcon() => spriteWhenReady;

    /// <summary>
    /// Changes the stored sprites only; the picture follows at the next SetState or SetGFXToBase.
    /// </summary>
    public void SetSprite(Sprite gfx) => spriteOnMoving = spriteWhenBuilding = spriteWhenReady = gfx;

    public void SetGFXToBase() => Picture.Sprite = spriteWhenReady;

    public void StartAnimation() => Animate(true);

    public void StopAnimation() => Animate(false);

    /// <summary>
    /// Keeps a single earlier colour, so each call needs its UnHighlight before the next: a second
    /// call in a row would store the highlight as the colour to go back to.
    /// </summary>
    public void Highlight(Color color)
    {
        m_prevColor = Picture.Color;
        Picture.Color = color;
    }

    public void UnHighlight() => Picture.Color = m_prevColor;

    public UI_BuildPanel GetBuildPanel() => buildPanel ??= Guard.Found(UiGroup.GetInChildren<UI_BuildPanel>(true));

    public Button GetBuildButton() => GetBuildPanel().uiBtnAccept;

    public void HighlightBtnAccept(Color color) => GetBuildPanel().HighlightBtnAccept(color);

    public void UnHighlightBtnAccept() => GetBuildPanel().UnHighlightBtnAccept();

    public void AddToUI(SceneObject o) => o.SetParent(UiGroup);

    public bool HasInUI(string namePath) => UiGroup.Find(namePath) is not null;

    public void RemoveFromUI(string namePath)
    {
        if (UiGroup.Find(namePath) is not { } element)
        {
            EngineLog.Warning($"Building <{m_id}> - couldn't find element with name: \"{namePath}\"");
            return;
        }

        // It lingers until the frame ends, and must not be found again meanwhile.
        element.SetParent(null);
        element.Destroy();
    }

    /// <summary>
    /// Reads the name from the data, so SetData has to come first. A building without a label just
    /// remembers the choice.
    /// </summary>
    public void ShowUIName(bool val)
    {
        m_isNameShown = val;
        m_uiName ??= UiGroup.GetInChildren<Label>(true);
        m_uiName?.Text = data.m_name;
        m_uiName?.Owner.SetActive(val);
    }

    public void SetClickable(bool val)
    {
        if (Clickable is null)
        {
            EngineLog.Warning($"Building: {GetName()} does not have {nameof(ClickableObject)} component.");
            return;
        }

        Clickable.disabled = !val;
    }

    protected void Animate(bool isRunning)
    {
        animator ??= Owner.GetInChildren<Animator>();
        animator?.Enabled = isRunning;
        // Raised even when there is no animator, so listeners can react on a building that has
        // none.
        onAnimationToggled.Raise(isRunning);
    }

    /// <summary>
    /// Takes the state as an argument because SetState calls this before storing it. Only a
    /// building being positioned can be dragged, only a ready one clicked, and the bar shows only
    /// during construction.
    /// </summary>
    private void ShowState(BuildingState shown)
    {
        Picture.Color = shown == BuildingState.ON_MOVING ? colorWhenMoving : Color.White;
        Picture.Sprite = shown switch
        {
            BuildingState.ON_MOVING => spriteOnMoving,
            BuildingState.BUILDING => spriteWhenBuilding,
            _ => spriteWhenReady,
        };
        Owner.GetInChildren<DraggableObject>(true)?.SetDragEnabled(shown == BuildingState.ON_MOVING);
        SetClickable(shown == BuildingState.READY);
        buildingProgressSlider.Owner.SetActive(shown == BuildingState.BUILDING);
        ShowProgress();
    }

    /// <summary>
    /// Gives the finished share, such as 0.25 after 3 of 12. A build time of 0 counts as complete
    /// and avoids the division.
    /// </summary>
    private void ShowProgress() =>
        buildingProgressSlider.Value = data.m_buildTime > 0 ? m_timeElapsed / data.m_buildTime : 1;
}
