namespace Flintmere;

/// <summary>
/// What the play screen shows of a slot without opening its save. The day counts from the game's start.
/// </summary>
public interface IMetadataSav
{
    void SetGameType(GameType value);

    GameType GetGameType();

    void SetSaveId(int value);

    int GetSaveId();

    void SetDay(int value);

    int GetDay();

    void SetYear(int value);

    int GetYear();

    void SetSaveAvailable(bool value);

    bool IsSaveAvailable();

    void SetVersion(string? value);

    string? GetVersion();

    void SetGameId(Guid value);

    Guid GetGameId();

    DateTime GetDateTime();
}
