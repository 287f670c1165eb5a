/*
 * Writes the building tree as XML, one file per game id, for inspection. Each template becomes a
 * record with its successors taken from its links; a second pass then derives the predecessors by
 * following those links backwards.
 */
using System.Xml.Serialization;

namespace Flintmere;

// The developers' dump of the tree.
public sealed partial class UT_BuildingMechanics
{
    public const string DEBUG_DIR = "/Debug/Tree";

    /// <summary>
    /// A failure is logged and goes no further, so a dump that cannot be written does not interrupt
    /// the game. InvalidOperationException is included because XmlSerializer wraps its errors in
    /// it.
    /// </summary>
    public void GenerateAndWriteDebug()
    {
        var directory = App.DataFolder + DEBUG_DIR;
        try
        {
            Directory.CreateDirectory(directory);
            AtomicFile.Write(
                $"{directory}/{M_GameHelper.SGetGameId()}.xml",
                stream => new XmlSerializer(typeof(DAT_DebugBuildings)).Serialize(stream, GenerateDebug()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            EngineLog.Exception(error);
        }
    }

    public DAT_DebugBuildings GenerateDebug()
    {
        var records = m_stats.ConvertAll(ToDebugRecord);
        var sorted = records.OrderBy(record => record.Id).ToList();
        // Logged before the second pass, so the predecessors are not in this text yet.
        EngineLog.Info($"SORT: {string.Concat(sorted)}");
        foreach (var record in records)
        {
            foreach (var successor in record.Successors)
            {
                // If record 3 lists 7 as a successor, record 7 receives 3 as a predecessor. A link
                // to an unknown id is only reported.
                if (sorted.FindById(successor.Id, target => target.Id) is { } target)
                {
                    target.AddPredecessor(new DAT_DebugBuilding.Predecessor(record.Id));
                }
                else
                {
                    EngineLog.Warning($"Couldn't find Successor: {successor.Id}");
                }
            }
        }

        return new DAT_DebugBuildings { Buildings = [.. sorted] };
    }

    private static DAT_DebugBuilding ToDebugRecord(BuildingStats stats)
    {
        var record = new DAT_DebugBuilding(stats.data.m_id)
        {
            Name = stats.data.m_name,
            Mood = stats.biggestMood,
            CreatedInstances = stats.createdInstances,
            Unlocked = stats.alreadyUnlocked,
        };
        stats.Links.ForEach(
            link => record.AddSuccessor(new DAT_DebugBuilding.Successor(link.m_unlocksId, link.m_moodReq)));
        return record;
    }
}
