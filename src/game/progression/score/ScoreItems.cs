/*
 * Turns figures from the game's managers into score points. A CountedScore subclass supplies only
 * its title and Measure; the base class multiplies the measure by m_factor and truncates.
 * ScoreNoOfResourcesSpent implements IScorable directly, because it weighs two totals with
 * separate factors.
 */
namespace Flintmere;

/// <summary>A count times a factor, cut off towards zero.</summary>
[Serializable]
public abstract class CountedScore(string title) : IScorable
{
    public string m_title = title;
    public float m_factor = 1;

    protected abstract int Measure { get; }

    public string GetTitle() => m_title;

    /// <summary>
    /// A measure of 7 with a factor of 0.5 gives 3.5 and so 3 points; -7 gives -3. The factor of 1
    /// set above leaves the measure as it is.
    /// </summary>
    public int GetPoints() => (int)(Measure * m_factor);
}

public sealed class ScoreAvgMood() : CountedScore("Average Mood")
{
    protected override int Measure => M_SettlersManager.SGetAverageMood();
}

public sealed class ScoreMaxMood() : CountedScore("Max Mood Value")
{
    protected override int Measure => M_SettlersManager.SGetMaxMood();
}

public sealed class ScoreNoOfSettlers() : CountedScore("Number of Settlers")
{
    protected override int Measure => M_SettlersManager.SGetSettlers().Count;
}

public sealed class ScoreNoOfTrainings() : CountedScore("Trainings Count")
{
    protected override int Measure => M_TrainingSettler.SGetTrainingsCount();
}

public sealed class ScoreBuildingHighestTier() : CountedScore("Building Tier")
{
    protected override int Measure => M_BuildingManager.SGetCurrentBuildingTier();
}

public sealed class ScoreNoOfBuildingsBuilt() : CountedScore("Buildings Built")
{
    protected override int Measure => M_BuildingManager.SGetBuildings().Count;
}

public sealed class ScoreNoOfBuildingsResearched() : CountedScore("Buildings Researched")
{
    /// <summary>
    /// A null list counts as 0 instead of failing the whole sum.
    /// </summary>
    protected override int Measure => M_BuildingManager.SGetAvailableToBuildBuildings()?.Count ?? 0;
}

/// <summary>The wares that the tribe knows how to make.</summary>
public sealed class ScoreNoOfWaresUnlocked() : CountedScore("Wares Unlocked")
{
    // A template that makes no ware gives -1.
    protected override int Measure => M_BuildingManager.SGetAvailableWares().Count(wareId => wareId >= 0);
}

/// <summary>The wares that are being made now.</summary>
public sealed class ScoreNoOfWares() : CountedScore("Wares Unlocked")
{
    protected override int Measure => M_WaresManager.SGetAvailableWares().Count;
}

public sealed class ScoreNoOfMoodEffectPurchased() : CountedScore("MoodEffect purchased count")
{
    /// <summary>
    /// Adds the purchase counts of the infos found for this effect type; a null result gives 0.
    /// </summary>
    protected override int Measure =>
        M_EffectManager.SGetInfosFor(typeof(DAT_SOEffectMoodBonus))?.Sum(info => info.m_purchaseCount) ?? 0;
}

public sealed class ScoreNoOfResources() : CountedScore("Resources Gathered")
{
    /// <summary>
    /// Food and research points share one factor here, so they cannot be weighed against each
    /// other.
    /// </summary>
    protected override int Measure => M_GameplayResources.SGetFood() + M_GameplayResources.SGetResearchPoints();
}

[Serializable]
public sealed class ScoreNoOfResourcesSpent : IScorable
{
    public string m_title = "Resources Spent";
    public float m_factorFood = 1;
    public float m_factorTech = 1;

    public string GetTitle() => m_title;

    /// <summary>
    /// Truncation happens once, after the addition: 3 tech and 3 food, both at a factor of 0.5,
    /// give 1.5 + 1.5 = 3, where truncating each product would give 2.
    /// </summary>
    public int GetPoints() => (int)(
        (m_factorTech * M_GameplayResources.SGetAllTechSpent())
            + (m_factorFood * M_GameplayResources.SGetAllFoodSpent()));
}
