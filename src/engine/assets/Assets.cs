/*
 * Resolves an address to an object and keeps what it creates for the next request. Get serves
 * sprites, sequences and sounds from the baked catalogs unless the address is registered; anything
 * else is created from its registered function or its YAML file and stored in s_loaded. YamlBinder
 * calls back into Get for texts that name other assets, so one load can set off others. Load and
 * LoadByLabel only queue a handle, which CompletePending later fills through the same path.
 */
using System.Reflection;

namespace Flintmere.Engine;

/// <summary>
/// Authored things by address; one address gives one instance for the whole run. An address is something registered
/// in code, a sprite, a sound, or the path of a YAML file under content/data (in any case, without its extension). A
/// label is given at registration, or is a folder of such files.
/// </summary>
public static class Assets
{
    /// <summary>
    /// Looked up in exact case, unlike the data files.
    /// </summary>
    private static readonly Dictionary<string, (Func<object> Create, string[] Labels)> s_registered = [];
    private static readonly Dictionary<string, object> s_loaded = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// The addresses being created at this moment; meeting one again means a circular reference.
    /// </summary>
    private static readonly HashSet<string> s_loading = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Queue<AssetHandle> s_pending = [];
    private static readonly List<Assembly> s_assemblies = [];
    private static Dictionary<string, string>? s_files;

    /// <summary>
    /// Clearing s_files makes the next use index the content root that is set by then. Handles
    /// still in the queue are dropped without completing.
    /// </summary>
    static Assets() => ProcessState.OnReset(() =>
    {
        s_registered.Clear();
        s_loaded.Clear();
        s_pending.Clear();
        s_assemblies.Clear();
        s_files = null;
    });

    public static IEnumerable<string> Addresses => s_registered.Keys.Concat(Files.Keys);

    private static Dictionary<string, string> Files =>
        s_files ??= YamlFile.Index(Path.Combine(ContentFolder.Root, "data"));

    /// <summary>Lets data files name the assembly's classes in tags such as <c>!PrizeFood</c>.</summary>
    public static void RegisterTypes(Assembly assembly) => s_assemblies.Add(assembly);

    /// <summary>
    /// Registering an address again replaces its function and drops the stored instance, so the
    /// next Get creates a new one; references already handed out keep the old one.
    /// </summary>
    public static void Register(string address, Func<object> create, params string[] labels)
    {
        s_registered[address] = (create, labels);
        s_loaded.Remove(address);
    }

    /// <summary>
    /// The template is named after the part behind the last slash: "food/apple" gives "apple".
    /// Without a slash the whole address is used, since -1 + 1 is 0.
    /// </summary>
    public static void RegisterTemplate(string address, Func<SceneObject> compose, params string[] labels) =>
        Register(address, () => new ObjectTemplate(address[(address.LastIndexOf('/') + 1)..], compose), labels);

    /// <summary>
    /// Does not cover baked drawings and sounds, which Get can also return.
    /// </summary>
    public static bool Has(string address) => s_registered.ContainsKey(address) || Files.ContainsKey(address);

    /// <exception cref="ContentException">It is missing, malformed or of another type.</exception>
    public static T Get<T>(string address)
        where T : class => (T)Get(address, typeof(T));

    public static IReadOnlyList<T> GetByLabel<T>(string label)
        where T : class
    {
        var registered = s_registered.Where(entry => entry.Value.Labels.Contains(label)).Select(entry => entry.Key);
        // The added slash keeps "food" from matching "foods/pear", while "food/fruit/pear" is
        // included.
        var filed = Files.Keys.Where(address => address.StartsWith(label + "/", StringComparison.OrdinalIgnoreCase));
        List<T> found = [.. registered.Concat(filed.Order(StringComparer.Ordinal)).Select(Get<T>)];
        return found.Count > 0 ? found : throw new ContentException($"No asset has the label \"{label}\".");
    }

    public static AssetHandle<T> Load<T>(string address)
        where T : class => Enqueue(new AssetHandle<T>(address, () => Get<T>(address)));

    public static AssetHandle<IReadOnlyList<T>> LoadByLabel<T>(string label)
        where T : class => Enqueue(new AssetHandle<IReadOnlyList<T>>(label, () => GetByLabel<T>(label)));

    /// <summary>Forgets the instance, so that its memory can be reclaimed.</summary>
    public static void Release(string address) => s_loaded.Remove(address);

    internal static object Get(string address, Type type)
    {
        // A registration wins over baked media of the same address. Media stay in their own
        // catalogs and are not stored in s_loaded.
        if (!s_registered.ContainsKey(address) && GetMedia(address, type) is { } media)
        {
            return media;
        }

        if (!s_loaded.TryGetValue(address, out var asset))
        {
            // Stored only when Create succeeds, so a failed address is tried again. For a data
            // file without a tag on its root, the type of this first request decides the class.
            asset = s_loaded[address] = Create(address, type);
        }

        return type.IsInstanceOfType(asset)
            ? asset
            : throw new ContentException($"\"{address}\" is a {asset.GetType().Name}, not a {type.Name}.");
    }

    /// <summary>
    /// Compares the class name without its namespace and takes the first match, with registered
    /// assemblies before the expected type's own.
    /// </summary>
    internal static Type? FindType(string name, Type expected) => s_assemblies
        .Append(expected.Assembly)
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type.Name == name && expected.IsAssignableFrom(type));

    internal static void CompletePending()
    {
        // The count is taken first, so a load that a handler queues waits for the next call.
        for (var due = s_pending.Count; due > 0; due--)
        {
            EngineLog.Guard(static handle => handle.Complete(), s_pending.Dequeue());
        }
    }

    private static object? GetMedia(string address, Type type) => type switch
    {
        _ when type == typeof(Sprite) => Art.Get(address),
        _ when type == typeof(SpriteSequence) => Art.Sequence(address),
        _ when type == typeof(AudioClip) => Sounds.Get(address),
        _ => null,
    };

    private static object Create(string address, Type type)
    {
        // If "a" names "b" and "b" names "a", the second Add of "a" answers false, which ends the
        // recursion.
        if (!s_loading.Add(address))
        {
            throw new ContentException($"\"{address}\" refers to itself.");
        }

        try
        {
            if (s_registered.TryGetValue(address, out var entry))
            {
                return entry.Create();
            }

            return Files.TryGetValue(address, out var path)
                ? new YamlBinder(path).Read(type)
                : throw new ContentException($"There is no asset \"{address}\".");
        }
        finally
        {
            // Runs after a failure too, or the next attempt would be reported as a circular
            // reference.
            s_loading.Remove(address);
        }
    }

    private static T Enqueue<T>(T handle)
        where T : AssetHandle
    {
        s_pending.Enqueue(handle);
        return handle;
    }
}
