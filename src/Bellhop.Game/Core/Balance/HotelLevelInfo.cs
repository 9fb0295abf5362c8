using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Core.Balance;

/// <summary>What ends one hotel level, and what that pays.</summary>
public sealed class HotelLevelInfo
{
    /// <summary>The total over all levels so far.</summary>
    public int StarsCount { get; set; }

    public Price ReachReward { get; set; } = Price.Dollars(0);
}
