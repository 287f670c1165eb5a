namespace Flintmere;

/// <summary>
/// Raises its event when another object is active, or inactive: once, or each time with <see cref="reperform"/>.
/// </summary>
public sealed class UI_DoOnObjectActivation : Component
{
    public SceneObject? objectToListen;
    public bool onActivation;
    public Signal onActivationEvent = new();
    public bool reperform;

    private bool m_triggered;

    protected override void OnFrame()
    {
        if (!objectToListen.IsAlive())
        {
            return;
        }

        if (objectToListen.IsActiveSelf != onActivation)
        {
            if (reperform)
            {
                m_triggered = false;
            }
        }
        else if (!m_triggered)
        {
            m_triggered = true;
            onActivationEvent.Raise();
        }
    }
}
