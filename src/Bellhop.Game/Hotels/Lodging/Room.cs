using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A hallway or an apartment: a hotel object with a room upgrader and furniture.</summary>
public class Room : BaseObject
{
    public required RoomUpgrader RoomUpgrader { get; init; }

    public IReadOnlyList<Furniture> FurnitureItems { get; private set; } = [];

    public int Level => RoomUpgrader.Level;

    public bool IsUnlocked => RoomUpgrader.IsUnlocked;

    /// <summary>The hallway that the room belongs to.</summary>
    public Hallway? ApartmentZone
    {
        get => RoomUpgrader.ApartmentZone;
        set => RoomUpgrader.ApartmentZone = value;
    }

    /// <summary>Restores the room's level and chosen designs, and starts its furniture.</summary>
    public virtual void Initialize(RoomUnlockInfo? roomInfo, List<Cost> costs, Camera worldCamera)
    {
        RoomUpgrader.Initialize(new RoomUpgrader.RoomUpgradeData
        {
            Target = this,
            Costs = costs,
            Level = roomInfo?.RoomLevel ?? 0,
            SavedOptions = roomInfo?.UsedItemsSequence,
        });

        FurnitureItems = Owner.AllInChildren<Furniture>();
        foreach (var furniture in FurnitureItems)
            furniture.Initialize(worldCamera);
    }

    /// <summary>Opens a locked room as a gift: saved and rented like a bought one, but without stars.</summary>
    public void ForceUnlock()
    {
        if (IsUnlocked)
            return;

        var session = ServiceLocator<GameSession>.Instance;
        RoomUpgrader.Upgrade(false, true);
        session.UpgradeRoom(Id, RoomUpgrader, Level, 0, false);
        session.Events.Emit(new ItemUpgradeEvent(RoomUpgrader, true));
    }
}
