using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Characters.Guests;

/// <summary>A guest has reached the front of a reception desk's queue.</summary>
public readonly record struct CustomerAtReception(ConciergeId Id, Customer Customer) : IEvent;
