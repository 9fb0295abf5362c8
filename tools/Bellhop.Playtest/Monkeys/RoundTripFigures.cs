using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>
/// What one hotel held on its first stay and on the quietest of its last, each less an allowance for every guest there (so
/// that a count may fall below zero), and how many of the hotels that were left lingered in memory.
/// </summary>
public sealed record RoundTripFigures(int Changes, Population First, Population Last, int HotelsStillInMemory);
