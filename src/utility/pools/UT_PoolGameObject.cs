namespace Quenwick;

/// <summary>A pool of copies of one template. Returned copies are parked under a container in the scene.</summary>
public class UT_PoolGameObject(int initialCapacity = UT_PoolGameObject.DefaultCapacity, int max = int.MaxValue)
    : PoolBase<SceneObject>(initialCapacity, max)
{
    protected ObjectTemplate? m_prefab;
    protected SceneObject? m_poolGOContainer;

    public UT_PoolGameObject(SceneObject container)
        : this() => m_poolGOContainer = container;

    public void SetPrefab(ObjectTemplate prefab) => m_prefab = prefab;

    public void SetGOContainer(SceneObject container) => m_poolGOContainer = container;

    /// <summary>A new copy at the top of the scene.</summary>
    public SceneObject NewObject() => (m_prefab ?? throw NotInitialized("template")).Instantiate();

    /// <summary>Hands the object out as it was parked: the caller activates it and gives it a parent.</summary>
    public SceneObject Obtain()
    {
        while (TryTake(out var free))
        {
            // The pool may outlive the scene in which its objects were parked.
            if (free.IsAlive())
            {
                return free;
            }
        }

        return NewObject();
    }

    public void Free(SceneObject obj, bool disableObj)
    {
        KeepIfRoom(obj.IsAlive() ? obj : throw MissingObject());
        Reset(obj, disableObj);
    }

    /// <summary>Deactivates all the objects. Skips missing entries.</summary>
    public void FreeAll(IEnumerable<SceneObject?> objects)
    {
        foreach (var obj in Listed(objects))
        {
            if (obj.IsAlive())
            {
                Free(obj, disableObj: true);
            }
        }
    }

    public void Reset(SceneObject obj, bool disable)
    {
        obj.SetParent(m_poolGOContainer.IsAlive() ? m_poolGOContainer : throw NotInitialized("GameObject Container"));
        if (disable)
        {
            obj.SetActive(false);
        }
    }

    private CE_RequiredObjectNotInitialized NotInitialized(string what) =>
        new($"{GetType().Name} pool {what} wasn't initialized.");
}
