/*
 * Gathers the tribe's savable state: settlers, statistics, the creator's state and mood bonuses
 * keyed by Guid.
 */
namespace Flintmere;

[Serializable]
public sealed class SAV_Settlers : ISave
{
    public List<ISettler> settlers = [];
    public SettlersStatsReport statsReport = new();
    public SAV_SettlersCreator settlersCreator = new();
    public Dictionary<Guid, int> globalMoodBonus = [];
}
