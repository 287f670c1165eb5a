namespace Flintmere.Desktop;

/// <summary>Sleeps towards fixed deadlines, so that a late wake-up is made good without spinning.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _deadline = SDL_GetTicksNS();

    /// <param name="framesPerSecond">Zero or less for no limit.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        var period = framesPerSecond > 0 ? NanosecondsPerSecond / (ulong)framesPerSecond : 0;
        var now = SDL_GetTicksNS();
        _deadline += period;
        if (_deadline > now)
        {
            SDL_DelayNS(_deadline - now);
        }
        else if (now - _deadline > period)
        {
            // Frames lost in a stall are not caught up in a burst.
            _deadline = now;
        }
    }
}
