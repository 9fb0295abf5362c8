using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Operations.Facilities.Receptions;

/// <summary>The head of a desk position's queue, which grows along the point's negative right axis.</summary>
public sealed record QueueEndPosition(ConciergeId Id, SceneObject Transform);
