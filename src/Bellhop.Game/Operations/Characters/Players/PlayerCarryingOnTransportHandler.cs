using Bellhop.Game.Monetization.Transports;

namespace Bellhop.Game.Operations.Characters.Players;

/// <summary>For each kind of transport, where on a skin the pile sits, and where the transport does if it is worn.</summary>
public sealed class PlayerCarryingOnTransportHandler : Component
{
    private SceneObject? boxesPoint;

    /// <summary>Where the pile sits. The entry for no transport serves every kind that has none of its own.</summary>
    public required IReadOnlyList<PointByTransportType> Points { get; init; }

    /// <summary>The transports that are worn on the body instead of carrying it, each with its body point.</summary>
    public IReadOnlyList<PointByTransportType> RootForTransport { get; init; } = [];

    public void SetBoxesPoint(SceneObject pileRoot) => boxesPoint = pileRoot;

    /// <summary>Moves the pile to its point for this kind of transport.</summary>
    public void SetTransport(TransportController.TransportType type)
    {
        boxesPoint?.SetParent(GetPointForItems(type), keepWorld: false);
        boxesPoint?.ResetPlacement();
    }

    public SceneObject GetPointForItems(TransportController.TransportType type) =>
        Find(Points, type) ?? Find(Points, TransportController.TransportType.None) ?? Owner;

    public SceneObject? GetRootForTransport(TransportController.TransportType type) => Find(RootForTransport, type);

    private static SceneObject? Find(IReadOnlyList<PointByTransportType> points, TransportController.TransportType type) =>
        points.FirstOrDefault(entry => entry.Type == type)?.Point;

    /// <summary>A point of the skin for one kind of transport.</summary>
    public sealed record PointByTransportType(TransportController.TransportType Type, SceneObject? Point);
}
