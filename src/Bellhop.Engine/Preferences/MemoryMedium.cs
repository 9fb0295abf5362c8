namespace Bellhop.Engine.Preferences;

/// <summary>Keeps snapshots in memory, so that a headless game can be restarted without a disk.</summary>
public sealed class MemoryMedium : IPreferenceMedium
{
    private PreferenceValues? latest;
    private PreferenceValues? previous;

    public PreferenceValues? Read() => latest?.Copy();

    public PreferenceValues? ReadPrevious() => previous?.Copy();

    public void Write(PreferenceValues snapshot) => (previous, latest) = (latest, snapshot);

    public void Retry() { }

    public void Drain() { }
}
