namespace Flintmere;

/// <summary>
/// The presenter: one of several figures slides in at the screen's edge, changes pose and slides out again.
/// </summary>
public sealed class M_DudeWidgetManager : SingletonComponent<M_DudeWidgetManager>
{
    public List<SceneObject> dudeObjects = [];
    public UiObject startPos = null!;
    public UiObject endPos = null!;

    private SceneObject? m_currentDudeObj;
    private int m_currentDude = -1;

    public static void SNext() => Instance.Next();

    public static void SPrev() => Instance.Prev();

    public static void SGoto(int id) => Instance.Goto(id);

    // Screens hide the presenter as they are disabled, which also happens while the scene is taken down.
    public static void SHide()
    {
        if (SceneDirector.Root.IsActive)
        {
            Instance.Hide();
        }
    }

    public void Next() => Goto((m_currentDude + 1) % dudeObjects.Count);

    public void Prev() => Goto(m_currentDude > 0 ? m_currentDude - 1 : dudeObjects.Count - 1);

    public void Goto(int id)
    {
        if (id >= 0 && id < dudeObjects.Count)
        {
            m_currentDude = id;
        }

        if (m_currentDude < 0 || dudeObjects[m_currentDude] == m_currentDudeObj)
        {
            return;
        }

        var previous = m_currentDudeObj;
        var figure = dudeObjects[m_currentDude];
        m_currentDudeObj = figure;

        // It may still be fading out from the last time.
        Tween.CancelAll(figure);
        figure.Require<UiGroup>().Opacity = 1;
        figure.SetActive(true);
        if (previous is null)
        {
            Slide(figure, startPos, endPos);
            return;
        }

        EngineLog.Info($"1: {previous.Name}");
        previous.Require<UI_FadeOutC>().Run();
        EngineLog.Info($"2: {figure.Name}");
        figure.Position = endPos.Position;
    }

    public void Hide()
    {
        if (m_currentDudeObj is not { } figure)
        {
            return;
        }

        m_currentDudeObj = null;
        if (figure.LocalPosition == startPos.LocalPosition)
        {
            // Called off before it came into view, as in the screens' warm-up.
            Tween.CancelAll(figure);
            figure.SetActive(false);
            return;
        }

        Slide(figure, endPos, startPos);
        figure.Require<UI_FadeOutC>().Run();
    }

    protected override void OnCreated() => RegisterInstance();

    private static void Slide(SceneObject figure, UiObject from, UiObject to)
    {
        var move = figure.Require<UI_AnimMoveOnTriggered>();
        move.beginPosition = from;
        move.moveToPosition = to;
        move.Trigger();
    }
}
