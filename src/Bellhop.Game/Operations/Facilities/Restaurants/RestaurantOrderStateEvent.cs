using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Operations.Facilities.Restaurants;

/// <summary>A table began, or ceased, to wait for dishes.</summary>
public readonly record struct RestaurantOrderStateEvent(bool IsActive, RestaurantTable Table) : IEvent;
