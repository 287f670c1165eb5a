using System.Collections.Immutable;

namespace Flintmere.Engine;

/// <summary>
/// A node of the scene tree. A new object is detached and asleep, so it can be composed freely; its components wake
/// when it joins the scene, under a parent that is in it or through <see cref="SceneDirector.Add"/>.
/// </summary>
public partial class SceneObject(string name)
{
    private static int s_lastId;

    private readonly List<SceneObject> _children = [];
    private ImmutableArray<SceneObject> _childSnapshot = [];
    private SceneObject? _parent;
    private bool _isSceneRoot;

    public int Id { get; } = Interlocked.Increment(ref s_lastId);

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public SceneObject? Parent => _parent is { _isSceneRoot: false } ? _parent : null;

    /// <summary>A snapshot, so the tree may change while it is walked.</summary>
    public ImmutableArray<SceneObject> Children =>
        _childSnapshot.IsDefault ? _childSnapshot = [.. _children] : _childSnapshot;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene and switched on, as are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
            {
                return;
            }

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            _parent.NoteChildrenChanged();
        }
    }

    private bool IsInScene => _isSceneRoot || _parent is { IsInScene: true };

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
        {
            return;
        }

        IsActiveSelf = active;
        OnContentChanged();
        _parent?.OnContentChanged();
        if (!active && !IsActive)
        {
            // An ancestor may be in the middle of going inactive, and would now pass this object by.
            RefreshRunning();
        }

        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>; null means the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == this || (parent is not null && parent.IsUnder(this)))
        {
            throw new ArgumentException($"\"{Name}\" cannot become its own descendant.", nameof(parent));
        }

        parent ??= IsInScene ? SceneDirector.Root : null;
        var placement = keepWorldPlacement ? CapturePlacement() : default;
        Detach();
        _parent = parent;
        parent?._children.Add(this);
        parent?.NoteChildrenChanged();
        InvalidatePlacement();
        if (keepWorldPlacement)
        {
            RestorePlacement(placement);
        }

        RefreshActivity();
    }

    public bool IsUnder(SceneObject ancestor) => _parent == ancestor || (_parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Environment/Trees", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Destroys the object with its descendants at the end of the frame.</summary>
    public void Destroy() => SceneDirector.DestroyLater(this);

    public void DestroyChildren()
    {
        // Detached at once, so that a list which is refilled in this frame neither counts nor shows them.
        foreach (var child in Children)
        {
            child.SetActive(false);
            child.Detach();
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    internal static SceneObject NewSceneRoot(string name) => new(name) { _isSceneRoot = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        DestroyTree();
        Detach();
    }

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        // All flags first, so that every callback sees the whole tree in its new state.
        UpdateActiveFlags();
        if (IsActive)
        {
            VisitComponents(static component => component.RefreshCreated());
        }

        RefreshRunning();
    }

    private protected virtual void OnContentChanged()
    {
    }

    private bool ShouldBeActive() => IsActiveSelf && !IsDestroyed && (_isSceneRoot || _parent is { IsActive: true });

    private void RefreshRunning() => VisitComponents(static component =>
    {
        component.RefreshRunning();
        if (!component.Owner.IsActive)
        {
            component.StopAllRoutines();
        }
    });

    private void UpdateActiveFlags()
    {
        IsActive = ShouldBeActive();
        foreach (var child in _children)
        {
            if (child.IsActiveSelf)
            {
                child.UpdateActiveFlags();
            }
        }
    }

    private void VisitComponents(Action<Component> visit)
    {
        foreach (var component in Components)
        {
            visit(component);
        }

        foreach (var child in Children)
        {
            if (child.IsActiveSelf)
            {
                child.VisitComponents(visit);
            }
        }
    }

    private void DestroyTree()
    {
        foreach (var component in Components)
        {
            component.Destroy();
        }

        IsDestroyed = true;
        foreach (var child in Children)
        {
            child.DestroyTree();
        }
    }

    private void Detach()
    {
        _parent?._children.Remove(this);
        _parent?.NoteChildrenChanged();
        _parent = null;
    }

    private void NoteChildrenChanged()
    {
        _childSnapshot = default;
        OnContentChanged();
    }
}
