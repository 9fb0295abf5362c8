using Bellhop.Game.Core.Events;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A rented room became free; <paramref name="Room"/> is none for a sunbed or a seat at the fire.</summary>
public readonly record struct ApartmentIsFree(Apartment? Room, bool WasCleanedByPlayer) : IEvent;
