namespace Bellhop.Playtest.Watchers;

/// <summary>Which of the game's ads, rides and funnel steps a run has met, and how often each.</summary>
public sealed record AdFigures(
    IReadOnlyDictionary<string, int> PlacementsGranted,
    IReadOnlyDictionary<string, int> InterstitialsAsked,
    IReadOnlyDictionary<string, int> RidesRidden,
    IReadOnlyDictionary<string, int> FunnelStepsSent);
