namespace Flintmere.Engine;

/// <summary>A recipe for scene objects: every instance is composed afresh.</summary>
public sealed class ObjectTemplate(string name, Func<SceneObject> compose)
{
    public string Name { get; } = name;

    /// <summary>A copy that never wakes, for reading the template's authored components.</summary>
    public SceneObject Prototype => field ??= Compose();

    /// <summary>A new copy, still detached and asleep.</summary>
    public SceneObject Compose() => compose().Named(Name);

    /// <summary>A new copy in the scene, at its authored local place.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = Compose();
        instance.SetParent(parent ?? SceneDirector.Root);
        return instance;
    }

    /// <summary>A new copy in the scene, already at the world position when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, SceneObject? parent = null, float rotation = 0)
    {
        var instance = Compose();
        var wasActive = instance.IsActiveSelf;
        instance.SetActive(false);
        instance.SetParent(parent ?? SceneDirector.Root);
        instance.Position = position;
        instance.LocalRotation = rotation;
        instance.SetActive(wasActive);
        return instance;
    }

    public override string ToString() => Name;
}
