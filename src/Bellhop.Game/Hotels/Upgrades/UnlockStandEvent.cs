using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>A stand was unlocked.</summary>
public readonly record struct UnlockStandEvent(string Id) : IEvent;
