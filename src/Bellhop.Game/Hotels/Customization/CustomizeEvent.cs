using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Customization;

/// <summary>A design item was put to use.</summary>
public readonly record struct CustomizeEvent(CustomizationItemType ItemType, CustomizeTargetType TargetType) : IEvent;
