namespace Flintmere.Engine;

/// <summary>Holds the one current scene and replaces it between frames.</summary>
public static class SceneDirector
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Compose)> s_scenes = [];
    private static readonly Queue<SceneObject> s_doomed = [];
    private static SceneLoad? s_pending;

    static SceneDirector()
    {
        Root = EmptyScene();
        ProcessState.OnReset(() =>
        {
            s_scenes.Clear();
            s_doomed.Clear();
            s_pending = null;
            Root = EmptyScene();
        });
    }

    public static string CurrentName => Root.Name;

    /// <summary>The unseen parent of the scene's top objects.</summary>
    public static SceneObject Root { get; private set; }

    /// <summary>A scene's index is its place in the order of registration.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> compose) => s_scenes.Add((name, compose));

    public static int IndexOf(string name) => s_scenes.FindIndex(scene => scene.Name == name);

    /// <summary>Replaces the scene before the components next run.</summary>
    public static SceneLoad Load(string name) => Request(IndexOf(name), name, 0);

    /// <summary>Replaces the scene after one more frame of the current one.</summary>
    public static SceneLoad LoadAsync(string name) => Request(IndexOf(name), name, 1);

    /// <inheritdoc cref="LoadAsync(string)"/>
    public static SceneLoad LoadAsync(int index) => Request(index, $"#{index}", 1);

    /// <summary>Puts an object at the top of the scene, which wakes it.</summary>
    public static T Add<T>(T target)
        where T : SceneObject
    {
        target.SetParent(Root);
        return target;
    }

    /// <summary>The first active object with this name, or at this path of names below any object.</summary>
    public static SceneObject? Find(string path) =>
        First(
            Root,
            path,
            static (candidate, wanted) => candidate.Find(wanted) is { IsActive: true } found ? found : null);

    public static SceneObject? FindWithTag(string tag) =>
        First(Root, tag, static (candidate, wanted) => candidate.Tag == wanted ? candidate : null);

    public static List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    /// <summary>Every active object, parents first.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() => ActiveUnder(Root);

    internal static void DestroyLater(SceneObject target) => s_doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (s_doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    internal static void SwitchIfDue()
    {
        if (s_pending is not { } load || load.FramesToWait-- > 0)
        {
            return;
        }

        s_pending = null;
        Unload();
        var (name, compose) = s_scenes[load.Index];
        Root = SceneObject.NewSceneRoot(name);
        EngineLog.Guard(static objects => Root.Containing(objects()), compose);
        Root.RefreshActivity();
        load.IsDone = true;
        Input.NoteChange();
    }

    internal static void Unload()
    {
        Root.DestroyNow();
        DestroyDoomed();
    }

    private static SceneObject EmptyScene()
    {
        var root = SceneObject.NewSceneRoot("");
        root.RefreshActivity();
        return root;
    }

    private static SceneLoad Request(int index, string name, int framesToWait)
    {
        if (index < 0 || index >= s_scenes.Count)
        {
            throw new ArgumentException($"There is no scene {name}.", nameof(index));
        }

        return s_pending = new SceneLoad(index, framesToWait);
    }

    // Siblings before their descendants: what is looked up sits near the top, beside groups of thousands.
    private static SceneObject? First(SceneObject parent, string wanted, Func<SceneObject, string, SceneObject?> match)
    {
        if (parent == Root && match(parent, wanted) is { } top)
        {
            return top;
        }

        foreach (var child in parent.Children)
        {
            if (child.IsActive && match(child, wanted) is { } found)
            {
                return found;
            }
        }

        foreach (var child in parent.Children)
        {
            if (child.IsActive && First(child, wanted, match) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static IEnumerable<SceneObject> ActiveUnder(SceneObject parent) =>
        parent.Children.Where(child => child.IsActive).SelectMany(child => ActiveUnder(child).Prepend(child));
}
