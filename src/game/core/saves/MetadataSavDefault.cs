/*
 * Keeps the descriptive values of one save behind plain get and set methods. The time is read from
 * the clock once, at construction, and has no setter. Until SetSaveId has run, the id reads 0,
 * which lies outside the range that setter accepts.
 */
namespace Flintmere;

[Serializable]
public sealed class MetadataSavDefault : IMetadataSav
{
    private int m_saveId;
    private GameType m_gameType;
    private Guid m_gameId;
    private int m_day;
    private int m_year;
    private bool m_available;
    private string? m_version;
    private readonly DateTime m_dateTime = Clock.Now;

    public void SetGameType(GameType value) => m_gameType = value;

    public GameType GetGameType() => m_gameType;

    /// <summary>
    /// The throw comes before the assignment, so a rejected id leaves the stored one alone: with 3
    /// stored, SetSaveId(7) throws and GetSaveId still answers 3.
    /// </summary>
    public void SetSaveId(int value) =>
        m_saveId = value is >= 1 and <= 6
            ? value
            : throw new ArgumentException("Id can be from a specified range <1,6>");

    public int GetSaveId() => m_saveId;

    public void SetDay(int value) => m_day = value;

    public int GetDay() => m_day;

    public void SetYear(int value) => m_year = value;

    public int GetYear() => m_year;

    public void SetSaveAvailable(bool value) => m_available = value;

    public bool IsSaveAvailable() => m_available;

    public void SetVersion(string? value) => m_version = value;

    public string? GetVersion() => m_version;

    public void SetGameId(Guid value) => m_gameId = value;

    public Guid GetGameId() => m_gameId;

    public DateTime GetDateTime() => m_dateTime;

    /// <summary>
    /// Only the game id counts, and it can be set later, so do not change it while the record is a
    /// key in a hashed collection.
    /// </summary>
    public override int GetHashCode() => m_gameId.GetHashCode();

    public override string ToString() => $$"""
        {{nameof(MetadataSavDefault)}}:{
        saveId: {{m_saveId}},
        gameType: {{m_gameType}},
        gameId: {{m_gameId}},
        m_day: {{m_day}},
        m_year: {{m_year}},
        m_available: {{m_available}},
        m_version: {{m_version}},
        m_dateTime: {{m_dateTime}}
        }
        """;
}
