using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>A level was paid for. Only rooms have a premium flag and a design; other items send -1 for both.</summary>
public readonly record struct AnalyticsItemUpgrade(int Level, int MoneySpent, string Type, int IsPremium, int Design) : IEvent;
