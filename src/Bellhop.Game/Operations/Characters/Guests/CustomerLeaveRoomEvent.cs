using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Lodging;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>A guest has finished their stay and left the room.</summary>
public readonly record struct CustomerLeaveRoomEvent(Customer Customer, Apartment Apart) : IEvent;
