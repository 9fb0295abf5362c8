using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Operations.Staff.Concierges;

/// <summary>The price of hiring one receptionist in the staff popup.</summary>
public sealed class ConciergeData
{
    public ConciergeId Id { get; set; }

    public Cost Cost { get; set; } = StaffCosts.Default();
}
