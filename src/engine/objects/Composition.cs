/*
 * Changes the target and hands it back under its own static type, so a chain can go on with the
 * members of a subclass. The calls take effect from left to right, which matters where one depends
 * on what an earlier one has set or added.
 */
namespace Flintmere.Engine;

/// <summary>Chained calls with which scenes and templates are written as one expression.</summary>
public static class Composition
{
    public static T With<T>(this T target, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }

    public static T Containing<T>(this T target, params IEnumerable<SceneObject> children)
        where T : SceneObject
    {
        // A lazy sequence is walked once, and each child gets its parent before the next is
        // produced.
        foreach (var child in children)
        {
            child.SetParent(target);
        }

        return target;
    }

    public static T Named<T>(this T target, string name)
        where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Tagged<T>(this T target, string tag)
        where T : SceneObject
    {
        target.Tag = tag;
        return target;
    }

    public static T Hidden<T>(this T target)
        where T : SceneObject
    {
        // Placed before With, this holds back OnCreated until the object becomes active; placed
        // after it, the components may already have been created.
        target.SetActive(false);
        return target;
    }

    public static T At<T>(this T target, float x, float y, float z = 0)
        where T : SceneObject
    {
        target.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    /// <summary>Keeps hold of the object in the middle of an expression.</summary>
    public static T As<T>(this T target, out T self)
        where T : SceneObject => self = target;

    /// <summary>Keeps hold of a component on the object or under it.</summary>
    public static T Part<T, TComponent>(this T target, out TComponent component)
        where T : SceneObject
        where TComponent : class?
    {
        // Must follow the With or Containing that supplies the component. Inactive objects are
        // searched too, so it also works after Hidden. Filtering by OfType lets TComponent be an
        // interface; of several matches the first is taken.
        component = target.GetAllInChildren<Component>(includeInactive: true).OfType<TComponent>().FirstOrDefault()
            ?? throw new InvalidOperationException($"\"{target.Name}\" holds no {typeof(TComponent).Name}.");
        return target;
    }
}
