namespace Flintmere.Scenes;

internal enum Facing
{
    None,
    BySprite,
    ByAnimation,
}

/// <summary>How a building stands on the map. Its position is the centre of its middle cell.</summary>
internal sealed class BuildingShape
{
    /// <summary>The side of the footprint, in cells.</summary>
    public int Size { get; init; }

    public bool NeedsWorker { get; init; } = true;

    /// <summary>How it turns to the water, if it does.</summary>
    public Facing Facing { get; init; }

    public bool CarriesRocket { get; init; }

    /// <summary>The centre of the footprint. One with an even side has it on a corner of the middle cell.</summary>
    public Vector2 Center => new(0, Size % 2 == 0 ? 1 : 0);

    public Vector2 Extent => new(4 * Size, 2 * Size);

    public BuildingRaycastPoints Points => field ??= LayOutCells();

    /// <summary>
    /// The footprint together with what is drawn over it, about the footprint's centre. In a crowded town a coarser
    /// shape would catch clicks that are meant for the building behind.
    /// </summary>
    public Outline Silhouette(Sprite drawing, float height)
    {
        const float Step = 0.25f;
        List<Vector2> left = [];
        List<Vector2> right = [];
        for (var y = -Extent.Y / 2; y <= height; y += Step)
        {
            var ground = MathF.Max(0, (Extent.X / 2) - (2 * MathF.Abs(y)));
            var (from, to) = ground > 0 ? (-ground, ground) : (float.MaxValue, float.MinValue);
            for (var x = -Extent.X; x <= Extent.X; x += Step)
            {
                if (drawing.AlphaAt(new Vector2(x, y) * Sprite.UnitsPerWorldUnit) > 0.5f)
                {
                    (from, to) = (MathF.Min(from, x - Step), MathF.Max(to, x + Step));
                }
            }

            if (from < to)
            {
                left.Insert(0, new Vector2(from, y));
                right.Add(new Vector2(to, y));
            }
        }

        return new Outline([.. right, .. left]);
    }

    private static Vector3 OffsetOf(Cell cell) => new(2 * (cell.X - cell.Y), cell.X + cell.Y, 0);

    private BuildingRaycastPoints LayOutCells()
    {
        var first = -((Size - 1) / 2);
        var footprint = new CellBounds(first, first, Size, Size);
        var withRing = new CellBounds(first - 1, first - 1, Size + 2, Size + 2);
        return new BuildingRaycastPoints
        {
            raycastPoints = [.. footprint.Cells().OrderBy(cell => cell != Cell.Zero).Select(OffsetOf)],
            surroundingPoints = [.. withRing.Cells().Where(cell => !footprint.Contains(cell)).Select(OffsetOf)],
        };
    }
}
