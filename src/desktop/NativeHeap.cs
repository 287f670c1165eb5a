using System.Runtime.InteropServices;

namespace Flintmere.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Left to itself, the GNU allocator learns from the first texture that is freed to keep all later ones, and memory
    /// creeps up with every game that is loaded. Fixed thresholds make it hand large blocks back.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThreshold, 256 << 10);
            setOption(TrimThreshold, 4 << 20);
        }
    }
}
