using System.Runtime.InteropServices;

namespace Bellhop.Desktop.Gpu;

/// <summary>The C library's heap, from which a software renderer takes megabytes in every frame, and frees them again.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MappingThreshold = -3;
    private const int Megabyte = 1024 * 1024;

    /// <summary>By default Linux hands that memory back each time, and faults it in again page by page.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            return;
        }

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(MappingThreshold, 4 * Megabyte);
    }
}
