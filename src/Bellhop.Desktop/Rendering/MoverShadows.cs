using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;

namespace Bellhop.Desktop.Rendering;

/// <summary>The shadows of whatever moves: a small, unblurred map of the ground in view, drawn anew in every frame.</summary>
internal sealed class MoverShadows(ResourceCache<SubMesh, GpuMesh> meshes, HeightPainter painter) : IDisposable
{
    private const int Texels = 1024;

    private readonly RenderTarget map = new(Texels);

    public DrawList Casters { get; } = new(meshes);

    public uint Texture => map.Texture;

    /// <summary>The ground that the map covers.</summary>
    public Area Square { get; private set; }

    public void Update(Area ground)
    {
        // Whole steps of size and whole texels of travel keep the edges from crawling as the camera moves.
        var side = MathF.Ceiling(ground.LongestSide / 4 + 0.25f) * 4;
        var texel = side / Texels;
        var corner = Vector2.Round((ground.Center - new Vector2(side / 2)) / texel) * texel;
        Square = new Area(corner, corner + new Vector2(side));

        Casters.Finish();
        map.BindCleared();
        painter.PaintFromSun(Casters, Square);
    }

    public void Dispose()
    {
        map.Dispose();
        Casters.Dispose();
    }
}
