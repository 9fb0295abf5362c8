using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>Something that stands in a landscape, modelled on its origin with its front to the south.</summary>
/// <param name="Size">The ground it keeps to itself, and the height up to which it hides what is behind it.</param>
/// <param name="Mesh">Its shape, which may use the slots of <see cref="OutdoorParts"/>.</param>
public sealed record Ornament(Vector3 Size, Mesh Mesh)
{
    public Ornament(float width, float height, float depth, Action<MeshBuilder> recipe)
        : this(new(width, height, depth), new Mesh(recipe))
    {
    }

    /// <summary>How far a scattered copy may be turned either way, in degrees.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>By what share a scattered copy may be larger or smaller.</summary>
    public float Variance { get; init; } = 0.18f;

    /// <summary>Something man-made, which keeps its size and more or less faces the camera.</summary>
    public static Ornament Built(float width, float height, float depth, float turn, Action<MeshBuilder> recipe) =>
        new(width, height, depth, recipe) { Turn = turn, Variance = 0 };
}
