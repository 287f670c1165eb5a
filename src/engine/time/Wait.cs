namespace Flintmere.Engine;

/// <summary>What a routine yields to sleep for more than one frame.</summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    public static Wait Seconds(float seconds, bool unscaled = false) =>
        new(() => (seconds -= Clock.DeltaFor(unscaled)) <= 0);

    public static Wait RealSeconds(float seconds) => Seconds(seconds, unscaled: true);

    public static Wait Until(Func<bool> condition) => new(condition);

    /// <summary>Asked once a frame.</summary>
    internal bool IsOver() => _isOver();
}
