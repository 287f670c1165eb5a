using System.Text.Unicode;

namespace Flintmere.Desktop;

/// <summary>
/// Prints each frame's scene, milliseconds and whether a press would land, for a benchmark to read. What drives the
/// program waits for a steady frame, as the headless driver waits for <see cref="Input.IsSteady"/>.
/// </summary>
internal static class FrameTrace
{
    public const string Switch = "--trace-frames";

    private static readonly Stream s_output = Console.OpenStandardOutput();

    public static void Print(TimeSpan frame)
    {
        Span<byte> line = stackalloc byte[64];
        var input = Input.IsSteady ? "steady" : "settling";
        Utf8.TryWrite(line, $"{SceneDirector.CurrentName} {frame.TotalMilliseconds:F3} {input}\n", out var length);
        s_output.Write(line[..length]);
    }
}
