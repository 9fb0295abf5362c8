using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>How a kind of item is sold.</summary>
/// <param name="Kind">What it earns stars as.</param>
/// <param name="Place">Where its money is said to go.</param>
/// <param name="Zone">What its pay zone shows.</param>
/// <param name="LaterZone">What the pay zone shows after the first level, if that differs.</param>
public sealed record Sale(
    UpgradeEventType Kind, Analytics.MoneySourceTarget Place, FloorZoneType Zone, FloorZoneType? LaterZone = null);
