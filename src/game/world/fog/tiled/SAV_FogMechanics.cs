/*
 * Plain data for saving fog in two forms: a list of reveals to be played again, or the alpha of
 * each cell that is no longer fully fogged.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_FogMechanics : ISave
{
    public SAV_RevealRequest[] reveals = [];
}

[Serializable]
public sealed class SAV_RevealRequest(Vector2 pos, float radius, float duration)
{
    public Vector2 pos = pos;
    public float radius = radius;
    public float duration = duration;
}

/// <summary>The cells of a fog tilemap that have begun to clear.</summary>
[Serializable]
public sealed class SAV_FogData(Tilemap tilemap) : ISave
{
    /// <summary>
    /// Read from the tilemap once, at construction; later changes to the fog do not show up here.
    /// </summary>
    public SAV_FogCell[] cells =
    [
        .. tilemap.Bounds.ByColumn()
            .Select(cell => new SAV_FogCell(tilemap.GetColor(cell).A, cell))
            .Where(cell => cell.alphaColor < 1),
    ];

    /// <summary>
    /// Sets only the alpha, and leaves cells that were not saved as they are.
    /// </summary>
    public void Apply(Tilemap target)
    {
        foreach (var cell in cells)
        {
            target.SetColor(cell.position, target.GetColor(cell.position).WithAlpha(cell.alphaColor));
        }
    }
}

[Serializable]
public sealed class SAV_FogCell(float alphaColor, Cell position)
{
    public float alphaColor = alphaColor;
    public Cell position = position;
}
