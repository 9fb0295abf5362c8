using System.Text.Json.Serialization;
using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Playthroughs;

/// <summary>The outcome of a playthrough.</summary>
public sealed record PlayReport
{
    public required int Seed { get; init; }

    /// <summary>Whether the last hotel asked for has every level of every item and its own last level.</summary>
    public required bool Completed { get; init; }

    public required double GameMinutes { get; init; }

    /// <summary>See <see cref="WorldHash"/>. Absent when the run broke off outside a hotel.</summary>
    public required string? StateHash { get; init; }

    public required IReadOnlyList<HotelFigures> Hotels { get; init; }

    /// <summary>Errands that ran out of patience. Each hints at a place that is hard to reach or slow to answer.</summary>
    public required int ErrandsGivenUp { get; init; }

    public required AdFigures? Ads { get; init; }

    [JsonIgnore]
    public IReadOnlyList<string> Failures { get; init; } = [];
}
