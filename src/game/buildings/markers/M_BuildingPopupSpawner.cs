/*
 * Lends popups to buildings and takes them back when they finish. SSpawn reuses a returned popup
 * or composes a new one from the template, so the pool grows only to the number shown at once.
 */
namespace Flintmere;

/// <summary>The pool of the little signs that rise from a building when it delivers.</summary>
public sealed class M_BuildingPopupSpawner : SingletonComponent<M_BuildingPopupSpawner>
{
    public ObjectTemplate popupTemplate = null!;

    private readonly Stack<UI_BuildingResourcePopup> m_popupObjects = [];

    public static UI_BuildingResourcePopup SSpawn(
        SceneObject parent, Vector3 position, bool isSignPositive, bool isFood, bool isTech) =>
        Instance.Spawn(parent, position, isSignPositive, isFood, isTech);

    protected override void OnCreated()
    {
        RegisterInstance();
        Guard.Authored(popupTemplate);
    }

    private UI_BuildingResourcePopup Spawn(
        SceneObject parent,
        Vector3 position,
        bool isSignPositive,
        bool isFood,
        bool isTech)
    {
        if (!m_popupObjects.TryPop(out var popup))
        {
            popup = popupTemplate.Compose().Require<UI_BuildingResourcePopup>();
            // Subscribed once, when the popup is made. Doing so on each reuse would push the same
            // popup several times, and two buildings could then share it.
            popup.OnFinished += OnPopupFinished;
        }

        popup.Owner.SetParent(parent);
        popup.Owner.Position = position;
        if (isSignPositive)
        {
            popup.SetPositive();
        }
        else
        {
            popup.SetNegative();
        }

        popup.SetIcon(isFood, isTech);
        // Comes last, so the popup appears with its place, sign and icon already set.
        popup.Owner.SetActive(true);
        return popup;
    }

    private void OnPopupFinished(UI_BuildingResourcePopup popup)
    {
        popup.Owner.SetActive(false);
        // Moves it off the building, so a waiting popup doesn't stay attached to one that may be
        // destroyed.
        popup.Owner.SetParent(Owner);
        m_popupObjects.Push(popup);
    }
}
