/*
 * Snapshot that M_GameplayResources fills in GetSav and reads back in SetSav. The three fields
 * without a constructor parameter stay 0 unless the object initializer sets them.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_GameplayResources(
    int day,
    int month,
    int year,
    float timeElapsed,
    int food,
    int tech,
    PeriodicStatsReport statsReport,
    SAV_TransactionsHelper transactions) : ISave
{
    public int day = day;
    public int month = month;
    public int year = year;
    public int daysSinceStartup;
    public float timeElapsed = timeElapsed;
    public int food = food;
    public int tech = tech;
    public int statAllFoodSpent;
    public int statAllTechSpent;
    public PeriodicStatsReport statsReport = Guard.NotNull(statsReport);
    public SAV_TransactionsHelper transactions = transactions;
}
