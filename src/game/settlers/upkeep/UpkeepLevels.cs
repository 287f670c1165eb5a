/*
 * Describes conditional changes of upkeep and the data objects that carry levels and settings. The
 * amount and period of a level count only while its Check holds, so levels for 10 and 20 buildings
 * both count at 25.
 */
namespace Flintmere;

/// <summary>A change of everyone's upkeep that applies while its condition holds. Levels add up.</summary>
public interface IUpkeepLevel
{
    int GetUpkeepAmount();

    int GetUpkeepPeriod();

    bool Check();
}

[Serializable]
public sealed class UpkeepLevelConBuildings(int upkeepAmount, int upkeepPeriod, int numberOfAllBuildings) : IUpkeepLevel
{
    private readonly int m_upkeepAmount = upkeepAmount;
    private readonly int m_upkeepPeriod = upkeepPeriod;
    private readonly int m_numberOfAllBuildings = numberOfAllBuildings;

    public UpkeepLevelConBuildings()
        : this(0, 0, 0)
    {
    }

    public int GetUpkeepAmount() => m_upkeepAmount;

    public int GetUpkeepPeriod() => m_upkeepPeriod;

    /// <summary>
    /// The bound is inclusive and tested anew at each call, so a level can also end when the count
    /// falls.
    /// </summary>
    public bool Check() => M_BuildingManager.SGetBuildingsCount() >= m_numberOfAllBuildings;
}

public sealed class DAT_SOUpkeepLevels
{
    public List<IUpkeepLevel> upkeepLevels = [];
}

public sealed class DAT_SOUpkeepSettings
{
    public int upkeepPerPeriod = 1;
    public int upkeepPeriod = 1;
}
