namespace Bellhop.Game.Operations.Characters.Carrying;

/// <summary>The kinds of carried goods. A member's name is also the name of its template.</summary>
public enum TransferableItemType
{
    None = 0,
    ToiletPaper = 1,
    Can = 2,
    DishSteak = 3,
    DishSalad = 4,
    Towel = 5,
    TowelSingle = 6,
    Wood = 7,
}
