using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>All that a player has at one moment, read from the running hotel and not from what it stores.</summary>
public sealed class Holdings
{
    private const double Rounding = 1;

    /// <summary>More than any price, so that an item's level outweighs what is left to pay for its next one.</summary>
    private const double LevelWeight = 1e7;

    private readonly Dictionary<(HotelId Hotel, string Name), double> gains;
    private readonly Dictionary<(HotelId Hotel, string Name), double> refunds = [];
    private readonly Dictionary<HotelId, List<string>> tillIds;

    /// <param name="session">The running hotel.</param>
    /// <param name="earlier">Stands in for the hotels that cannot be seen from this one.</param>
    public Holdings(GameSession session, Holdings? earlier)
    {
        var data = session.GameData;
        var (progress, prices) = (data.CurrentHotel, data.CurrentRemoteData.RoomUnlockData);
        var hotel = session.Hotel.Id;
        gains = new(earlier?.gains.Where(gain => gain.Key.Hotel != hotel) ?? []);
        var tills = session.Hotel.Upgraders.Values.Select(item => item.Owner.Get<BaseObject>()).OfType<EarningObject>().ToList();
        tillIds = new(earlier?.tillIds ?? []) { [hotel] = tills.ConvertAll(till => till.Id) };
        Money = (double)data.Dollars() + session.MoneyDue
            + tills.Concat(session.Hotel.Restaurant?.Tables ?? []).Sum(till => till.MoneyStack.Total)
            + data.GetUnlockedHotels().Where(other => other != hotel).Sum(other => MoneyLeftIn(other, data));

        Note("the level", data.HotelLevel + (session.IsHotelLevelPending ? 1 : 0));
        Note("the stars", progress.StartsCount);
        Note("the receptionists' speed", progress.ConciergeLevel);
        Note("the cleaners' speed", progress.CleanerLevel);
        Note("collecting by receptionists", progress.ConciergeCanCollectMoney ? 1 : 0);
        Note("collecting by cleaners", progress.CleanerCanCollectMoney ? 1 : 0);
        Note("the shop's items", progress.UnlockedCustomize.Count);
        Note("the open hotels", data.GetUnlockedHotels().Count);
        Note("the rides", data.GetUnlockedTransport().Count);
        foreach (var (id, item) in session.Hotel.Upgraders.Where(entry => entry.Value.WasInitialized))
        {
            Note(id, item.Level * LevelWeight - item.Price());
            if (item is RoomUpgrader { PendingUpgrade: true })
                refunds[(hotel, id)] = prices.First(row => row.Id == id).Costs[item.Level].MaxValue();
        }

        void Note(string name, double amount) => gains[(hotel, name)] = amount;
    }

    /// <summary>The dollars in the wallet, on their way to it, and on the stacks of every hotel.</summary>
    public double Money { get; }

    /// <summary>The levels, stars, purchases and part payments that are missing here of earlier holdings.</summary>
    public List<string> SetbacksSince(Holdings earlier) => [.. Setbacks(earlier, refunded: [])];

    /// <summary>The same and the money, across a restart, which hands back the price of a level with no design chosen.</summary>
    public List<string> LossesSince(Holdings beforeRestart)
    {
        var missing = beforeRestart.Money + beforeRestart.refunds.Values.Sum() - Money;
        var setbacks = Setbacks(beforeRestart, beforeRestart.refunds);
        return missing > Rounding ? [.. setbacks, $"{missing} dollars"] : [.. setbacks];
    }

    public bool HasLessMoneyThan(Holdings other) => Money < other.Money - Rounding;

    private IEnumerable<string> Setbacks(Holdings earlier, Dictionary<(HotelId, string), double> refunded) =>
        from gain in earlier.gains
        let then = gain.Value - refunded.GetValueOrDefault(gain.Key)
        let now = gains.GetValueOrDefault(gain.Key, then)
        where now < then
        select $"{gain.Key.Name} of {gain.Key.Hotel} ({then} fell to {now})";

    /// <summary>What the map offers, and what lies on the stacks that it does not count.</summary>
    private float MoneyLeftIn(HotelId hotel, GameData data)
    {
        var counted = data.CalculatePassiveIncome(hotel);
        var others = tillIds.GetValueOrDefault(hotel, []).Except(counted.Keys);
        return counted.Values.Sum() + others.Sum(id => BaseObject.GetStoredMoney(id, hotel.ToString()));
    }
}
