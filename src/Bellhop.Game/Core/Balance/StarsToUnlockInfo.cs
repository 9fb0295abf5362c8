namespace Bellhop.Game.Core.Balance;

/// <summary>A number of stars that belongs to an item id.</summary>
public sealed record StarsToUnlockInfo(string Id, int StarsCount);
