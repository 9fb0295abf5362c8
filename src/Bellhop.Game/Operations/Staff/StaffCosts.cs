using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Operations.Staff;

/// <summary>The price that a staff row of the balance has until one is authored.</summary>
internal static class StaffCosts
{
    public static Cost Default() => Cost.Dollars(1000);
}
