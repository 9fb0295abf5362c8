using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Customization;

/// <summary>A design item was bought.</summary>
public readonly record struct BuyCustomizeEvent(CustomizationItemType ItemType, CustomizeTargetType TargetType) : IEvent;
