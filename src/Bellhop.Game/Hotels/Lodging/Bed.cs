using Bellhop.Engine.Graphics;

namespace Bellhop.Game.Hotels.Lodging;

/// <summary>A bed, whose model the hotel's customization can swap.</summary>
public sealed class Bed : Furniture
{
    public required MeshRenderer RenderMesh { get; init; }

    public void SetMesh(Mesh mesh) => RenderMesh.Mesh = mesh;
}
