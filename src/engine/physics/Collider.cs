namespace Flintmere.Engine;

/// <summary>A shape in its object's space that overlap queries find. The pointer passes through it.</summary>
public sealed class Collider(Outline shape) : Component
{
    internal static LiveList<Collider> Running { get; } = new();

    public Outline Shape { get; set; } = shape;

    public bool IsTrigger { get; set; }

    private protected override void OnRunningChanged() => Running.SetMember(this, IsRunning);
}

/// <summary>A surface in its object's space that rays and the pointer hit. Overlap queries do not find it.</summary>
public sealed class HitMesh(Outline? mesh = null) : Component
{
    internal static LiveList<HitMesh> Running { get; } = new();

    public Outline? Mesh { get; set; } = mesh;

    private protected override void OnRunningChanged() => Running.SetMember(this, IsRunning);
}
