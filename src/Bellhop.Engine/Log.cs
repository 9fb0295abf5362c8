using Microsoft.Extensions.Logging;

namespace Bellhop.Engine;

/// <summary>The running engine's log. An error is a defect: tests and the playtest tool fail on an unexpected one.</summary>
public static class Log
{
    /// <summary>Detail for tracing a fault; the shipped log leaves it out.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    /// <summary>For trouble from outside, such as a damaged file, that the game has coped with.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? failure = null) => Write(LogLevel.Error, message, failure);

    private static void Write(LogLevel level, string message, Exception? failure) =>
        GameEngine.Current.Logger.Log(level, default, message, failure, static (text, _) => text);
}
