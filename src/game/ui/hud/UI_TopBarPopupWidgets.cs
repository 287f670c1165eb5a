/*
 * Listens for EventResources and sends at most one flyer for food and one for research per event.
 * OnResources picks the start and end points by the sign of the change. Launch then takes a flyer
 * from the pool, sets it up completely and activates it, and the end of its move returns it to the
 * pool.
 */
namespace Flintmere;

/// <summary>Sends a flyer with the amount to or from a counter for every change of the stock.</summary>
public sealed class UI_TopBarPopupWidgets : Component
{
    private const float FlightSeconds = 1.5f;

    public ObjectTemplate flyerTemplate = null!;
    public SceneObject poolTransform = null!;
    public SceneObject targetTransform = null!;
    public UiObject spawnPointFoodAdd = null!;
    public UiObject spawnPointFoodSubs = null!;
    public UiObject spawnPointResearchAdd = null!;
    public UiObject spawnPointResearchSubs = null!;
    public UiObject animPointFoodAdd = null!;
    public UiObject animPointFoodSubs = null!;
    public UiObject animPointResearchAdd = null!;
    public UiObject animPointResearchSubs = null!;
    public Sprite spriteAdd = null!;
    public Sprite spriteSubs = null!;

    private UT_PoolGameObject m_pool = null!;

    protected override void OnStart()
    {
        Guard.Authored(flyerTemplate, spriteAdd, spriteSubs);
        Guard.Authored(spawnPointFoodAdd, spawnPointFoodSubs, spawnPointResearchAdd, spawnPointResearchSubs);
        Guard.Authored(animPointFoodAdd, animPointFoodSubs, animPointResearchAdd, animPointResearchSubs);
        M_EventsManager.SAddListener<EventResources>(OnResources);
        m_pool = new UT_PoolGameObject(poolTransform);
        m_pool.SetPrefab(flyerTemplate);
    }

    private void OnResources(EventResources e)
    {
        // A change of 0 launches nothing. With 5 the flyer takes the two Add points and reads "5";
        // with -5 it takes the two Subs points and reads "-5".
        if (e.m_foodAdded > 0)
        {
            Launch(e.m_foodAdded, spawnPointFoodAdd, animPointFoodAdd);
        }
        else if (e.m_foodAdded < 0)
        {
            Launch(e.m_foodAdded, spawnPointFoodSubs, animPointFoodSubs);
        }

        // Tested apart from the food, so an event that changes both sends two flyers.
        if (e.m_techAdded > 0)
        {
            Launch(e.m_techAdded, spawnPointResearchAdd, animPointResearchAdd);
        }
        else if (e.m_techAdded < 0)
        {
            Launch(e.m_techAdded, spawnPointResearchSubs, animPointResearchSubs);
        }
    }

    private void Launch(int amount, UiObject from, UiObject to)
    {
        var flyer = m_pool.Obtain();
        // The template must have an Image and a Label for these lookups, and a UI_AnimMoveOn for
        // the one below. The amount is not 0 here, as OnResources filters that out.
        flyer.GetInChildren<Image>()!.Sprite = amount > 0 ? spriteAdd : spriteSubs;
        flyer.GetInChildren<Label>()!.Text = $"{amount}";
        var move = flyer.Require<UI_AnimMoveOn>();
        move.beginPosition = from;
        move.moveToPosition = to;
        move.easeType = Ease.InOutCubic;
        move.duration = FlightSeconds;
        move.ignoreTimePause = true;
        // Flyers are reused, so each launch sets every one of these values again rather than
        // relying on those of the last flight.
        move.onComplete = landed => m_pool.Free(landed, disableObj: true);
        flyer.SetParent(targetTransform);
        // Comes last, so that whatever starts on enabling finds the points, the duration and the
        // parent already in place.
        flyer.SetActive(true);
    }
}
