namespace Flintmere;

[Serializable]
public sealed class SAV_Mob
{
    public string mobName = "";
    public bool creationEnabled;
    public float timeElapsed;
    public float duration;
}

/// <summary>The timers and the prizes. Live mobs are not saved.</summary>
[Serializable]
public sealed class SAV_Mobs : ISave
{
    public Dictionary<string, IMobPrize> prizes = [];
    public List<SAV_Mob> mobSaves = [];
}
