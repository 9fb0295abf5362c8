using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Upgrades;

namespace Bellhop.Game.Hotels.Zones;

/// <summary>A facility raised or cleared its alert that it needs the player.</summary>
/// <param name="Type">The facility's kind.</param>
/// <param name="IsSpecial">The alert is about supplies: an empty cabin or towel shelf.</param>
/// <param name="IsAlertActive">Raised, not cleared.</param>
/// <param name="Player">The player's character cleared it.</param>
public readonly record struct ZoneStateEvent(UpgradeEventType Type, bool IsSpecial, bool IsAlertActive, bool Player) : IEvent;
