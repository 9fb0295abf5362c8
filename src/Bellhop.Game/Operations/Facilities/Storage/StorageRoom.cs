using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Operations.Staff.Suppliers;

namespace Bellhop.Game.Operations.Facilities.Storage;

/// <summary>An unlockable room that holds the endless shelves and the suppliers' stations.</summary>
public sealed class StorageRoom : BaseObject
{
    /// <summary>More than anyone will pay: a locked storage is opened by the tutorial.</summary>
    private const float LockedPrice = 100500;

    public required BaseUpgrader Upgrader { get; init; }

    public bool IsUnlockedByDefault { get; init; }

    public required SceneObject CenterPoint { get; init; }

    /// <summary>Every shelf below the room, in scene order. Suppliers start their round at the first.</summary>
    public IReadOnlyList<StorageShelf> Shelves { get; private set; } = [];

    public IReadOnlyList<SupplierBase> Suppliers { get; private set; } = [];

    public bool IsUnlocked => Upgrader.IsUnlocked;

    public void Initialize(GameSession session)
    {
        Upgrader.Initialize(new RoomUpgrader.RoomUpgradeData
        {
            Target = this,
            Level = session.GameData.IsUnlockedItem(Id) ? 1 : 0,
            Costs = [Cost.Dollars(IsUnlockedByDefault ? 0 : LockedPrice)],
        });

        Shelves = Owner.AllInChildren<StorageShelf>(includeInactive: true);
        foreach (var shelf in Shelves)
            shelf.Initialize(session);

        Suppliers = Owner.AllInChildren<SupplierBase>(includeInactive: true);
        foreach (var station in Suppliers)
            station.Initialize(session, Shelves);
    }

    /// <summary>Opens a locked room for free, with all the effects of a purchase.</summary>
    public void ForceUnlock()
    {
        if (!IsUnlocked)
            Upgrader.Upgrade(isImmediate: false, force: false);
    }
}
