/*
 * Defines how a game is entered, its kind, why entering failed, and the progress step that the
 * loading sequence yields.
 */
namespace Flintmere;

public enum LoadingType
{
    NEW_GAME,
    SAV_GAME,
    TUTORIAL_GAME,
    REPLAY_GAME,
}

public enum GameType
{
    STANDARD,
    CASUAL,
}

/// <summary>Why a game could not be entered.</summary>
public enum LoadingFailure
{
    MissingContent,
    DamagedGame,
    DamagedReplay,
}

public readonly record struct LoadingProgress(float progress, string message);
