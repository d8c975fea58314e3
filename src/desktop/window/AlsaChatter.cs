using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jigsaw.Desktop;

/// <summary>Without a sound card, Linux's sound library fills the terminal with its search for one.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        // The library stays loaded, so that the handler still holds when SDL loads it.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
