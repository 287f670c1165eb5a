/*
 * Turns a list of settlers, a list of ids or all that M_SettlersManager returns into rows through
 * UI_ElemSettler.FillList, then opens the screen.
 */
namespace Flintmere;

/// <summary>A list of settlers, each of whom opens his own page.</summary>
public sealed class UI_ScreenSettlers : SingletonComponent<UI_ScreenSettlers>
{
    public ObjectTemplate prefabElemSettlerRow = null!;
    public SceneObject uiContainer = null!;

    private List<ISettler> m_settlers = [];

    public static void SShowSettlers(List<ISettler> settlers)
    {
        // With no instance registered, the request is dropped silently.
        if (HasInstance)
        {
            Instance.ShowSettlers(settlers);
        }
    }

    public static void SShowSettlers(List<Guid> ids) => SShowSettlers(M_SettlersManager.SGetSettlers(ids));

    public static void SShowSettlers() => SShowSettlers(M_SettlersManager.SGetSettlers());

    public void ShowSettlers(List<ISettler> settlers)
    {
        // Kept by reference and not copied, so a row clicked later browses the caller's list as it
        // is then.
        m_settlers = settlers;
        UI_ElemSettler.FillList(uiContainer, prefabElemSettlerRow, m_settlers);
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    protected override void OnCreated()
    {
        RegisterInstance();
        Guard.Authored(prefabElemSettlerRow, uiContainer);
    }
}
