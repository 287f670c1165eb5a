namespace Flintmere;

/// <summary>Says which asset a kind of game uses for a class of settings, where that is not the default one.</summary>
public sealed class DAT_SOGameConfiguration(GameType gameType)
{
    private readonly List<ConfigRequest> m_configs = [];
    private readonly GameType m_gameType = gameType;

    public DAT_SOGameConfiguration()
        : this(GameType.STANDARD)
    {
    }

    public GameType GetGameType() => m_gameType;

    public string? GetConfigFor(string classType) => Find(classType)?.GetAddressableName();

    public void AddConfig(ConfigRequest config)
    {
        if (Find(config.GetClassType()) is null)
        {
            m_configs.Add(config);
        }
        else
        {
            EngineLog.Warning($"ConfigRequest for: {config.GetClassType()} already exists!");
        }
    }

    public override string ToString() =>
        $"{GetType().FullName}:{{\nm_configs: {UT_Algorithms.ToStringElements(m_configs)}\n}}";

    private ConfigRequest? Find(string classType) => m_configs.Find(request => request.GetClassType() == classType);
}
