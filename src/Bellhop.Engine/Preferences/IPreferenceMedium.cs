namespace Bellhop.Engine.Preferences;

/// <summary>Where a store's snapshots outlive the engine.</summary>
public interface IPreferenceMedium
{
    /// <summary>The latest whole snapshot, or nothing on a first launch.</summary>
    PreferenceValues? Read();

    /// <summary>The snapshot before the latest, for a value that turns out to be damaged.</summary>
    PreferenceValues? ReadPrevious();

    /// <summary>Takes a snapshot that nobody else holds. It may be written later, but never in part.</summary>
    void Write(PreferenceValues snapshot);

    /// <summary>Tries again with a snapshot whose write failed, if there is one.</summary>
    void Retry();

    /// <summary>Waits until the last snapshot handed over is written, or has failed to be.</summary>
    void Drain();
}
