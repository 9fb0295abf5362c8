using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bellhop.Desktop.Windowing;

/// <summary>Keeps Raylib's chatter off the terminal, and ends the process in good order when there can be no window.</summary>
internal static unsafe class NativeLog
{
    private const string ApiUnavailable = "65542", VersionUnavailable = "65543", FormatUnavailable = "65545";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    // Having failed to get a window, Raylib goes on and crashes, and no exception can pass through it. Its warning is the
    // last moment at which the player can be told.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "no display was found",
            ["GLFW:", "Failed", "to", "initialize", "Window"]
                or ["GLFW:", "Error:", ApiUnavailable or VersionUnavailable or FormatUnavailable, ..]
                => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is null)
            return;

        Console.Error.WriteLine($"Bellhop cannot open its window: {problem}.");
        Environment.Exit(1);
    }
}
