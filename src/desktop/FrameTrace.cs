using System.Text.Unicode;

namespace Flintmere.Desktop;

/// <summary>Prints each frame's scene and milliseconds, for a benchmark to read.</summary>
internal static class FrameTrace
{
    public const string Switch = "--trace-frames";

    private static readonly Stream s_output = Console.OpenStandardOutput();

    public static void Print(TimeSpan frame)
    {
        Span<byte> line = stackalloc byte[64];
        Utf8.TryWrite(line, $"{SceneDirector.CurrentName} {frame.TotalMilliseconds:F3}\n", out var length);
        s_output.Write(line[..length]);
    }
}
