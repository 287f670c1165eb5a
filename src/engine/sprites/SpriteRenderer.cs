namespace Flintmere.Engine;

public sealed class SpriteRenderer(Sprite? sprite = null) : WorldRenderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>
    /// The object whose y this sorts by, so that the pieces of one thing stay together. Its own by default.
    /// </summary>
    public SceneObject? SortAnchor { get; set; }

    /// <summary>Added to the sorting y: a little below zero puts a piece in front of its fellows.</summary>
    public float SortOffset { get; set; }

    protected internal override void Collect(WorldPass pass)
    {
        if (Sprite is null)
        {
            return;
        }

        var toWorld = FlipX ? Matrix3x2.CreateScale(-1, 1) * Owner.WorldMatrix : Owner.WorldMatrix;
        var sortY = (SortAnchor ?? Owner).WorldMatrix.Translation.Y + SortOffset;
        pass.Add(Sprite, toWorld, Color * MaterialTint, Layer, Order, sortY);
    }
}
