using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>
/// A piece of furniture: its mesh and the floor it takes up. A prop is modelled on its origin with its front to the south,
/// where the camera is.
/// </summary>
public sealed record Prop(Mesh Mesh)
{
    public Prop(Action<MeshBuilder> recipe) : this(new Mesh(recipe))
    {
    }

    /// <summary>The rectangle that blocks walkers. With neither this nor a radius, they pass through.</summary>
    public Vector2 Footprint { get; init; }

    /// <summary>The disc that blocks walkers.</summary>
    public float Radius { get; init; }
}
