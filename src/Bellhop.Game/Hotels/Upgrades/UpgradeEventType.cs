namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>The kind of an upgradable item: the key of the stars table and, in lower case, its analytics type.</summary>
public enum UpgradeEventType
{
    None = 0,

    /// <summary>A room level bought with money.</summary>
    Room = 1,

    /// <summary>A room level whose design was granted by a rewarded ad.</summary>
    RoomRw = 2,

    /// <summary>A hallway.</summary>
    Zone = 3,
    Toilet = 4,
    Cleaner = 5,
    Reception = 6,
    Supplier = 7,
    Parking = 8,
    Parker = 9,
    Elevator = 10,
    Restaurant = 11,
    Waiter = 12,
    Vending = 13,
    Sunbed = 14,
    Pool = 15,
    PoolCleaner = 16,
    Bar = 17,
    Barman = 18,
    FireZone = 19,
    Fireplace = 20,
    Lumberjack = 21,
}
