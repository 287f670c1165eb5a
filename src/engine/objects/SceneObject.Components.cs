/*
 * Holds an object's components and finds them by type, on the object itself, below it or above it.
 * Adding one claims it for this object, then refreshes its created and running state. Both
 * downward searches take an object's own components first, then each child's subtree in sibling
 * order.
 */
using System.Collections.Immutable;

namespace Flintmere.Engine;

// Lookups take classes and interfaces alike.
public partial class SceneObject
{
    public ImmutableArray<Component> Components { get; private set; } = [];

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
        {
            throw new ArgumentException($"{component} already belongs to an object.", nameof(component));
        }

        // Owner and list are set before the refreshes, so whatever these trigger can already find
        // the component through its object.
        component.Owner = this;
        Components = Components.Add(component);
        OnContentChanged();
        component.RefreshCreated();
        component.RefreshRunning();
        return component;
    }

    /// <summary>
    /// Among several matches, the one added earliest wins.
    /// </summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
        {
            return own;
        }

        foreach (var child in _children)
        {
            // Tests the child's own switch, not IsActive, so the search also works in a detached
            // tree. A switched-off child hides its whole subtree, but the object where the search
            // starts is looked at even when off.
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
