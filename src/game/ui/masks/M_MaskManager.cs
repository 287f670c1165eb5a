/*
 * EnableMask notes the parent of each target in m_maskedObjects, activates the layer and moves the
 * targets onto it; DisableMasks moves them back and deactivates it. Enabling undoes the previous
 * mask first, so one set of targets is highlighted at a time. The overloads for paths look their
 * objects up and end in the one that takes a list of objects.
 */
namespace Flintmere;

/// <summary>The layer that darkens the interface. What is highlighted is moved onto it, and back afterwards.</summary>
public sealed class M_MaskManager : SingletonComponent<M_MaskManager>
{
    private readonly List<MaskedObj> m_maskedObjects = [];

    public static void SEnableMask(SceneObject target) => Instance.EnableMask(target);

    public static void SEnableMask(string objectPath) => Instance.EnableMask(objectPath);

    public static void SEnableMask(List<string> objectPaths) => Instance.EnableMask(objectPaths);

    public static void STryEnableMask(List<string> objectPaths) => Instance.TryEnableMask(objectPaths);

    public static void SDisableMask() => Instance.DisableMasks();

    public void EnableMask(SceneObject target) => EnableMask([target]);

    public void EnableMask(List<SceneObject> objects)
    {
        // Must come before the parents are noted. A target that is still on the layer would
        // otherwise have the layer recorded as its parent, and would never get back to its own.
        DisableMasks();
        foreach (var target in objects)
        {
            // Noted for the whole list before anything moves, so a target listed twice still has
            // its real parent in both entries.
            m_maskedObjects.Add(new MaskedObj(Guard.NotNull(target).Parent, target));
        }

        // Shown first, or the objects would be disabled and enabled again on their way here.
        Owner.SetActive(true);
        objects.ForEach(target => target.SetParent(Owner, keepWorldPlacement: true));
    }

    public void EnableMask(string objectPath) =>
        EnableMask(SceneDirector.Find(objectPath) ?? throw new CE_ExpectedElementNotFound());

    /// <summary>
    /// The lookup of all paths is complete before EnableMask runs, so a missing object throws while
    /// the present mask is still untouched.
    /// </summary>
    public void EnableMask(List<string> objectPaths) => EnableMask(
        objectPaths.ConvertAll(
            path => SceneDirector.Find(path) ?? throw new CE_ExpectedElementNotFound($"Path: {path}")));

    /// <summary>
    /// Leaves out paths that find nothing. If none finds anything, the empty list still ends the
    /// previous mask and shows the layer with nothing on it.
    /// </summary>
    public void TryEnableMask(List<string> objectPaths) =>
        EnableMask(objectPaths.Select(SceneDirector.Find).OfType<SceneObject>().ToList());

    public void DisableMasks()
    {
        foreach (var (prevParent, target) in m_maskedObjects)
        {
            // A target may have been destroyed while it was highlighted.
            if (target.IsAlive())
            {
                target.SetParent(prevParent, keepWorldPlacement: true);
            }
        }

        m_maskedObjects.Clear();
        // Only after the targets have left, or they would be disabled along with the layer.
        Owner.SetActive(false);
    }

    protected override void OnCreated() => RegisterInstance();

    public readonly record struct MaskedObj(SceneObject? prevParent, SceneObject target);
}
