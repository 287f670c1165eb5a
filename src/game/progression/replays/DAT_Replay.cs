namespace Flintmere;

/// <summary>The content of the replay file.</summary>
[Serializable]
public sealed class DAT_Replay
{
    public CommandEvent[] events = [];
    public List<ISettler> settlersDatabase = [];
    public DAT_PortraitGenData dataPortraits = new();

    /// <summary>By the class of the event that each takes the place of.</summary>
    public Dictionary<Type, List<CommandEventTriggerable>> eventsTriggerable = [];

    /// <summary>None in an empty replay, for which a map is generated.</summary>
    public SAV_Map? savMap;

    /// <summary>One replay after the other: on the map of the first, with the settlers of the second.</summary>
    public static DAT_Replay Merge(DAT_Replay firstPart, DAT_Replay secondPart) => new()
    {
        events = [.. firstPart.events, .. secondPart.events],
        eventsTriggerable = firstPart.eventsTriggerable.Concat(secondPart.eventsTriggerable)
            .GroupBy(filed => filed.Key, filed => filed.Value)
            .ToDictionary(lists => lists.Key, lists => lists.SelectMany(list => list).ToList()),
        settlersDatabase = secondPart.settlersDatabase,
        dataPortraits = secondPart.dataPortraits,
        savMap = firstPart.savMap ?? secondPart.savMap,
    };
}

[Serializable]
public sealed class SAV_ReplayManager : ISave
{
    public CommandEvent[] events = [];
}
