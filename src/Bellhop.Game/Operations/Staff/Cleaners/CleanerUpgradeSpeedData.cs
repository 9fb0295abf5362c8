using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The balance row of one level of a cleaner or pool cleaner.</summary>
public sealed class CleanerUpgradeSpeedData
{
    public CleanerUpgradeSpeedData()
    {
    }

    public CleanerUpgradeSpeedData(CleanerUpgradeSpeedData other)
    {
        SpeedMovement = other.SpeedMovement;
        ServeTime = other.ServeTime;
        Cost = new Cost(other.Cost);
    }

    public float SpeedMovement { get; set; } = 4;

    /// <summary>A rate despite its name: the share of a dirty spot cleaned per second.</summary>
    public float ServeTime { get; set; } = 1;

    /// <summary>The price of this row's "20% Faster" in the staff popup.</summary>
    public Cost Cost { get; set; } = StaffCosts.Default();
}
