/*
 * Lists the free settlers, tracks at most one marked row, and passes its settler to the callback
 * given at the showing. ShowEmployScreen stores the callback, drops the old mark, rebuilds the
 * rows and opens the screen; OnMark and OnUnmark then move the mark until OnEmploy uses it.
 * RefreshUI must follow each change of m_currentRowMarked, because the employ button is visible
 * only while a row is marked.
 */
namespace Flintmere;

/// <summary>Lets the player pick one of the free settlers, and hands him to whoever asked.</summary>
public sealed class UI_ScreenEmploy : SingletonComponent<UI_ScreenEmploy>
{
    public ObjectTemplate settlerPrefabUiRow = null!;
    public SceneObject uiContainer = null!;
    public Button uiEmployButton = null!;
    public Label uiSettlersCount = null!;

    /// <summary>Raised at each showing with the building whose job is on offer, if one was named.</summary>
    public Signal<IBuilding?> onFilled = new();

    private UI_ElemSettlerEmploy? m_currentRowMarked;
    private int m_settlersAvailable;
    private Action<ISettler>? m_onComplete;

    public static void SShowEmployScreen(Action<ISettler>? onComplete, IBuilding? workplace = null) =>
        Instance.ShowEmployScreen(onComplete, workplace);

    /// <param name="workplace">Lets each row say how its settler would like the job.</param>
    public void ShowEmployScreen(Action<ISettler>? onComplete, IBuilding? workplace = null)
    {
        m_onComplete = onComplete;
        // The rows are about to be replaced, so a mark kept from the last showing would point at a
        // row of the old list.
        m_currentRowMarked = null;
        RefreshUI();

        var offered = M_SettlersManager.SGetSettlers().FindAll(settler => settler.IsFree);
        m_settlersAvailable = offered.Count;
        uiSettlersCount.Text = $"{m_settlersAvailable}";
        SettlerDisplay.FillRows<UI_ElemSettlerEmploy>(uiContainer, settlerPrefabUiRow, offered, (row, settler) =>
        {
            // The row needs the concrete class, so the cast throws if the list holds another kind
            // of ISettler.
            row.Setup((Settler)settler, workplace);
            row.uiEmployButton.Clicked.Add(() => OnMark(row));
            row.uiDeemployButton.Clicked.Add(() => OnUnmark(row));
            row.uiInfoButton.Clicked.Add(() => OnInfo(row));
        });
        onFilled.Raise(workplace);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    public void OnMark(UI_ElemSettlerEmploy markedRow)
    {
        M_AudioManager.PlayButtonSFX();
        // The former row is unmarked before the new one is marked, so marking the same row again
        // leaves it marked.
        m_currentRowMarked?.SetMarked(false);
        markedRow.SetMarked(true);
        m_currentRowMarked = markedRow;
        RefreshUI();
    }

    public void OnUnmark(UI_ElemSettlerEmploy unmarkedRow)
    {
        M_AudioManager.PlayButtonSFX();
        unmarkedRow.SetMarked(false);
        // Only the current row may clear the selection; unmarking another row leaves it alone.
        if (m_currentRowMarked == unmarkedRow)
        {
            m_currentRowMarked = null;
        }

        RefreshUI();
    }

    public void OnInfo(UI_ElemSettlerEmploy row)
    {
        M_AudioManager.PlayButtonSFX();
        UI_ScreenSettler.SShowSettler(row.settler);
    }

    public void OnEmploy()
    {
        // The callback runs before the screens close. With no row marked it is skipped, but both
        // screens still close.
        if (m_currentRowMarked is not null)
        {
            m_onComplete?.Invoke(m_currentRowMarked.settler);
        }

        // This list, and the building's screen beneath it.
        M_ScreenManager.SPreviousScreen();
        M_ScreenManager.SPreviousScreen();
    }

    public void RefreshUI() => uiEmployButton.Owner.SetActive(m_currentRowMarked is not null);

    protected override void OnCreated()
    {
        Guard.Authored(settlerPrefabUiRow, uiContainer, uiEmployButton, uiSettlersCount);
        RegisterInstance();
    }
}
