using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>A room upgrader took a level; <paramref name="Manual"/> when it was forced or a rate prompt claims it.</summary>
public readonly record struct ItemUpgradeEvent(BaseUpgrader Item, bool Manual) : IEvent;
