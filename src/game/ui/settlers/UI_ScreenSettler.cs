/*
 * Shows one settler's page, either alone or within a group that can be browsed. ShowSettlerGroup
 * fills the page itself, while ShowSettler only stores the settler and leaves the filling to
 * OnEnabled; both then open the screen. SetupSettler does the filling and is reached again through
 * Browse, and through RefreshIfShown when a building or employment event arrives. Browse relies on
 * m_currentId being the position in m_settlersGroup of the settler on show.
 */
namespace Flintmere;

/// <summary>One settler: mood, likes, workplace and home.</summary>
public sealed class UI_ScreenSettler : SingletonComponent<UI_ScreenSettler>
{
    public Sprite spriteWhenNoWorkplace = null!;
    public Label uiSettlerName = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Slider uiSettlerMood = null!;
    public UI_Tile uiWare1 = null!;
    public UI_Tile uiWare2 = null!;
    public UI_Tile uiWare3 = null!;
    public UI_Tile uiFavBuilding = null!;
    public UI_Tile uiUnfavBuilding = null!;
    public Button uiWorkplaceButton = null!;
    public Image uiWorkplaceIcon = null!;
    public Button uiHomeButton = null!;
    public Image uiHomeIcon = null!;
    public Button uiButtonPrevSettler = null!;
    public Button uiButtonNextSettler = null!;

    /// <summary>Raised with the settler each time the screen has been filled.</summary>
    public Signal<ISettler> onFilled = new();

    private ISettler? m_settler;
    private List<ISettler> m_settlersGroup = [];
    /// <summary>
    /// Used only for browsing. ShowSettler leaves it and the group unchanged, and hides the browse
    /// buttons instead.
    /// </summary>
    private int m_currentId;

    /// <summary>
    /// The order matters: a tile's position is the index passed to FavoriteWare, so uiWare1 shows
    /// favourite 0.
    /// </summary>
    private UI_Tile[] WareTiles => [uiWare1, uiWare2, uiWare3];

    public static void SShowSettler(ISettler settler) => Instance.ShowSettler(settler);

    public static void SShowSettler(Guid id) => Instance.ShowSettler(Guard.NotNull(M_SettlersManager.SGetSettler(id)));

    public static void SShowSettlerGroup(ISettler[] settlers, ISettler settler) =>
        Instance.ShowSettlerGroup(settlers, settler);

    public void ShowSettlerGroup(ISettler[] settlers, ISettler settler)
    {
        // Copied, so later changes to the caller's array do not shift the positions being browsed.
        m_settlersGroup = [.. settlers];
        // Compares by reference, not by equality. A settler missing from the group gives -1, from
        // which a step forward lands on index 0 and a step back is refused.
        m_currentId = m_settlersGroup.FindLastIndex(member => ReferenceEquals(member, settler));
        ShowBrowseButtons(true);
        SetupSettler(settler);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    public void SetupSettler(ISettler settler)
    {
        m_settler = Guard.NotNull(settler);
        uiSettlerName.Text = settler.ShownName;
        uiSettlerMood.ShowMoodOf(settler);
        uiSettlerPortrait.Show(settler);
        ShowJob(uiFavBuilding, settler.FavoriteJob);
        ShowJob(uiUnfavBuilding, settler.HatedJob);
        ShowWares(settler);
        uiWorkplaceIcon.Sprite = IconOf(settler.GetWorkplace());
        uiHomeIcon.Sprite = IconOf(settler.GetHouse());
        // Raised last, so listeners find the page already filled.
        onFilled.Raise(settler);
    }

    public void OnButtonPrevSettler() => Browse(-1, uiButtonPrevSettler, uiButtonNextSettler);

    public void OnButtonNextSettler() => Browse(1, uiButtonNextSettler, uiButtonPrevSettler);

    public void OnClickWorkplace() => OpenBuilding(m_settler?.GetWorkplace());

    public void OnClickHome() => OpenBuilding(m_settler?.GetHouse());

    protected override void OnCreated()
    {
        Guard.Authored(spriteWhenNoWorkplace, uiSettlerName, uiSettlerPortrait, uiSettlerMood);
        Guard.Authored(
            uiWare1,
            uiWare2,
            uiWare3,
            uiFavBuilding,
            uiUnfavBuilding,
            uiButtonPrevSettler,
            uiButtonNextSettler);
        Guard.Authored(uiWorkplaceButton, uiWorkplaceIcon, uiHomeButton, uiHomeIcon);
        RegisterInstance();
        uiButtonPrevSettler.Clicked.Add(OnButtonPrevSettler);
        uiButtonNextSettler.Clicked.Add(OnButtonNextSettler);

        // Orders given on the workplace's screen are carried out only after this one is back in view.
        M_EventsManager.SAddListener<EV_NotBuildingDestroyed>(_ => RefreshIfShown());
        M_EventsManager.SAddListener<EV_ComEmploy>(_ => RefreshIfShown());
    }

    protected override void OnEnabled()
    {
        // The captions under the five tiles are visible only with the debug setting on. It is read
        // at each enabling, so a change takes effect the next time the page is enabled.
        foreach (var tile in WareTiles.Append(uiFavBuilding).Append(uiUnfavBuilding))
        {
            tile.uiText.Owner.SetActive(M_GameSettingsManager.SIsShowSettlerDebug());
        }

        RefreshIfShown();
    }

    private static void OpenBuilding(Guid? id)
    {
        // With no settler on show the lookup gets Guid.Empty. Whenever no building is found, the
        // click does nothing.
        if (M_BuildingManager.SGetBuilding(id ?? Guid.Empty) is { } building)
        {
            M_BuildingManager.SShowUIBuilding(building);
        }
    }

    /// <summary>
    /// The icon depends on availability but the name does not: it comes straight from the
    /// building's data, or is empty when there is none.
    /// </summary>
    private static void ShowJob(UI_Tile tile, int template)
    {
        tile.uiIcon.Sprite = M_BuildingManager.SGetBuildingIconConsideringAvail(template);
        tile.uiText.Text = M_BuildingManager.SGetDatBuilding(template)?.m_name ?? "";
    }

    /// <summary>
    /// Serves the home as well as the workplace, so both share the same fallback sprite.
    /// </summary>
    private Sprite IconOf(Guid building) =>
        M_BuildingManager.SGetBuilding(building)?.GetIcon() ?? spriteWhenNoWorkplace;

    private void ShowWares(ISettler settler)
    {
        var known = M_BuildingManager.SGetAvailableWares();
        foreach (var (index, tile) in WareTiles.Index())
        {
            var ware = settler.FavoriteWare(index);
            var isKnown = known.Contains(ware);
            tile.uiIcon.Sprite = SettlerDisplay.WareIcon(ware, isKnown);
            // The caption reads "Unknown" both for a ware that is not available and for one
            // without data, while the icon above follows isKnown alone.
            tile.uiText.Text = isKnown && M_WaresManager.SGetWare(ware) is { } data ? data.name : "Unknown";
        }
    }

    private void RefreshIfShown()
    {
        // Events can arrive while the page is hidden or before a settler was chosen. Nothing is
        // drawn then, and OnEnabled catches up at the next showing.
        if (Owner.IsActive && m_settler is not null)
        {
            SetupSettler(m_settler);
        }
    }

    private void ShowSettler(ISettler settler)
    {
        // Stored before the screen changes, so that OnEnabled finds the new settler to draw.
        m_settler = settler;
        ShowBrowseButtons(false);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    private void ShowBrowseButtons(bool shown)
    {
        uiButtonPrevSettler.Owner.SetActive(shown);
        uiButtonNextSettler.Owner.SetActive(shown);
    }

    private void Browse(int step, Button onward, Button back)
    {
        // Needed because ShowSettlerGroup shows both buttons wherever the settler stands in the
        // group; a step past either end is ignored.
        if (!IsInGroup(m_currentId + step))
        {
            return;
        }

        m_currentId += step;
        SetupSettler(m_settlersGroup[m_currentId]);
        back.Owner.SetActive(true);
        // With three settlers and index 1, a step of 1 moves to index 2, shows the back button and
        // hides the onward one, since 3 lies outside the group.
        onward.Owner.SetActive(IsInGroup(m_currentId + step));
    }

    private bool IsInGroup(int index) => index >= 0 && index < m_settlersGroup.Count;
}
