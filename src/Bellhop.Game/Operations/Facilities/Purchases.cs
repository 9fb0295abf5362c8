using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Operations.Facilities;

/// <summary>Saves the purchase of a one-level item, for upgraders that do not do so themselves.</summary>
public static class Purchases
{
    public static void RecordPurchase(this GameData gameData, BaseObject item)
    {
        gameData.UnlockItem(item.Id);
        gameData.Dirty();
    }
}
