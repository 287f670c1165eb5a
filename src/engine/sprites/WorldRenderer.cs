namespace Flintmere.Engine;

/// <summary>Back to front.</summary>
public enum SortLayer
{
    Ground,
    GroundDetail,
    Roads,
    Default,
    Air,
    Fog,
    Overlay,
    WorldUi,
}

/// <summary>Something drawn in the world. Things sort by layer, then order, then y: the lower, the nearer.</summary>
public abstract class WorldRenderer : Component
{
    internal static LiveList<WorldRenderer> Running { get; } = new();

    public SortLayer Layer { get; set; } = SortLayer.Default;

    public int Order { get; set; }

    public Material? Material { get; set; }

    /// <summary>This renderer's own copy of its material, made when it is first asked for.</summary>
    public Material OwnMaterial =>
        Material?.User == this ? Material : Material = (Material ?? new Material("Sprite")).CopyFor(this);

    protected Color MaterialTint => Material?.Tint ?? Color.White;

    /// <summary>Hands the pass what is visible: sprites to be sorted, or a turn for <see cref="DrawCustom"/>.</summary>
    protected internal abstract void Collect(WorldPass pass);

    protected internal virtual void DrawCustom(WorldPass pass, DrawList list)
    {
    }

    private protected override void OnRunningChanged() => Running.SetMember(this, IsRunning);
}
