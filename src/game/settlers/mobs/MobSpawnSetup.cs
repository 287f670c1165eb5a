namespace Flintmere;

/// <summary>Where and how often the mob of this template appears.</summary>
public sealed class MobSpawnSetup : Component
{
    public List<Vector3> spawnPoints = [];

    /// <summary>The least and the most seconds.</summary>
    public Int2 timeBetweenSpawns;

    protected override void OnCreated()
    {
        if (spawnPoints.Count == 0)
        {
            EngineLog.Warning("Number of the Spawn Points is equal to 0.");
        }

        if (timeBetweenSpawns == default)
        {
            EngineLog.Warning("Time between the spawns shouldn't be 0.");
        }
    }
}
