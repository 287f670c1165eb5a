namespace Flintmere.Engine;

public enum DeviceType
{
    Unknown,
    Desktop,
    Handheld,
}

/// <summary>
/// What the program around the engine provides: the desktop window, or the headless host of the tests.
/// </summary>
public interface IHost
{
    /// <summary>Where the player's files are kept.</summary>
    string DataFolder { get; }

    DeviceType DeviceType { get; }

    /// <summary>Seeds all randomness and ids of this run.</summary>
    int Seed { get; }

    DateTime Now { get; }

    OutsideServices Services { get; }
}
