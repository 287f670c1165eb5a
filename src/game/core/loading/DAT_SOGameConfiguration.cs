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

public sealed class ConfigRequest
{
    private readonly string m_classType = "";
    private readonly string m_addressableName = "";

    public ConfigRequest(string classType, string addressableName = "")
    {
        m_classType = classType;
        m_addressableName = addressableName;
        EngineLog.Warning(classType);
    }

    private ConfigRequest()
    {
    }

    public string GetClassType() => m_classType;

    public string GetAddressableName() => m_addressableName;

    public override bool Equals(object? obj) =>
        obj is ConfigRequest other && other.m_classType == m_classType && other.m_addressableName == m_addressableName;

    public override int GetHashCode() =>
        (((37 * 37) + m_classType.GetHashCode()) * 37) + m_addressableName.GetHashCode();

    public override string ToString() =>
        $"{GetType().FullName}:{{\nm_addressableName: {m_addressableName}\nm_classType: {m_classType}\n}}";
}
