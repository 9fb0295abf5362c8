using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bellhop.Desktop.Audio;

/// <summary>Linux's sound library fills the terminal with complaints while it looks for a device that is not there.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
