using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 128 << 10;

    /// <summary>
    /// Once glibc has seen a picture's pixels freed, it takes blocks of that size from each thread's own heap and never
    /// gives them back. A fixed threshold stops that. Other C libraries lack the call, and the habit.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MappingThresholdOption, LargeBlockBytes);
    }
}
