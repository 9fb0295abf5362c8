namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>The kinds of item holders, by which each one says whom it gives to and takes from.</summary>
public enum ItemsHolderType
{
    None = 0,
    Player = 1,
    Trashbin = 2,
    Shelf = 3,
    ToiletCabin = 4,
    Supplier = 5,
    Table = 6,
    Waiter = 7,
    Vending = 8,
    Customer = 9,
}
