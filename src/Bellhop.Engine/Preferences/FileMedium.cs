using Microsoft.Extensions.Logging;

namespace Bellhop.Engine.Preferences;

/// <summary>Writes snapshots to a <see cref="PreferenceFile"/> in the background, so the disk never stalls a frame.</summary>
public sealed class FileMedium(PreferenceFile file) : IPreferenceMedium
{
    private Task writing = Task.CompletedTask;
    private PreferenceValues? unwritten;

    public FileMedium(string folder, ILogger logger) : this(new PreferenceFile(folder, new LocalDisk(), logger))
    {
    }

    /// <summary>Whether the newest snapshot has yet to reach the disk.</summary>
    public bool IsBehind => Volatile.Read(ref unwritten) is not null;

    public PreferenceValues? Read() => file.Read();

    public PreferenceValues? ReadPrevious()
    {
        writing.Wait();
        return file.ReadPrevious();
    }

    /// <summary>On a slow disk, a newer snapshot takes the place of one that is still waiting.</summary>
    public void Write(PreferenceValues snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        Retry();
    }

    public void Retry()
    {
        if (IsBehind)
            writing = writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void Drain() => writing.Wait();

    private void WriteLatest()
    {
        if (Volatile.Read(ref unwritten) is { } snapshot && file.TryWrite(snapshot))
            Interlocked.CompareExchange(ref unwritten, null, snapshot);
    }
}
