using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Hotels.Shows;

/// <summary>Asks to reveal the pay zone of an upgrader whose gate has just opened, after a delay in seconds.</summary>
public readonly record struct ShowUpgradeUnlockEvent(BaseUpgrader Upgrader, float Delay) : IEvent;
