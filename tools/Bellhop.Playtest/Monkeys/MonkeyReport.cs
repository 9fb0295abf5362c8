using System.Text.Json.Serialization;

namespace Bellhop.Playtest.Monkeys;

/// <summary>The outcome of a monkey's run.</summary>
public sealed record MonkeyReport
{
    public required int Seed { get; init; }

    /// <summary>With the closing checks.</summary>
    public required double GameMinutes { get; init; }

    /// <summary>How often each kind was made.</summary>
    public required IReadOnlyDictionary<string, int> Disturbances { get; init; }

    /// <summary>Levels of items bought during the run.</summary>
    public required int Purchases { get; init; }

    /// <summary>Absent unless the run came as far as its journeys.</summary>
    public required RoundTripFigures? Journeys { get; init; }

    [JsonIgnore]
    public IReadOnlyList<string> Failures { get; init; } = [];
}
