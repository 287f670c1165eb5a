namespace Quenwick;

public static partial class UT_Algorithms
{
    /// <summary>Puts <paramref name="o2"/> in the place of <paramref name="o1"/>, which is destroyed.</summary>
    public static void ReplaceObjectsWithRemoval(SceneObject o1, SceneObject o2)
    {
        o2.SetParent(o1.Parent, keepWorldPlacement: true);
        o2.Position = o1.Position;
        o1.Destroy();
    }

    /// <summary>Destroys the children; the parent is without them at once.</summary>
    public static void Clear(SceneObject parent) => parent.DestroyChildren();

    public static void BoxFill(Tilemap map, Tile? tile, Cell start, Cell end) =>
        BoxFillCheckered(map, tile, tile, start, end);

    public static void BoxFill(Tilemap map, Tile? tile, Vector3 start, Vector3 end) =>
        BoxFill(map, tile, map.WorldToCell(start), map.WorldToCell(end));

    /// <summary>Sets <paramref name="tile0"/> where x + y is even and <paramref name="tile1"/> elsewhere.</summary>
    public static void BoxFillCheckered(Tilemap map, Tile? tile0, Tile? tile1, Cell start, Cell end)
    {
        foreach (var cell in CellsBetween(start, end))
        {
            map.SetTile(cell, int.IsEvenInteger(cell.X + cell.Y) ? tile0 : tile1);
        }
    }

    public static void BoxColor(Tilemap map, Color color, Cell start, Cell end)
    {
        foreach (var cell in CellsBetween(start, end))
        {
            map.SetColor(cell, color);
        }
    }

    public static void BoxColor(Tilemap map, Color color, Vector3 start, Vector3 end) =>
        BoxColor(map, color, map.WorldToCell(start), map.WorldToCell(end));

    /// <summary>Makes the tile mirrored; one that is mirrored already stays so.</summary>
    public static void FlipTile(Tilemap map, Cell cell, bool flipX, bool flipY)
    {
        var matrix = map.GetTransform(cell);
        map.SetTransform(cell, matrix with { M11 = flipX ? -1 : matrix.M11, M22 = flipY ? -1 : matrix.M22 });
    }

    private static IEnumerable<Cell> CellsBetween(Cell start, Cell end)
    {
        var span = end - start;
        for (var column = 0; column <= Math.Abs(span.X); column++)
        {
            for (var row = 0; row <= Math.Abs(span.Y); row++)
            {
                yield return start.Offset(column * Math.Sign(span.X), row * Math.Sign(span.Y));
            }
        }
    }
}
