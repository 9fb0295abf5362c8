using Microsoft.Extensions.Logging;

namespace Bellhop.Playtest.Hosting;

/// <summary>Keeps the log in memory, with errors apart: any that a run did not expect fails it.</summary>
public sealed class RecordingLogger : ILogger
{
    /// <summary>Every line below the level of an error.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Removes and returns the errors so far, for a run that expected them.</summary>
    public List<string> TakeErrors()
    {
        var errors = Errors.ToList();
        Errors.Clear();
        return errors;
    }

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        var line = failure is null ? format(state, failure) : $"{format(state, failure)}: {failure}";
        lock (Lines)
            (level >= LogLevel.Error ? Errors : Lines).Add(line);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
