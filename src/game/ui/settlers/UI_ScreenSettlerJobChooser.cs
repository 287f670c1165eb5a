/*
 * Lists the settlers without a job and remembers at most one chosen row, whose settler goes to the
 * callback given to Show. Rows report their clicks through the static methods. Choose is the only
 * place that sets m_choosenSettler, which keeps the complete button clickable exactly while a row
 * is chosen.
 */
namespace Flintmere;

/// <summary>Lets the player pick the unemployed settler who is to be retrained.</summary>
public sealed class UI_ScreenSettlerJobChooser : SingletonComponent<UI_ScreenSettlerJobChooser>
{
    public SceneObject container = null!;
    public ObjectTemplate prefabSettlerRow = null!;
    public Button buttonChoose = null!;

    private Action<ISettler>? m_onComplete;
    private UI_RowSettlerFavJob? m_choosenSettler;

    public static void SShow(Action<ISettler>? onComplete) => Instance.Show(onComplete);

    public static void SMarkChoosen(UI_RowSettlerFavJob settlerRow) => Instance.MarkChoosen(settlerRow);

    public static void SUnMarkChoosen(UI_RowSettlerFavJob settlerRow) => Instance.UnMarkChoosen(settlerRow);

    public void Show(Action<ISettler>? onComplete)
    {
        m_onComplete = onComplete;
        // Dropped before the rows are cleared, so the choice does not point into the old list.
        Choose(null);
        UT_Algorithms.Clear(container);
        // Filters on HasJob alone, so a settler who is not free can still be listed; his row
        // disables its own choose button.
        foreach (var settler in M_SettlersManager.SGetSettlers().Where(settler => !settler.HasJob))
        {
            var row = prefabSettlerRow.Instantiate(container).Get<UI_RowSettlerFavJob>()
                ?? throw new CE_ExpectedElementNotFound(
                    $"RowSettler prefab does not contain \"{typeof(UI_RowSettlerFavJob).FullName}\" component.");
            row.Setup(settler);
        }

        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    public void MarkChoosen(UI_RowSettlerFavJob settlerRow)
    {
        // The new row has already marked itself, so only the former one changes. This relies on
        // the two being different, which holds for clicks because a marked row hides its choose
        // button.
        m_choosenSettler?.UnMark();
        Choose(settlerRow);
    }

    public void UnMarkChoosen(UI_RowSettlerFavJob settlerRow)
    {
        if (m_choosenSettler == settlerRow)
        {
            Choose(null);
        }
    }

    public void OnClickComplete()
    {
        // With no row chosen the callback is skipped and the screen still goes back.
        if (m_choosenSettler is not null)
        {
            m_onComplete?.Invoke(m_choosenSettler.GetSettler());
        }

        M_ScreenManager.SPreviousScreen();
    }

    protected override void OnCreated()
    {
        Guard.Authored(prefabSettlerRow, container, buttonChoose);
        RegisterInstance();
        buttonChoose.Clicked.Add(OnClickComplete);
    }

    private void Choose(UI_RowSettlerFavJob? row)
    {
        m_choosenSettler = row;
        buttonChoose.Interactable = row is not null;
    }
}
