/*
 * Hold the authored parts of two kinds of event notice. Closing an icon notice first hands the
 * viewer's newest widget back to its pool and then publishes EventWidgetClosed, so listeners find
 * the stack already shortened.
 */
namespace Flintmere;

public sealed class UI_IconEventWidget : Component
{
    public Label uiText = null!;
    public Image uiImage = null!;
    public Button uiButton = null!;
    public Button? uiBtnClose;

    public void OnClick() => M_AudioManager.PlayButtonSFX();

    public void OnClickClose()
    {
        UI_ScreenEventsViewer.SFreeTopWidget();
        M_EventsManager.SPublishEvent(new EventWidgetClosed());
    }

    protected override void OnStart() => Guard.Authored(uiText, uiImage, uiButton);
}

public sealed class UI_TextEventWidget : Component
{
    public Button uiButton = null!;
    public Label uiEventName = null!;
    public Label uiEventDesc = null!;

    protected override void OnStart() => Guard.Authored(uiButton, uiEventName, uiEventDesc);
}
