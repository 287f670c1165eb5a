namespace Quenwick;

/// <summary>A manager that listens to the event bus, which is emptied between games.</summary>
public interface UT_ISingletonListener
{
    void RegisterListenersOnGameSceneLoad();
}
