namespace Flintmere;

/// <summary>After a click on its button, lifts the fog at the next point that the player picks.</summary>
public sealed class UI_RevealButton : Component
{
    private const float Radius = 10;
    private const float Seconds = 3;

    /// <summary>Shown while the button waits for a point.</summary>
    public SceneObject? prompt;

    private bool m_clicked;
    private long m_clickFrame;
    private Vector2 m_lastPos;

    public void OnClick()
    {
        m_clicked = true;
        m_clickFrame = Clock.FrameCount;
        m_lastPos = new Vector2(float.NaN);
        prompt?.SetActive(true);
    }

    protected override void OnStart() => Require<Button>().Clicked.Add(OnClick);

    protected override void OnFrame()
    {
        // The press that clicked the button is not the pick.
        if (m_clicked && Clock.FrameCount != m_clickFrame && PickedPoint() is { } point)
        {
            m_clicked = false;
            prompt?.SetActive(false);
            M_MapManager.SRevealMap(Camera.Main!.ScreenToWorld(point).XY(), Radius, Seconds);
        }
    }

    private Vector2? PickedPoint()
    {
        if (App.DeviceType == DeviceType.Desktop)
        {
            return Input.WasPressed(MouseButton.Left) ? Input.MousePosition : null;
        }

        if (App.DeviceType != DeviceType.Handheld || Input.Touches is not [var touch, ..])
        {
            return null;
        }

        if (touch.Phase == TouchPhase.Began)
        {
            m_lastPos = touch.Position;
        }

        return touch.Phase == TouchPhase.Ended && touch.Position == m_lastPos ? touch.Position : null;
    }
}
