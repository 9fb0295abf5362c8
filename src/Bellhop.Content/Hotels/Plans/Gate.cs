namespace Bellhop.Content.Hotels.Plans;

/// <summary>What must hold before a level of an item is put on sale. Level 1 is the item itself.</summary>
public sealed record Gate(string Item, Need Need, int Level = 1)
{
    /// <summary>Opens at a shown level, for which a locked sign stands in until then.</summary>
    public static Gate AtLevel(string item, int shownLevel) => new(item, new Need.ShownLevel(shownLevel));

    public static Gate After(string item, string earlier) => new(item, new Need.Owned(earlier));

    /// <summary>For what belongs to a facility: it opens at a shown level, but never before the facility stands.</summary>
    public static Gate AtLevel(string item, int shownLevel, string after) =>
        new(item, new Need.All(new Need.ShownLevel(shownLevel), new Need.Owned(after)));
}
