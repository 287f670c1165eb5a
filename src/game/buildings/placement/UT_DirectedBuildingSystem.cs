namespace Flintmere;

/// <summary>Turns a building to the side on which most of the terrain that it wants to face lies.</summary>
public sealed class UT_DirectedBuildingSystem
{
    public enum Dir
    {
        N,
        S,
        E,
        W,
    }

    /// <summary>Ties go to the earlier of north, south, east and west.</summary>
    public void ProcessDirectedBuilding(SceneObject buildingRootObject, List<Cell> buildingTiles)
    {
        if (buildingRootObject.GetInChildren<IDirectedBuilding>(true) is not { } building)
        {
            return;
        }

        var (facing, best) = (Dir.N, 0);
        for (var side = Dir.N; side <= Dir.W; side++)
        {
            var count = CountBeyond(buildingTiles, StepTowards(side), building.GetTerrainType());
            if (count > best)
            {
                (facing, best) = (side, count);
            }
        }

        Turn(building, facing);
    }

    internal static void Turn(IDirectedBuilding building, Dir dir)
    {
        switch (dir)
        {
            case Dir.N:
                building.SetNorth();
                break;
            case Dir.S:
                building.SetSouth();
                break;
            case Dir.E:
                building.SetEast();
                break;
            case Dir.W:
                building.SetWest();
                break;
        }
    }

    private static Cell StepTowards(Dir side) => side switch
    {
        Dir.N => new(0, 1),
        Dir.S => new(0, -1),
        Dir.E => new(1, 0),
        _ => new(-1, 0),
    };

    /// <summary>Counts the cells of the terrain that lie one step beyond the footprint's outermost row.</summary>
    private static int CountBeyond(List<Cell> footprint, Cell step, TerrainType terrain)
    {
        var (outermost, count) = (int.MinValue, 0);
        foreach (var cell in footprint)
        {
            var reach = (cell.X * step.X) + (cell.Y * step.Y);
            if (reach > outermost)
            {
                (outermost, count) = (reach, 0);
            }

            if (reach == outermost && M_MapManager.SIsTerrainType(cell + step, terrain))
            {
                count++;
            }
        }

        return count;
    }
}
