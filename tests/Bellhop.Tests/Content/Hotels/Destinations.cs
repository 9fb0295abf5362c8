/*
 * Turns the components of a running hotel into the scene objects that characters must be able to
 * walk to, so that tests can check the paths to them. Below collects the active components under a
 * part of the scene, and Of maps each one to its points, or to none. The mapping is lazy: unlock
 * states are read while the caller enumerates, so the result should be used before the hotel
 * changes.
 */
using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Vip;
using Bellhop.Game.Operations.Facilities;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.PoolCleaners;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.Operations.Staff.Waiters;

namespace Bellhop.Tests.Content.Hotels;

/// <summary>The points of a hotel that the player, a guest or a worker is sent to.</summary>
internal static class Destinations
{
    /// <summary>Those of what stands now, in a part of the scene.</summary>
    public static IEnumerable<SceneObject> Below(SceneObject part) =>
        part.AllInChildren<Component>(includeInactive: false).SelectMany(Of);

    /// <summary>
    /// The first matching arm decides. A facility that is still locked fails its IsUnlocked pattern
    /// and falls through to the empty default, so a guest room yields its bed point only once it is
    /// open. Holders carried by characters are excluded because they have no fixed place. A rest
    /// place counts only while the owner of its first cleaning zone is active, and it must have at
    /// least one such zone, or the index throws.
    /// </summary>
    private static IEnumerable<SceneObject> Of(Component component) => component switch
    {
        Hotel hotel => [hotel.SpawnPlayerPosition, hotel.MainEntrance, hotel.TutorialEntrance],
        Reception reception => reception.Positions.SelectMany(desk => desk.Transform.Children.Prepend(desk.Transform)),
        Apartment { IsUnlocked: true } room => [room.BedEnterPosition],
        CleaningZone zone => [zone.Target],
        ReceptionZone or StandZone or LockedZone or SimpleInteractiveZone => [component.Owner],
        ItemsHolderBase holder and not CharacterItemsHolder => [holder.InteractionHandler.Owner],
        GuestAmenity { Upgrader.IsUnlocked: true } amenity => [amenity.PayPoint, .. amenity.QueuePoints],
        BaseCabin cabin => [cabin.InsidePoint],
        RestPlaceBase { Upgrader.IsUnlocked: true } place when place.CleaningZones[0].Owner.IsActive => [place.PlayerPoint],
        Restaurant { Upgrader.IsUnlocked: true } restaurant =>
            [.. restaurant.QueuePoints, .. restaurant.Tables.Select(table => table.SitPoint)],
        BarController { Upgrader.IsUnlocked: true } bar => bar.QueuePoints,
        CleanerBasePoint station => [station.CleanerWaitPoint],
        PoolCleanerBase { Upgrader.IsUnlocked: true } station => [station.CleanerWaitPoint],
        SupplierBase { Upgrader.IsUnlocked: true } station => [station.WaitPoint],
        WaiterBase { Upgrader.IsUnlocked: true } station => [station.WaitPoint],
        VipCustomerController vip => [vip.VipComePoint, vip.TemporaryTargetPoint, vip.ExitPoint],
        IngameOfferController offers => offers.MoneyOfferSpawnPoints,
        TransportController rides => rides.TransportSpawnPoints,
        _ => [],
    };
}
