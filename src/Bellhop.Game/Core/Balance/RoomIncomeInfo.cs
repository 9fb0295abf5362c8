using Bellhop.Game.Core.Economy;

namespace Bellhop.Game.Core.Balance;

/// <summary>What a guest pays for a room of one level.</summary>
public sealed class RoomIncomeInfo
{
    public int Level { get; set; } = 1;

    public Price RentPrice { get; set; } = Price.Dollars(10);

    public Price Tips { get; set; } = Price.Dollars(2);
}
