namespace Bellhop.Playtest.Watchers;

/// <summary>Thrown out of the step after which a watcher saw what must never be.</summary>
public sealed class BrokenInvariantException(string message) : Exception(message);
