/*
 * Draws one settler as a list row. FillList builds the rows and runs Setup and AddOnClick on each
 * before the row wakes. Setup only stores the settler; the drawing is done by RefreshUI, which
 * OnEnabled calls, so a row already enabled shows a new settler only after another RefreshUI.
 */
namespace Flintmere;

/// <summary>A settler's row in a list: mood, workplace and likes at a glance.</summary>
public sealed class UI_ElemSettler : Component
{
    public Label uiTextName = null!;
    public Button uiButtonInfo = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Slider uiSliderMoodOverall = null!;
    public Image uiWorkplace = null!;
    public Sprite defaultWorkplace = null!;
    public Image uiImageFavJob = null!;
    public Image uiImageHatedJob = null!;
    public Image uiImageFavWare1 = null!;
    public Image uiImageFavWare2 = null!;
    public Image uiImageFavWare3 = null!;
    public ISettler? m_settler;

    /// <summary>Raised with the settler each time the row has been filled.</summary>
    public Signal<ISettler> onFilled = new();

    /// <summary>Fills a container with rows that open the settler's page, to browse among these settlers.</summary>
    public static void FillList(SceneObject container, ObjectTemplate template, List<ISettler> settlers) =>
        SettlerDisplay.FillRows<UI_ElemSettler>(container, template, settlers, (row, settler) =>
        {
            row.Setup(settler);
            // The group is copied at the click and not when the rows are built, so the page
            // browses the list as it stands at that moment.
            row.AddOnClick(() => UI_ScreenSettler.SShowSettlerGroup([.. settlers], settler));
        });

    public void Setup(ISettler settler) => m_settler = settler;

    public void AddOnClick(Action onClick)
    {
        // Handlers from an earlier call are dropped, so a row set up twice does not open two
        // pages. This drops the click sound as well, hence its renewed adding below.
        uiButtonInfo.Clicked.RemoveAll();
        uiButtonInfo.Clicked.Add(onClick);
        uiButtonInfo.Clicked.Add(OnClickInfo);
    }

    public void OnClickInfo() => M_AudioManager.PlayButtonSFX();

    public void RefreshUI()
    {
        // A row enabled before Setup leaves its widgets as they are and raises nothing.
        if (m_settler is not { } settler)
        {
            return;
        }

        var revealsAll = M_GameSettingsManager.SIsShowSettlerPrefs();
        var known = M_BuildingManager.SGetAvailableWares();
        uiTextName.Text = settler.ShownName;
        uiSliderMoodOverall.ShowMoodOf(settler);
        uiSettlerPortrait.Show(settler);
        // When no building is found for the workplace, or it has no icon, the default sprite is
        // used.
        uiWorkplace.Sprite = M_BuildingManager.SGetBuilding(settler.GetWorkplace())?.GetIcon() ?? defaultWorkplace;
        uiImageFavJob.Sprite = JobIcon(settler.FavoriteJob);
        uiImageHatedJob.Sprite = JobIcon(settler.HatedJob);
        uiImageFavWare1.Sprite = WareIcon(settler.FavoriteWare(0));
        uiImageFavWare2.Sprite = WareIcon(settler.FavoriteWare(1));
        uiImageFavWare3.Sprite = WareIcon(settler.FavoriteWare(2));
        // Raised last, so listeners find the widgets already filled.
        onFilled.Raise(settler);

        Sprite? JobIcon(int template) => revealsAll
            ? M_BuildingManager.SGetIconDatBuilding(template)
            : M_BuildingManager.SGetBuildingIconConsideringAvail(template);

        // The unknown-ware sprite is asked for only when the setting is off and the ware is not
        // among the available ones.
        Sprite? WareIcon(int ware) => SettlerDisplay.WareIcon(ware, revealsAll || known.Contains(ware));
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiTextName, uiButtonInfo, uiSettlerPortrait, uiSliderMoodOverall, uiWorkplace, defaultWorkplace);
        Guard.Authored(uiImageFavJob, uiImageHatedJob, uiImageFavWare1, uiImageFavWare2, uiImageFavWare3);
    }

    protected override void OnEnabled() => RefreshUI();
}
