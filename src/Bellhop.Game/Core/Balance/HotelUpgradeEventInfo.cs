using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Core.Balance;

/// <summary>The stars for an item of one kind reaching one level.</summary>
public sealed class HotelUpgradeEventInfo
{
    public UpgradeEventType UpgradeType { get; set; }

    public int Level { get; set; }

    public int StarsReward { get; set; }
}
