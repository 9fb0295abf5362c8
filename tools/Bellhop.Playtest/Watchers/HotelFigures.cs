using Bellhop.Game.Core.Progress;

namespace Bellhop.Playtest.Watchers;

/// <summary>How far a hotel was built, and at what pace.</summary>
public sealed record HotelFigures(HotelId Hotel)
{
    public bool Completed { get; init; }

    /// <summary>Spent on finishing this hotel, errands to the earlier ones included.</summary>
    public double GameMinutes { get; init; }

    /// <summary>As the player counts it, from 1.</summary>
    public int Level { get; init; }

    /// <summary>The priced items that are at their last level.</summary>
    public int ItemsBought { get; init; }

    public int Items { get; init; }

    public int? FirstPurchaseSeconds { get; init; }

    /// <summary>The longest time from one purchase to the next, or to the end of a run that was cut short.</summary>
    public int LongestWaitSeconds { get; init; }
}
