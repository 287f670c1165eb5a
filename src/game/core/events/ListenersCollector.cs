namespace Flintmere;

/// <summary>Puts every active <see cref="IListener"/> on or under the listed objects on the bus.</summary>
public sealed class ListenersCollector : Component
{
    public List<SceneObject> listeners = [];

    protected override void OnStart()
    {
        foreach (var root in listeners.Where(root => root.IsActive))
        {
            root.GetAllInChildren<IListener>().ForEach(M_EventsManager.SAddListener);
        }
    }
}
