using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The price of hiring one cleaner in the staff popup.</summary>
public sealed class CleanerData
{
    public CleanerId Id { get; set; }

    public Cost Cost { get; set; } = StaffCosts.Default();
}
