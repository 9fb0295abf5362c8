namespace Bellhop.Game.Hotels.Designs;

/// <summary>The designs of one level of a room; entry k is design option k.</summary>
public sealed record UnlockRootsByLevel(int Level, List<UpgradeItemInfo> UpgradeItems);
