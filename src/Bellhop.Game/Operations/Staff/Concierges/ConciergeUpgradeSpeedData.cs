/*
 * Holds the walking speed, serving time and price of one receptionist speed level, with defaults
 * that stand until a row sets its own values.
 */
using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Operations.Staff.Concierges;

/// <summary>The balance row of one speed level of the receptionists.</summary>
public sealed class ConciergeUpgradeSpeedData
{
    public ConciergeUpgradeSpeedData()
    {
    }

    public ConciergeUpgradeSpeedData(ConciergeUpgradeSpeedData other)
    {
        SpeedMovement = other.SpeedMovement;
        ServeTime = other.ServeTime;
        // Builds a second Cost, so the copy and its source do not share one price object.
        Cost = new Cost(other.Cost);
    }

    public float SpeedMovement { get; set; } = 4;

    public float ServeTime { get; set; } = 1;

    public Cost Cost { get; set; } = StaffCosts.Default();
}
