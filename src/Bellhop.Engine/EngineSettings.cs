using Bellhop.Engine.Preferences;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bellhop.Engine;

/// <summary>All that a host decides about a run. Equal settings and equal input give an equal world.</summary>
public sealed record EngineSettings
{
    public int Seed { get; init; }

    /// <summary>The wall clock; without one, the date starts at a fixed instant and advances with the steps.</summary>
    public TimeProvider? Clock { get; init; }

    public AssetCatalog Assets { get; init; } = new();

    public PreferenceStore Preferences { get; init; } = new();

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
