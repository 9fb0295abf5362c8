/*
 * Keeps what the restaurant's waiter needs from the room, its shelves, bin and waiting place, and
 * starts the upgrader that creates the waiter and reads them back from here.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Waiters;

/// <summary>The station in the restaurant where the waiter is hired and waits.</summary>
public sealed class WaiterBase : BaseObject
{
    public required SceneObject WaitPoint { get; init; }

    public required WaiterUpgrader Upgrader { get; init; }

    public IReadOnlyList<StorageShelf> FoodShelves { get; private set; } = [];

    public TrashBin Bin { get; private set; } = null!;

    public Waiter? Waiter => Upgrader.Waiter;

    public void Initialize(GameSession session, IReadOnlyList<StorageShelf> foodShelves, TrashBin bin)
    {
        // Shelves and bin are set before the upgrader starts, since WaiterUpgrader passes both to
        // a new worker.
        FoodShelves = foodShelves;
        Bin = bin;
        var gameData = session.GameData;
        Upgrader.Initialize(CarryingUpgradeData.For(this, gameData, gameData.CurrentRemoteData.WaiterUpgradeData));
    }
}
