/*
 * Passes a worker's clicks on to UI_ScreenRemoveWorker, which keeps the marked set, while the row
 * only swaps its own buttons. Setup must run before any click, since the handlers use the stored
 * settler.
 */
namespace Flintmere;

/// <summary>A worker who can be marked for dismissal.</summary>
public sealed class UI_ElemSettlerRemove : Component
{
    public Label uiName = null!;
    public Button uiInfoButton = null!;
    public Button uiRemoveButton = null!;
    public Button uiUnremoveButton = null!;
    public Image uiImageSettler = null!;

    private ISettler m_settler = null!;

    public void Setup(ISettler settler)
    {
        m_settler = Guard.NotNull(settler);
        uiName.Text = settler.ShownName;
    }

    public void OnClickInfo()
    {
        M_AudioManager.PlayButtonSFX();
        UI_ScreenSettler.SShowSettler(m_settler);
        UI_ScreenRemoveWorker.SSetIfInfoScreen(true);
    }

    public void OnClickRemove() => Toggle(marked: true);

    public void OnClickUnremove() => Toggle(marked: false);

    protected override void OnStart() =>
        Guard.Authored(uiName, uiInfoButton, uiRemoveButton, uiUnremoveButton, uiImageSettler);

    private void Toggle(bool marked)
    {
        M_AudioManager.PlayButtonSFX();
        // This call flips the mark and is not told the wanted state. Hiding the button just
        // clicked makes the next click the opposite one.
        UI_ScreenRemoveWorker.SRemoveEmployee(m_settler);
        uiRemoveButton.Owner.SetActive(!marked);
        uiUnremoveButton.Owner.SetActive(marked);
    }
}
