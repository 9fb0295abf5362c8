using System.Text.Json;

namespace Bellhop.Publisher.Offline;

/// <summary>
/// Appends reports to <c>analytics.jsonl</c>, a batch every two seconds and off the game's thread. A full file becomes
/// <c>analytics.jsonl.old</c>, in place of the one before it.
/// </summary>
internal sealed class AnalyticsFile
{
    private const long SizeLimit = 2 * 1024 * 1024;
    private const int FramesPerBatch = 120;

    private readonly string path;
    private List<Report> waiting = [];
    private Task<string?> writing = Task.FromResult<string?>(null);
    private bool hasWarned;
    private bool isQuitting;

    public AnalyticsFile(string folder)
    {
        path = Path.Combine(folder, "analytics.jsonl");
        GameEngine.Current.OnPhase(StepPhase.End, Step);
        GameEngine.Current.Quitting += Drain;
    }

    public void Append(Report report)
    {
        waiting.Add(report);

        // The game hears of the quit after this file does, and may still have something to say.
        if (isQuitting)
            Drain();
    }

    private void Step()
    {
        if (waiting.Count > 0 && Time.Frame % FramesPerBatch == 0 && writing.IsCompleted)
            StartWriting();
    }

    private void Drain()
    {
        isQuitting = true;
        if (waiting.Count > 0)
            StartWriting();
        FinishWriting();
    }

    private void StartWriting()
    {
        FinishWriting();
        var batch = waiting;
        waiting = [];
        writing = Task.Run(() => Write(batch));
    }

    private void FinishWriting()
    {
        if (writing.Result is not { } failure || hasWarned)
            return;

        hasWarned = true;
        Log.Warning($"Reports are being lost, because {path} cannot be written: {failure}");
    }

    /// <returns>Why the batch was lost, if it was.</returns>
    private string? Write(List<Report> batch)
    {
        using var lines = new MemoryStream();
        foreach (var report in batch)
        {
            JsonSerializer.Serialize(lines, report, PublisherJson.Default.Report);
            lines.WriteByte((byte)'\n');
        }

        try
        {
            if (new FileInfo(path) is { Exists: true } present && present.Length + lines.Length > SizeLimit)
                File.Move(path, path + ".old", overwrite: true);

            using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            EndLastLine(file);
            lines.WriteTo(file);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.Message;
        }
    }

    /// <summary>Moves to the file's end, and keeps a line that a kill cut short from spoiling the next one.</summary>
    private static void EndLastLine(FileStream file)
    {
        if (file.Length == 0)
            return;

        file.Seek(-1, SeekOrigin.End);
        if (file.ReadByte() != '\n')
            file.WriteByte((byte)'\n');
    }
}
