using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Bellhop.Desktop.Launch;

/// <summary>
/// Appends to "bellhop.log", from any thread. A full log becomes "bellhop.log.old", in place of the one before it. A line that
/// the disk does not take is dropped: there is nowhere left to say so, and the game matters more.
/// </summary>
public sealed class FileLog(string folder, LogLevel leastLevel) : ILogger
{
    public const string Name = "bellhop.log";
    public const long SizeLimit = 1024 * 1024;

    private readonly string path = Path.Combine(folder, Name);
    private readonly Lock gate = new();

    /// <summary>Whether a line of the log reports an error or worse.</summary>
    public static bool IsError(string line) =>
        line.Split(' ') is [_, $"{nameof(LogLevel.Error)}:" or $"{nameof(LogLevel.Critical)}:", ..];

    public bool IsEnabled(LogLevel logLevel) => logLevel >= leastLevel;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var time = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        var cause = exception is null ? "" : $"\n{exception}";
        Append(Encoding.UTF8.GetBytes($"{time} {logLevel}: {formatter(state, exception)}{cause}\n"));
    }

    private void Append(byte[] line)
    {
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > SizeLimit)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllBytes(path, line);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
