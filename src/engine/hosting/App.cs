/*
 * Gives static access to the host that Runtime.Start installs, and carries the game's wish to quit
 * back to it. Start resets the process state before it sets the host, since the reset clears both.
 * Runtime.Shutdown leaves the host in place.
 */
namespace Flintmere.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    private static IHost? s_host;

    static App() => ProcessState.OnReset(() =>
    {
        s_host = null;
        IsQuitRequested = false;
    });

    public static IHost Host
    {
        get => s_host ?? throw new InvalidOperationException("The engine has not been started.");
        internal set => s_host = value;
    }

    public static bool IsRunning => s_host is not null;

    public static string DataFolder => Host.DataFolder;

    public static DeviceType DeviceType => Host.DeviceType;

    public static OutsideServices Services => Host.Services;

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The host ends its loop after the current frame.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Only sets the flag, so the caller and the rest of the frame run on.
    /// </summary>
    public static void Quit() => IsQuitRequested = true;
}
