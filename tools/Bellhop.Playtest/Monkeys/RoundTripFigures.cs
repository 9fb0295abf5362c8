using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>What the game held on its first and its last arrival in one hotel, and how many left hotels lingered.</summary>
public sealed record RoundTripFigures(int Changes, Population First, Population Last, int HotelsStillInMemory);
