using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Core.Balance;

/// <summary>What an item of one kind and level earns while the player is in another hotel.</summary>
public sealed class PassiveIncomeInfo
{
    public UpgradeEventType UpgradeType { get; set; }

    public int Level { get; set; }

    /// <summary>Dollars per second.</summary>
    public float Income { get; set; }
}
