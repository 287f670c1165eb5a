namespace Quenwick.GameplaySequence;

/// <summary>
/// How many of a node's gates must be open. No gates at all satisfy <see cref="ALL"/> but not <see cref="ONE"/>.
/// </summary>
public enum GSQ_GatesMode
{
    ALL = 0,
    ONE = 1,
}

public interface GSQ_IGate
{
    /// <summary>Forgets what has happened so far.</summary>
    void ResetState();

    /// <summary>Whether the gate is open now. Asking may change its state.</summary>
    bool CheckCondition();
}

/// <summary>Decides when a step starts.</summary>
public interface GSQ_IGateIn : GSQ_IGate;

/// <summary>Decides when a step ends.</summary>
public interface GSQ_IGateOut : GSQ_IGate;

/// <summary>A gate that the player's doing may open. What its step then changes answers the player.</summary>
public interface GSQ_IPlayersGate
{
    /// <summary>Whether it is open, and the player's doing opened it.</summary>
    bool IsOpenedByPlayer { get; }
}
