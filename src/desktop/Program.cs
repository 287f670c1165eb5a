using System.Runtime.InteropServices;
using Flintmere.Scenes;

namespace Flintmere.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.ReturnLargeBlocks();

        // Being told to stop is the same as closing the window: files that are being written are finished first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        try
        {
            Play(args.Contains(FrameTrace.Switch));
            return 0;
        }
        catch (Exception error) when (error is PlatformException or ContentException or DllNotFoundException)
        {
            ReportFailure($"Flintmere cannot run. {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Play(bool isTraced)
    {
        // Loading the graphics driver and reading the content take about as long as each other.
        var launch = Task.Run(() => FlintmereGame.Launch(new DesktopHost()));
        using var loop = new GameLoop();
        launch.GetAwaiter().GetResult();
        EngineLog.Written += PrintIfFault;
        using var audio = new AudioOutput(Mixer.SampleRate, Mixer.Fill);
        loop.Run(isTraced);
        Runtime.Shutdown();
    }

    private static void Quit(PosixSignalContext signal)
    {
        // A second signal ends a program that did not answer the first.
        signal.Cancel = App.IsRunning && !App.IsQuitRequested;
        App.Quit();
    }

    private static void PrintIfFault(EngineLogLine line)
    {
        if (line.Level is EngineLogLevel.Error or EngineLogLevel.Exception)
        {
            Console.Error.WriteLine($"{line.Level} in {line.Source}.{line.Method}: {line.Message}");
        }
    }

    private static unsafe void ReportFailure(string message)
    {
        Console.Error.WriteLine(message);

        // There a windowed program has no console to read it on.
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        }
    }
}
