namespace Flintmere.Engine;

/// <summary>
/// Changing texture is dear, above all without a GPU, and sorting by depth changes it all the time. So a sprite joins
/// an earlier batch of its texture whenever nothing that it overlaps has been put in a later one.
/// </summary>
internal sealed class BatchPlanner
{
    private const int Columns = 96;
    private const int Rows = 54;

    // The screen as a coarse grid, holding the latest batch that draws in each part.
    private readonly int[] _latest = new int[Columns * Rows];
    private readonly List<Texture?> _textures = [];
    private int _firstOpen;

    public void Begin()
    {
        _textures.Clear();
        _firstOpen = 0;
        Array.Clear(_latest);
    }

    /// <summary>A batch of its own for something that may draw anywhere, so that nothing moves past it.</summary>
    public int PlaceBarrier()
    {
        _textures.Add(null);
        _firstOpen = _textures.Count;
        return _firstOpen - 1;
    }

    /// <summary>The batch for the next sprite from the back, whose area is given in shares of the screen.</summary>
    public int Place(Texture texture, Rect area)
    {
        var (left, right) = (PartAt(area.X, Columns), PartAt(area.MaxX, Columns));
        var (bottom, top) = (PartAt(area.Y, Rows), PartAt(area.MaxY, Rows));
        var earliest = _firstOpen;
        for (var row = bottom; row <= top; row++)
        {
            foreach (var latest in _latest.AsSpan((row * Columns) + left, right - left + 1))
            {
                earliest = Math.Max(earliest, latest);
            }
        }

        var batch = _textures.IndexOf(texture, earliest);
        if (batch < 0)
        {
            batch = _textures.Count;
            _textures.Add(texture);
        }

        for (var row = bottom; row <= top; row++)
        {
            _latest.AsSpan((row * Columns) + left, right - left + 1).Fill(batch);
        }

        return batch;
    }

    private static int PartAt(float share, int parts) => Math.Clamp((int)(share * parts), 0, parts - 1);
}
