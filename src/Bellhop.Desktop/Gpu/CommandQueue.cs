using System.Runtime.InteropServices;

namespace Bellhop.Desktop.Gpu;

/// <summary>
/// Mesa's software renderer prepares triangles on the calling thread, and lets its other threads fill them only once the
/// queue is flushed. Flushing as a frame goes along keeps both sides busy at once.
/// </summary>
internal static unsafe class CommandQueue
{
    /// <summary>Raylib does not offer the call, and only Linux is played on without a graphics card.</summary>
    private static readonly delegate* unmanaged<void> GlFlush =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var library)
            ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush")
            : null;

    /// <summary>Has the driver start on all that was drawn so far, without waiting for it.</summary>
    public static void Flush()
    {
        if (GlFlush is not null)
            GlFlush();
    }
}
