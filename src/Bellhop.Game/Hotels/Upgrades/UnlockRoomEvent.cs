using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>A room, hallway or room-like facility was unlocked or upgraded, and saved.</summary>
public readonly record struct UnlockRoomEvent(string Id, BaseUpgrader Upgrader) : IEvent
{
    /// <summary>A storage is opened for the player, so it does not count as a purchase.</summary>
    public bool IsStorage => Id.Contains("storage", StringComparison.OrdinalIgnoreCase);
}
