namespace Flintmere;

/// <summary>A small overlay. Its object also carries one condition that opens it and one that closes it.</summary>
public interface IHint
{
    void OnConditionOpen();

    void OnConditionClose();
}

public interface IHintConditionOpen
{
    void SetListening(bool val);

    /// <summary>Called by the hints manager each frame, since the hint's own object is hidden.</summary>
    void Update();
}

public interface IHintConditionClose
{
    void SetListening(bool val);
}
