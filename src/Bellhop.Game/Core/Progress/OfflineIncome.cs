using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Startup;
using Bellhop.Game.Core.Storage;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Core.Progress;

/// <summary>
/// What a hotel earns while the player is in another. Nothing is simulated: the money stored on each earning object grows
/// by a rate, from the moment the hotel was left to the last auto-save, until the hotel holds its limit.
/// </summary>
internal sealed class OfflineIncome(GameBalance balance, SavedGameData saved)
{
    private const string ReceptionId = "Lobby.Reception";

    /// <summary>The money that lies on each counted object of the hotel, by object id.</summary>
    public OrderedDictionary<string, float> Stored(HotelId hotel) => Stored(hotel, Earners(hotel));

    /// <summary>The money that each counted object would hold if the hotel were entered now. Changes nothing.</summary>
    public OrderedDictionary<string, float> Grown(HotelId hotel)
    {
        var earners = Earners(hotel);
        var money = Stored(hotel, earners);
        var room = balance.HotelsData.HotelAccumulationLimit - money.Values.Sum();
        if (room <= 0)
            return money;

        var growth = earners.Sum(earner => earner.Growth);
        var given = 0f;
        foreach (var earner in earners)
        {
            var share = growth <= room ? earner.Growth
                : earner == earners[^1] ? MathF.Max(0, room - given)
                : (float)Math.Floor((double)room * earner.Growth / growth);
            money[earner.Id] += share;
            given += share;
        }

        return money;
    }

    /// <summary>Stores the grown money on the hotel's objects and stops its clock. The caller saves the record.</summary>
    public void Fill(HotelId hotel)
    {
        if (saved.Find(hotel) is not { TimeHotelWasLeft.Length: > 0 } record)
            return;

        foreach (var (id, money) in Grown(hotel))
            BaseObject.SetStoredMoney(id, hotel.ToString(), money);
        record.TimeHotelWasLeft = "";
    }

    /// <summary>Empties the counted objects. The others keep their money, since nobody was paid for it.</summary>
    public void Empty(HotelId hotel)
    {
        foreach (var earner in Earners(hotel))
            BaseObject.SetStoredMoney(earner.Id, hotel.ToString(), 0);
    }

    private static OrderedDictionary<string, float> Stored(HotelId hotel, List<Earner> earners) =>
        new(earners.Select(earner => KeyValuePair.Create(earner.Id, BaseObject.GetStoredMoney(earner.Id, hotel.ToString()))));

    private static bool Mentions(string id, string word) => id.Contains(word, StringComparison.OrdinalIgnoreCase);

    private static bool Employs(List<CleanerUnlockInfo> staff, string word) =>
        staff.Exists(station => Mentions(station.CleanerId, word));

    private static float SecondsAway(HotelData hotel) =>
        StoredTime.Read(hotel.TimeHotelWasLeft) is { } left
            ? (float)Math.Max(0, (HotelsController.GameSavedTime - left).TotalSeconds)
            : 0;

    /// <summary>The counted objects in their fixed order. One that nobody staffs is counted but does not grow.</summary>
    private List<Earner> Earners(HotelId id)
    {
        if (saved.Find(id) is not { } hotel || balance.Find(id) is not { } rates)
            return [];

        var seconds = SecondsAway(hotel);
        var rent = hotel.UnlockedRooms.Sum(room => Growth(rates.FindPassiveIncome(UpgradeEventType.Room, room.RoomLevel)));
        List<Earner> earners = [new(ReceptionId, hotel.UnlockConcierge.Count > 0 ? rent : 0)];

        Count(Items("parking").Take(1), UpgradeEventType.Parking, Items("parker").Any());
        Count(Items("bar").Except(Items("barman")).Take(1), UpgradeEventType.Bar, Items("barman").Any());
        Count(Items("restaurant").Take(1), UpgradeEventType.Restaurant, Employs(hotel.UnlockedSuppliers, "waiter"));
        if (Employs(hotel.UnlockedSuppliers, "supplier"))
        {
            Count(Items("toilet"), UpgradeEventType.Toilet, isStaffed: true);
            Count(Items("wending"), UpgradeEventType.Vending, isStaffed: true);
        }

        Count(Items("swimmingpool").Take(1), UpgradeEventType.Pool, Employs(hotel.UnlockedCleaners, "pool"));
        Count(Items("firezone").Take(1), UpgradeEventType.FireZone, Employs(hotel.UnlockedCleaners, "lumberjack"));
        return [.. earners.DistinctBy(earner => earner.Id)];

        IEnumerable<string> Items(string word) => hotel.UnlockItems.Where(item => Mentions(item, word));

        float Growth(PassiveIncomeInfo? rate) => MathF.Round(seconds * (rate?.Income ?? 0));

        void Count(IEnumerable<string> items, UpgradeEventType type, bool isStaffed)
        {
            var growth = isStaffed ? Growth(rates.PassiveIncomeInfo.Find(row => row.UpgradeType == type)) : 0;
            earners.AddRange(items.Select(item => new Earner(item, growth)));
        }
    }

    private readonly record struct Earner(string Id, float Growth);
}
