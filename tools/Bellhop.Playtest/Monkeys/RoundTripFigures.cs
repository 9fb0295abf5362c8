using Bellhop.Playtest.Watchers;

namespace Bellhop.Playtest.Monkeys;

/// <summary>What the game held on an early and on its last arrival in the same hotel, and how many left hotels lingered.</summary>
public sealed record RoundTripFigures(int Changes, Population First, Population Last, int HotelsStillInMemory);
