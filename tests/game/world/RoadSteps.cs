namespace Flintmere.Tests;

/// <summary>Wears roads without waiting for settlers to do it.</summary>
internal static class RoadSteps
{
    public static Cell[] EastWest => [new(-1, 0), Cell.Zero, new(1, 0)];

    public static string? SpriteAt(Cell cell) =>
        (M_GameHelper.SGetGroup(M_GameHelper.Group.ROADS).Require<Tilemap>().GetTile(cell) as RoadTile)?.sprite?.Name;

    /// <summary>Walks the path this many times, there and back in turn.</summary>
    public static void Tread(this GameDriver game, Cell[] path, int times)
    {
        for (var i = 0; i < times; i++, Array.Reverse(path))
        {
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                M_EventsManager.SPublishEvent(new EventSettlerOnNewTile(from, to));
            }
        }

        game.Step();
    }
}
