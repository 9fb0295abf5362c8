using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Staff.Cleaners;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A section of the floor, bought as one item, that starts the apartments, cleaner and cabin rooms inside it.</summary>
public sealed class Hallway : Room
{
    public IReadOnlyList<Apartment> Apartments { get; private set; } = [];

    public IReadOnlyList<CabinsRoomController> CabinRooms { get; private set; } = [];

    public CleanerBasePoint? CleanerBase { get; set; }

    /// <summary>The id after its first "_": "3" for "zone_3".</summary>
    public string ZoneNumber => Id[(Id.IndexOf('_') + 1)..];

    public void Initialize(GameSession session)
    {
        var data = session.GameData;
        var camera = session.Hotel.WorldCamera;
        RoomUpgrader.Initialize(RoomUpgrader.RoomUpgradeData.OfUnlockable(this, data));
        Apartments = Owner.AllInChildren<Apartment>();

        CleanerBase = Owner.FindInChildren<CleanerBasePoint>();
        if (CleanerBase is not null)
        {
            CleanerBase.Upgrader.ApartmentZone = this;
            CleanerBase.Initialize(session, this);
        }

        CabinRooms = Owner.AllInChildren<CabinsRoomController>();
        foreach (var cabinRoom in CabinRooms)
        {
            cabinRoom.Upgrader.ApartmentZone = this;
            cabinRoom.Initialize(session, this, camera);
        }

        foreach (var apartment in Apartments)
        {
            apartment.ApartmentZone = this;
            apartment.Initialize(data.GetRoomUpgrades(apartment.Id), data.GetRoomUnlockData(apartment.Id).Costs, camera);
        }
    }

    public void Deinitialize()
    {
        foreach (var cabinRoom in CabinRooms)
            cabinRoom.Deinitialize();
    }

    /// <summary>The first of the hallway's cabin rooms that is stocked with items of a kind, or none.</summary>
    public CabinsRoomController? GetCabinsControllerByType(TransferableItemType type) =>
        CabinRooms.FirstOrDefault(cabinRoom => cabinRoom.CabinsType == type);
}
