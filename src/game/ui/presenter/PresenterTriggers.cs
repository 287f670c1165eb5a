/*
 * Let scene objects drive the presenter, either by a direct call to Trigger or by their own
 * enabling and disabling. The flags choose which of these count; with them off, only the direct
 * call works.
 */
namespace Flintmere;

public sealed class UI_DudeNext : Component
{
    public bool doOnEnable;

    public void Trigger() => M_DudeWidgetManager.SNext();

    protected override void OnEnabled()
    {
        if (doOnEnable)
        {
            Trigger();
        }
    }
}

public sealed class UI_DudeHide : Component
{
    public bool doOnEnable;
    public bool doOnDisable;

    public void Trigger() => M_DudeWidgetManager.SHide();

    protected override void OnEnabled() => TriggerIf(doOnEnable);

    protected override void OnDisabled() => TriggerIf(doOnDisable);

    private void TriggerIf(bool wanted)
    {
        if (wanted)
        {
            Trigger();
        }
    }
}
