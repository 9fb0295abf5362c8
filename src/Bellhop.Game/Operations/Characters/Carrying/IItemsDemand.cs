namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>A holder that can tell a carrier how much it still wants.</summary>
public interface IItemsDemand
{
    /// <summary>The number of carried items of that kind that the holder could use now.</summary>
    int AmountWanted(TransferableItemType kind);
}
