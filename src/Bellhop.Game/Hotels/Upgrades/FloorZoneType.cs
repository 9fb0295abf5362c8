/*
 * Selects the look of a pay zone through GetIconInfoByZoneType; its numbers differ from those of
 * UpgradeEventType, where Elevator is 10 and not 16, so a cast between the two picks a wrong kind.
 */
namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>The kind of a pay zone, which selects its icon and caption.</summary>
public enum FloorZoneType
{
    None = 0,
    RoomUnlock = 1,
    RoomUpgrade = 2,
    Receptionist = 3,
    Cleaner = 4,
    Toilet = 5,
    Supplier = 6,
    SupplierSpeed = 7,
    SupplierCapacity = 8,
    CleanerUpgrade = 9,
    Parking = 10,
    Parker = 11,
    NewArea = 12,
    Restaurant = 13,
    Waiter = 14,
    Vending = 15,
    Elevator = 16,
    Pool = 17,
    Sunbed = 18,
    PoolCleaner = 19,
    PoolCleanerUpgrade = 20,
    Bar = 21,
    Barman = 22,
    FireZone = 23,
    Lumberjack = 24,
    LumberjackUpgrade = 25,
    Fireplace = 26,
}
