using System.Runtime.InteropServices;

namespace Vardel.Desktop;

internal static class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 512 * 1024;

    /// <summary>Enough that what software GL takes and frees in every frame stays with the process.</summary>
    private const int SpareBytes = 8 * 1024 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, the GNU C library keeps the memory
    /// of decoded pictures for each thread that ever decoded one.
    /// </summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MmapThresholdOption, LargeBlockBytes);
            setOption(TrimThresholdOption, SpareBytes);
        }
    }
}
