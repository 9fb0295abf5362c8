using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.RestingAreas;

namespace Bellhop.Playtest.Hosting;

/// <summary>What the autoplayer and the watchers both ask about a hotel.</summary>
public static class HotelQueries
{
    public static float Dollars(this GameData data) => data.Wallet.GetValue(Currency.Dollar);

    /// <summary>What is still to pay for an item's next level.</summary>
    public static float Price(this BaseUpgrader item) => item.NextUpgradeCost?.MaxValue() ?? 0;

    /// <summary>The items whose pay zone can be seen and stood on.</summary>
    public static IEnumerable<BaseUpgrader> ItemsForSale(this Hotel hotel) =>
        hotel.Upgraders.Values.Where(item => item.ActivateZone is { IsShown: true, Cost: not null });

    /// <summary>The items that cost something, each with its full prices.</summary>
    public static IEnumerable<(BaseUpgrader Item, CostData Costs)> PricedItems(this GameSession session) =>
        session.GameData.CurrentRemoteData.RoomUnlockData
            .Where(row => row.Costs.Exists(cost => !cost.IsZero))
            .Select(row => (session.Hotel.Upgraders[row.Id], row));

    public static bool IsHotelFinished(this GameSession session) =>
        session.GameData.HotelLevel >= session.GameData.CurrentRemoteData.HotelStarsInfo.Count
        && session.PricedItems().All(priced => priced.Item.IsFullyUpgraded);

    /// <summary>The toilets and vending rooms, built or not.</summary>
    public static IEnumerable<CabinsRoomController> CabinRooms(this Hotel hotel) =>
        hotel.Rooms.Hallways.SelectMany(hallway => hallway.CabinRooms);

    /// <summary>The pool or the fire zone, if one has been built.</summary>
    public static IEnumerable<RestingRoomController> RestAreas(this Hotel hotel) =>
        new[] { hotel.Pool, hotel.Firezone }.OfType<RestingRoomController>().Where(area => area.Upgrader.IsUnlocked);
}
