using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>An upgrader's next level can be bought. It may come more than once for one level.</summary>
public readonly record struct ItemUpgradeUnlockedEvent(BaseUpgrader Upgrader) : IEvent;
