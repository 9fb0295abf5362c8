using Bellhop.Game.Core.Events;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>The reception has checked a guest in to a room.</summary>
public readonly record struct ServeCustomerCompleteEvent(
    ConciergeId Id, Customer Customer, Room ChosenRoom, bool WasServedByPlayer, bool HasEmptyRooms) : IEvent;
