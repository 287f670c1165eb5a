namespace Flintmere;

/// <summary>A manager's part of a save. The names of its fields are part of the file format.</summary>
public interface ISave;

/// <summary>A whole saved game: each manager's record under the name of its class.</summary>
[Serializable]
public sealed class SAV_Game(Guid gameId, GameType gameType, Dictionary<string, ISave> saves)
{
    private readonly Guid m_gameId = gameId;
    private readonly GameType m_gameType = gameType;
    public Dictionary<string, ISave> saves = saves;

    public Guid GetGameId() => m_gameId;

    public GameType GetGameType() => m_gameType;
}
