using Bellhop.Game.Core.Events;
using Bellhop.Game.Operations.Facilities.Cleaning;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A dirty spot was cleaned.</summary>
public readonly record struct ClearedZoneEvent(CleaningZone Zone) : IEvent;
