using System.Globalization;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Carriers;

namespace Bellhop.Game.Operations.Staff.Suppliers;

/// <summary>The station in a storage room where a supplier is hired and waits.</summary>
public sealed class SupplierBase : BaseObject
{
    public required SceneObject WaitPoint { get; init; }

    public required SupplierUpgrader Upgrader { get; init; }

    /// <summary>The item kinds that the supplier handles; the room needs a shelf of each.</summary>
    public required IReadOnlyList<TransferableItemType> SupplyItemTypes { get; init; }

    public required TrashBin Bin { get; init; }

    /// <summary>Only serves to recognise the station's record in an old save.</summary>
    public ItemsHolderType SupplyItemType { get; init; }

    public IReadOnlyList<StorageShelf> Shelves { get; private set; } = [];

    /// <summary>The name that old saves gave the station's record.</summary>
    public string PrefsId => Id + ((int)SupplyItemType).ToString(CultureInfo.InvariantCulture);

    public void Initialize(GameSession session, IReadOnlyList<StorageShelf> shelves)
    {
        var gameData = session.GameData;
        if (gameData.GetSupplierUnlockInfo(PrefsId) is { } oldRecord)
        {
            oldRecord.CleanerId = Id;
            gameData.Dirty();
        }

        Shelves = shelves;
        Upgrader.Initialize(CarryingUpgradeData.For(this, gameData, gameData.CurrentRemoteData.SupplierUpgradeData));
    }
}
