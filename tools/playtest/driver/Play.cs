namespace Flintmere.Playtest;

/// <summary>The ways a story begins.</summary>
public static class Play
{
    /// <summary>Starts the program on an empty data folder and waits for the main menu.</summary>
    public static GameDriver Menu(int seed = 1, DeviceType device = DeviceType.Desktop, Int2? size = null) =>
        new(new HeadlessHost { Seed = seed, DeviceType = device }, size ?? new Int2(1280, 720));

    /// <summary>Clicks through the menu and the intro into a new game, whose first fog has lifted.</summary>
    public static GameDriver NewGame(int seed = 1, bool casual = false, DeviceType device = DeviceType.Desktop)
    {
        var game = Menu(seed, device);
        game.StartNewGame(casual);
        return game;
    }
}
