using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bellhop.Desktop.Gpu;
using Bellhop.Engine.Graphics;
using Raylib_cs;

namespace Bellhop.Desktop.Rendering;

/// <summary>
/// The soft shadows of the scenery, and the darkening of the floor around it. The ground is cut into tiles, which wrap around
/// one repeating texture. A tile is drawn when it nears the view and again only when the things that reach it have changed.
/// </summary>
internal sealed class SceneryShadows(ResourceCache<SubMesh, GpuMesh> meshes, HeightPainter painter) : IDisposable
{
    private const int TilesAcross = 8;
    private const int TileTexels = 256;
    private const int BlurMargin = 12;
    private const int ScratchTexels = TileTexels + 2 * BlurMargin;
    private const float FinestTileSize = 10;
    private const float Lookahead = 3;

    private readonly RenderTarget atlas = new(TilesAcross * TileTexels, repeats: true);
    private readonly RenderTarget heights = new(ScratchTexels);
    private readonly RenderTarget halfBlurred = new(ScratchTexels);
    private readonly ShaderProgram blur = new("blur.vert", "blur.frag");
    private readonly uint emptyVertexArray = Rlgl.LoadVertexArray();
    private readonly List<(Piece Piece, Area Reach, int Hash)> pieces = [];
    private readonly (Area Ground, long Contents)[] held = new (Area, long)[TilesAcross * TilesAcross];
    private float tileSize = FinestTileSize;
    private Area visible;

    public DrawList Casters { get; } = new(meshes);

    /// <summary>Red: shade on the floor. Green: the height that the sun reaches down to. Blue: nearness of furniture.</summary>
    public uint Texture => atlas.Texture;

    /// <summary>The length of ground after which the texture repeats.</summary>
    public float Period => tileSize * TilesAcross;

    /// <summary>The ground on which a shadow may reach one of the tiles that are kept up to date.</summary>
    public Area Surroundings => visible.Grown(Lookahead + tileSize + tileSize * BlurMargin / TileTexels);

    public void BeginFrame(Area ground)
    {
        visible = ground;
        pieces.Clear();

        // A view from afar gets coarser tiles. They turn finer again only with room to spare, lest they flip to and fro.
        var needed = (ground.LongestSide + 2 * Lookahead) / (TilesAcross - 1);
        while (tileSize < needed)
            tileSize *= 2;
        while (tileSize > FinestTileSize && tileSize * 0.45f > needed)
            tileSize /= 2;
    }

    public void Add(in Piece piece)
    {
        var reach = Sun.Reach(piece.Bounds);
        if (!reach.Overlaps(Surroundings))
            return;

        reach = reach.Grown(tileSize * BlurMargin / TileTexels);
        var opaqueSlots = 0;
        foreach (var subMesh in piece.Mesh.SubMeshes)
            opaqueSlots = opaqueSlots * 2 + (piece.PaintOf(subMesh).Look.IsTransparent ? 0 : 1);
        pieces.Add((piece, reach, HashCode.Combine(RuntimeHelpers.GetHashCode(piece.Mesh), piece.World, opaqueSlots)));
    }

    /// <summary>Brings every tile in view up to date, and one of those about to come into it.</summary>
    public void Update()
    {
        var near = visible.Grown(Lookahead);
        Vector2 first = Vector2.Round(near.Min / tileSize, MidpointRounding.ToNegativeInfinity), last = near.Max / tileSize;
        var mayLookAhead = true;
        for (var row = (int)first.Y; row < last.Y; row++)
        {
            for (var column = (int)first.X; column < last.X; column++)
            {
                var ground = new Area(new Vector2(column, row) * tileSize, new Vector2(column + 1, row + 1) * tileSize);
                var (x, y) = (column & (TilesAcross - 1), row & (TilesAcross - 1));
                var wanted = (ground, ContentsOf(ground));
                var isInView = ground.Overlaps(visible);
                if (held[y * TilesAcross + x] == wanted || !(isInView || mayLookAhead))
                    continue;

                mayLookAhead &= isInView;
                held[y * TilesAcross + x] = wanted;
                DrawTile(ground, x, y);
            }
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        heights.Dispose();
        halfBlurred.Dispose();
        blur.Dispose();
        Casters.Dispose();
        Rlgl.UnloadVertexArray(emptyVertexArray);
    }

    /// <summary>A sum, so that it does not depend on the order of the pieces.</summary>
    private long ContentsOf(Area ground)
    {
        long sum = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(pieces))
        {
            if (entry.Reach.Overlaps(ground))
                sum += entry.Hash;
        }

        return sum;
    }

    private void DrawTile(Area ground, int x, int y)
    {
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(pieces))
        {
            if (entry.Reach.Overlaps(ground))
                Casters.AddSilhouette(entry.Piece);
        }

        Casters.Finish();
        var withMargin = ground.Grown(tileSize * BlurMargin / TileTexels);
        heights.BindCleared();
        painter.PaintFromSun(Casters, withMargin);
        painter.PaintFromAbove(Casters, withMargin);

        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        blur.Use();
        halfBlurred.Bind();
        Blur(heights, Vector2.UnitX, inset: 0);
        atlas.Bind();
        Rlgl.Viewport(x * TileTexels, y * TileTexels, TileTexels, TileTexels);
        Blur(halfBlurred, Vector2.UnitY, inset: (float)BlurMargin / ScratchTexels);
    }

    private void Blur(RenderTarget source, Vector2 direction, float inset)
    {
        blur.SetTexture("source"u8, 0, source.Texture);
        blur.Set("stride"u8, direction / ScratchTexels);
        blur.Set("inset"u8, inset);
        Rlgl.EnableVertexArray(emptyVertexArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }
}
