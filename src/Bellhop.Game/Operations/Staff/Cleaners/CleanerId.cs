namespace Bellhop.Game.Operations.Staff.Cleaners;

/// <summary>The cleaners that the staff popup lists, one for each of the first three hallways. Stored by value.</summary>
public enum CleanerId
{
    None = 0,
    Cleaner_1 = 1,
    Cleaner_2 = 2,
    Cleaner_3 = 3,
}
