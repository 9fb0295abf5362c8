namespace Bellhop.Engine.Preferences;

/// <summary>
/// Integers, floats and strings by key. Reads and writes are in memory; every few seconds, between two frames, one snapshot
/// goes to the medium, so what is stored is always of a single frame.
/// </summary>
public sealed class PreferenceStore(IPreferenceMedium medium)
{
    public const float SnapshotSeconds = 3;

    private readonly Lazy<PreferenceValues?> previous = new(medium.ReadPrevious);
    private float sinceSnapshot;
    private bool hasChanges;

    public PreferenceStore() : this(new MemoryMedium())
    {
    }

    /// <summary>Raised before every snapshot: the moment to write whatever is still held elsewhere.</summary>
    public event Action? Snapshotting;

    /// <summary>For reading; a change made here would not be noticed.</summary>
    public PreferenceValues Values { get; private set; } = medium.Read() ?? PreferenceValues.Empty();

    /// <summary>A string as the snapshot before the latest held it, or nothing.</summary>
    public string? GetPreviousString(string key) => previous.Value?.Strings.GetValueOrDefault(key);

    public void Set(string key, int value) => Set(Values.Ints, key, value);

    public void Set(string key, float value) => Set(Values.Floats, key, value);

    public void Set(string key, string value) => Set(Values.Strings, key, value);

    public void Delete(string key) => hasChanges |= Values.Remove(key);

    public void DeleteAll() => (Values, hasChanges) = (PreferenceValues.Empty(), true);

    /// <summary>Takes a snapshot now and waits until it is written.</summary>
    public void Flush()
    {
        Snapshot();
        medium.Drain();
    }

    internal void Tick(float seconds)
    {
        sinceSnapshot += seconds;
        if (sinceSnapshot >= SnapshotSeconds)
            Snapshot();
    }

    internal void ForgetListeners() => Snapshotting = null;

    private void Snapshot()
    {
        sinceSnapshot = 0;
        Callbacks.Raise(Snapshotting, static handler => handler());
        if (hasChanges)
            medium.Write(Values.Copy());
        else
            medium.Retry();

        hasChanges = false;
    }

    private void Set<T>(Dictionary<string, T> map, string key, T value) where T : IEquatable<T>
    {
        if (!map.TryGetValue(key, out var old))
            Values.Remove(key);
        else if (old.Equals(value))
            return;

        map[key] = value;
        hasChanges = true;
    }
}
