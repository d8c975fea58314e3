using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int MostHeapsOption = -8;
    private const int LargeBlockBytes = 128 << 10;
    private const int MostHeaps = 2;

    /// <summary>
    /// Once glibc has seen a picture's pixels freed, it takes blocks of that size from a heap for each thread, and never
    /// gives them back. A fixed threshold and shared heaps stop that. Other C libraries lack the call, and the habit.
    /// </summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        _ = setOption(MappingThresholdOption, LargeBlockBytes);
        _ = setOption(MostHeapsOption, MostHeaps);
    }
}
