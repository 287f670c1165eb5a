namespace Flintmere;

/// <summary>Asks once before play is lost. Every way out of it but yes does nothing.</summary>
public sealed class UI_ScreenQuestion : Component
{
    public Button uiButtonYes = null!;

    /// <summary>What is at stake, where that differs from one asking to the next.</summary>
    public Label? uiSubject;

    private Action? m_onYes;

    public void Ask(Action onYes, string subject = "")
    {
        m_onYes = onYes;
        uiSubject?.Text = subject;
        M_ScreenManager.SChangeScreenPersistentBack(Owner);
    }

    protected override void OnCreated()
    {
        Guard.Authored(uiButtonYes);
        uiButtonYes.Clicked.Add(OnYes);
    }

    private void OnYes()
    {
        var onYes = Guard.NotNull(m_onYes);
        m_onYes = null;

        // Back at the screen that asked, which then tells how it went.
        M_ScreenManager.SPreviousScreen();
        onYes();
    }
}
