/*
 * Turns each EventBuildingResearched into a pooled icon widget that slides from spawnPointWidget
 * to pointAnimWidget. OnResearched fills a wrapper, pushes it on m_currentWidgets and activates
 * it. A tap runs ShowViewer, which pops the newest wrapper, copies its name and picture to the
 * screen and frees it; closing a widget frees the newest without showing it. A wrapper on the
 * stack is in use, so whoever pops it must also free it.
 */
namespace Flintmere;

/// <summary>
/// Slides in a widget for every building that is researched, and is the screen that a tap on one opens.
/// </summary>
public sealed class UI_ScreenEventsViewer : SingletonComponent<UI_ScreenEventsViewer>
{
    private const float SlideSeconds = 2;

    public ObjectTemplate iconWidgetTemplate = null!;
    public Label uiBuilding = null!;
    public Image uiImage = null!;
    public Label uiDesc = null!;
    public UiObject spawnPointWidget = null!;
    public UiObject pointAnimWidget = null!;

    private readonly Stack<EventWidgetWrapper> m_currentWidgets = [];
    private readonly ListenerBuilding m_buildingListener = new();
    private UT_DefautlPool<EventWidgetWrapper> m_pool = null!;
    /// <summary>
    /// Outlives the widget, so that LocalizedCallback can build the text again after the wrapper
    /// has gone back to the pool.
    /// </summary>
    private string m_buildingResearched = "";

    /// <summary>With "{0}" for the building's name.</summary>
    public string localizedDesc { get; set; } = "";

    public static void SFreeTopWidget()
    {
        if (Instance.m_currentWidgets.TryPop(out var top))
        {
            Instance.m_pool.Free(top);
        }
    }

    /// <summary>Shows the newest widget's building, whichever widget was tapped.</summary>
    public void ShowViewer()
    {
        if (!m_currentWidgets.TryPop(out var top))
        {
            return;
        }

        // Name and picture are read out before Free, because a freed wrapper may be handed out
        // again and Reset blanks both.
        m_buildingResearched = top.desc;
        uiBuilding.Text = top.desc;
        // A building without an icon leaves the picture that was there before.
        uiImage.Sprite = top.img ?? uiImage.Sprite;
        m_pool.Free(top);
        LocalizedCallback();
        M_ScreenManager.SEnsureShown(Owner);
    }

    /// <summary>
    /// With localizedDesc "{0} is ready" and the name "Mill" this gives "Mill is ready". It must
    /// run again whenever localizedDesc changes, as the setter does not refresh the label.
    /// </summary>
    public void LocalizedCallback() => uiDesc.Text = string.Format(localizedDesc, m_buildingResearched);

    protected override void OnCreated()
    {
        Guard.Authored(iconWidgetTemplate, uiBuilding, uiImage, uiDesc, spawnPointWidget, pointAnimWidget);
        RegisterInstance();
        m_buildingListener.SetOnResearched(OnResearched);
        m_pool = new UT_DefautlPool<EventWidgetWrapper>(CreateNewEventWidgetWrapper);
        // Comes last, because OnResearched needs m_pool and an event could otherwise arrive before
        // it exists.
        M_EventsManager.SAddListener(m_buildingListener);
    }

    private EventWidgetWrapper CreateNewEventWidgetWrapper()
    {
        var wrapper = new EventWidgetWrapper(iconWidgetTemplate.Compose(), spawnPointWidget, pointAnimWidget);
        // Gives the new widget its caption, hidden state and slide settings, which OnResearched
        // does not set.
        wrapper.Reset();
        UT_GuiUtils.AddToContainerGroup(wrapper.gameObject, M_GameHelper.Group.UI_MISC);
        return wrapper;
    }

    private void OnResearched(EventBuildingResearched e)
    {
        var building = Guard.NotNull(e).m_building;
        var wrapper = m_pool.Obtain();
        wrapper.desc = building.m_name;
        wrapper.img = M_BuildingManager.SGetIconDatBuilding(building);
        var widget = wrapper.gameObject.Require<UI_IconEventWidget>();
        widget.uiImage.Sprite = wrapper.img;
        widget.uiButton.Clicked.Add(ShowViewer);
        m_currentWidgets.Push(wrapper);

        // A reused widget must lie on top too, or its picture would not be the one that a tap opens.
        wrapper.gameObject.SiblingIndex = int.MaxValue;
        wrapper.gameObject.SetActive(true);
    }

    public sealed class EventWidgetWrapper(SceneObject gameObject, UiObject begin, UiObject moveTo) : IPoolable
    {
        public SceneObject gameObject = gameObject;
        public string desc = "";
        public Sprite? img;
        public UiObject begin = begin;
        public UiObject moveTo = moveTo;

        public void Reset()
        {
            gameObject.SetActive(false);
            var widget = gameObject.Require<UI_IconEventWidget>();
            widget.uiImage.Sprite = null;
            widget.uiText.Text = Localization.Get("build.researched");
            // OnResearched adds ShowViewer on each use. Listeners left from earlier uses would
            // make one tap pop several widgets.
            widget.uiButton.Clicked.RemoveAll();
            desc = "";
            img = null;

            var move = gameObject.Require<UI_AnimMoveOn>();
            move.beginPosition = begin;
            move.moveToPosition = moveTo;
            move.duration = SlideSeconds;
            move.easeType = Ease.Spring;
            move.delayBefore = 0;
            move.useLocalCoords = true;
        }
    }
}
