using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Monetization.Reporting;

namespace Bellhop.Content.Hotels.Fixtures;

/// <summary>How an item is sold: what kind it is, what its pay zone shows and where its money is said to go.</summary>
public sealed record Sale(UpgradeEventType Kind, FloorZoneType Zone, Analytics.MoneySourceTarget Place);
