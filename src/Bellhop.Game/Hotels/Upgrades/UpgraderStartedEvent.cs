using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Upgrades;

/// <summary>
/// An upgrader has restored its saved levels and can sell the next one. Most start with the hotel; the reception's starts
/// once its first guest stands at the desk, and what was shown of it before then must be shown again.
/// </summary>
public readonly record struct UpgraderStartedEvent(BaseUpgrader Upgrader) : IEvent;
