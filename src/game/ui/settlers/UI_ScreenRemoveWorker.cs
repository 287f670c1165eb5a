/*
 * Holds the settlers marked for dismissal and shows their number. Rows call the static methods,
 * which forward to the single instance; RemoveEmployee changes the list, and RefreshUI redraws the
 * count and the button from it.
 */
namespace Flintmere;

/// <summary>Keeps a set of settlers marked for dismissal. No screen of the game leads here.</summary>
public sealed class UI_ScreenRemoveWorker : SingletonComponent<UI_ScreenRemoveWorker>
{
    public ObjectTemplate prefabSettlerRemoveRow = null!;
    public SceneObject uiContainer = null!;
    public Button uiButtonRemove = null!;
    public Label uiSetlersCount = null!;
    public bool m_isInfoScreen;

    /// <summary>
    /// Static, so the marks outlive an instance of the screen; clearing them is left to the
    /// ProcessState reset registered below.
    /// </summary>
    private static readonly List<ISettler> s_workersToRemove = [];

    static UI_ScreenRemoveWorker() => ProcessState.OnReset(s_workersToRemove.Clear);

    public static void SRemoveEmployee(ISettler settler) => Instance.RemoveEmployee(settler);

    public static void SSetIfInfoScreen(bool val) => Instance.SetIfInfoScreen(val);

    /// <summary>Marks the settler, or takes his mark away.</summary>
    public void RemoveEmployee(ISettler settler)
    {
        // Remove answers false for a settler not in the list, and only then is he added. Two calls
        // therefore cancel out, and he is not listed twice.
        if (!s_workersToRemove.Remove(Guard.NotNull(settler)))
        {
            s_workersToRemove.Add(settler);
        }

        RefreshUI();
    }

    public void SetIfInfoScreen(bool val) => m_isInfoScreen = val;

    public void OnRemove() => M_ScreenManager.SHideScreen();

    public void RefreshUI()
    {
        uiButtonRemove.Owner.SetActive(s_workersToRemove.Count > 0);
        uiSetlersCount.Text = $"{s_workersToRemove.Count}";
    }

    protected override void OnCreated()
    {
        Guard.Authored(prefabSettlerRemoveRow, uiContainer, uiButtonRemove, uiSetlersCount);
        RegisterInstance();
        RefreshUI();
    }
}
