/*
 * Pairs each purchasable item or worker with the event kind, the analytics target and the pay-zone
 * signs it is sold under. The entries are immutable and shared by the whole program. A builder
 * passes one to AddUpgrader, which copies its four values onto a new upgrader, so a change here
 * reaches every upgrader built from that entry.
 */
using Kind = Bellhop.Game.Hotels.Upgrades.UpgradeEventType;
using Place = Bellhop.Game.Monetization.Reporting.Analytics.MoneySourceTarget;
using Zone = Bellhop.Game.Hotels.Upgrades.FloorZoneType;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>Every kind of item that a hotel sells: first what is built, then who is hired.</summary>
public static class Sales
{
    /// <summary>
    /// The fourth argument is what the pay zone shows after the first level: a room is first
    /// offered as RoomUnlock, then as RoomUpgrade. Entries without it keep their first sign,
    /// because AddUpgrader falls back to Zone.
    /// </summary>
    public static readonly Sale Room = new(Kind.Room, Place.Room_Upgrade, Zone.RoomUnlock, Zone.RoomUpgrade);
    /// <summary>
    /// A hallway is counted as a Zone, and its pay zone shows NewArea.
    /// </summary>
    public static readonly Sale Hallway = new(Kind.Zone, Place.Zone_Upgrade, Zone.NewArea);
    public static readonly Sale Toilet = new(Kind.Toilet, Place.Toilet_Upgrade, Zone.Toilet);
    public static readonly Sale Vending = new(Kind.Vending, Place.Vending_Upgrade, Zone.Vending);
    public static readonly Sale Elevator = new(Kind.Elevator, Place.Elevator_Upgrade, Zone.Elevator);
    public static readonly Sale Parking = new(Kind.Parking, Place.Parking_Upgrade, Zone.Parking);
    public static readonly Sale Bar = new(Kind.Bar, Place.Bar_Upgrade, Zone.Bar);
    public static readonly Sale Restaurant = new(Kind.Restaurant, Place.Restaurant_Upgrade, Zone.Restaurant);
    public static readonly Sale Pool = new(Kind.Pool, Place.Pool_Upgrade, Zone.Pool);
    public static readonly Sale Sunbed = new(Kind.Sunbed, Place.Sunbed_Upgrade, Zone.Sunbed);
    public static readonly Sale FireZone = new(Kind.FireZone, Place.Fire_Zone_Upgrade, Zone.FireZone);
    public static readonly Sale Fireplace = new(Kind.Fireplace, Place.Fireplace_Upgrade, Zone.Fireplace);

    /// <summary>
    /// The sale counts as Reception, but its pay zone shows Receptionist.
    /// </summary>
    public static readonly Sale Reception = new(Kind.Reception, Place.Reception_Upgrade, Zone.Receptionist);
    public static readonly Sale Cleaner = new(Kind.Cleaner, Place.Cleaner_Upgrade, Zone.Cleaner, Zone.CleanerUpgrade);
    public static readonly Sale Supplier = new(Kind.Supplier, Place.Supplier_Upgrade, Zone.Supplier, Zone.SupplierSpeed);
    public static readonly Sale Parker = new(Kind.Parker, Place.Parker_Upgrade, Zone.Parker);
    public static readonly Sale Barman = new(Kind.Barman, Place.Barman_Upgrade, Zone.Barman);
    public static readonly Sale Waiter = new(Kind.Waiter, Place.Waiter_Upgrade, Zone.Waiter);
    public static readonly Sale PoolCleaner =
        new(Kind.PoolCleaner, Place.PoolCleaner_Upgrade, Zone.PoolCleaner, Zone.PoolCleanerUpgrade);
    public static readonly Sale Lumberjack =
        new(Kind.Lumberjack, Place.Lumberjack_Upgrade, Zone.Lumberjack, Zone.LumberjackUpgrade);
}
