using Bellhop.Game.Core.Economy;
using Bellhop.Game.Monetization.Transports;

namespace Bellhop.Game.Core.Progress;

/// <summary>Brings a record that parsed into the shape the game relies on, whatever wrote it.</summary>
internal static class SaveRepair
{
    public static void Apply(SavedGameData record)
    {
        record.HotelData = Present(record.HotelData);
        foreach (var id in HotelIdExtends.All.Where(id => record.Find(id) is null))
            record.HotelData.Add(new HotelData { Id = id });
        record.HotelData.ForEach(Apply);

        record.UnlockedHotels ??= [HotelId.Hotel_1];
        record.UnlockedHotels.RemoveAll(id => !HotelIdExtends.All.Contains(id));
        record.UnlockedTransport?.RemoveAll(IsNoTransport);
        if (IsNoTransport(record.PermanentTransport))
            record.PermanentTransport = TransportController.TransportType.None;
        if (record.PlayerSkin == PlayerSkinType.None || !Enum.IsDefined(record.PlayerSkin))
            record.PlayerSkin = PlayerSkinType.PlayerSkinDefault;
    }

    /// <summary>Gives a stored copy of an item's costs one entry for each level that the item has.</summary>
    public static void Fit(List<Cost> stored, List<Cost> authored)
    {
        if (stored.Count > authored.Count)
            stored.RemoveRange(authored.Count, stored.Count - authored.Count);
        stored.AddRange(authored.Skip(stored.Count).Select(cost => new Cost(cost)));

        // The first hallway and room are a gift: with a price on them, the hotel could never earn it.
        if (authored is [{ IsZero: true }, ..])
            stored[0].SetAllPrice(0);
    }

    private static void Apply(HotelData hotel)
    {
        hotel.UpgradeLevel = Math.Max(0, hotel.UpgradeLevel);
        hotel.StartsCount = Math.Max(0, hotel.StartsCount);
        hotel.ConciergeLevel = Math.Max(0, hotel.ConciergeLevel);
        hotel.CleanerLevel = Math.Max(0, hotel.CleanerLevel);
        hotel.TimeHotelWasLeft ??= "";
        hotel.UnlockConcierge = Present(hotel.UnlockConcierge, id => Enum.IsDefined(id));
        hotel.UnlockCleaner = Present(hotel.UnlockCleaner, id => Enum.IsDefined(id));
        hotel.UnlockItems = Present(hotel.UnlockItems);
        hotel.UnlockedSuppliers = Present(hotel.UnlockedSuppliers, station => station.CleanerId is not null);
        hotel.UnlockedCleaners = Present(hotel.UnlockedCleaners, station => station.CleanerId is not null);
        hotel.UnlockedRooms = Present(hotel.UnlockedRooms, room => room.RoomId is not null);
        hotel.UnlockedCustomize = Present(hotel.UnlockedCustomize);
        hotel.UnlockedTransport?.RemoveAll(IsNoTransport);

        // A broken copy is dropped, so that the item's costs are taken from the balance again.
        hotel.UnlockedData = Present(hotel.UnlockedData, copy => copy.Costs is { Count: > 0 } && copy.Costs.TrueForAll(IsWhole));
    }

    private static bool IsWhole(Cost? cost) => cost?.Price is { Count: > 0 } prices && prices.TrueForAll(IsPayable);

    private static bool IsPayable(Price? price) =>
        price is { Value: >= 0 and <= float.MaxValue } && Enum.IsDefined(price.Currency);

    private static bool IsNoTransport(TransportController.TransportType type) =>
        type == TransportController.TransportType.None || !Enum.IsDefined(type);

    private static List<T> Present<T>(List<T>? list, Predicate<T>? isUsable = null) =>
        list?.FindAll(item => item is not null && (isUsable is null || isUsable(item))) ?? [];
}
