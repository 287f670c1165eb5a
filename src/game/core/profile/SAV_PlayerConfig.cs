namespace Flintmere;

[Serializable]
public sealed class SAV_PlayerConfig : ISave
{
    /// <summary>The prizes won so far in this game; they join the profile with its victory.</summary>
    public HashSet<IPrize> prizesGathered = [];
}
