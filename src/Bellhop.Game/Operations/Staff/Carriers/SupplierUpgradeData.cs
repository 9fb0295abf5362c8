namespace Bellhop.Game.Operations.Staff.Carriers;

/// <summary>The balance row of one level of a supplier or waiter.</summary>
public sealed class SupplierUpgradeData
{
    public SupplierUpgradeData()
    {
    }

    public SupplierUpgradeData(SupplierUpgradeData other)
    {
        MovementSpeed = other.MovementSpeed;
        Capacity = other.Capacity;
    }

    public float MovementSpeed { get; set; } = 4;

    public int Capacity { get; set; } = 1;
}
