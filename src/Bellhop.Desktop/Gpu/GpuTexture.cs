using Bellhop.Engine.Graphics;
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>A repeating, mipmapped picture on the graphics card, with premultiplied alpha and its top row first.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(ReadOnlySpan<PackedColor> pixels, int width, int height)
    {
        var levels = BitOperations.Log2((uint)Math.Max(width, height)) + 1;
        fixed (PackedColor* data = WithMipmaps(pixels, width, height, levels))
            Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, levels);

        // Blending two levels would double the cost of every floor pixel on a software renderer.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>The driver could make them too, but a software one stalls the frame for it, once for each level.</summary>
    private static PackedColor[] WithMipmaps(ReadOnlySpan<PackedColor> pixels, int width, int height, int levels)
    {
        var chain = new PackedColor[pixels.Length * 2];
        pixels.CopyTo(chain);
        var (source, next) = (0, pixels.Length);
        for (var level = 1; level < levels; level++)
        {
            var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            for (var y = 0; y < halfHeight; y++)
            {
                for (var x = 0; x < halfWidth; x++)
                {
                    var at = source + 2 * (y * width + x);
                    chain[next++] = Mean(chain[at], chain[at + right], chain[at + below], chain[at + below + right]);
                }
            }

            (source, width, height) = (source + width * height, halfWidth, halfHeight);
        }

        return chain;
    }

    private static PackedColor Mean(PackedColor a, PackedColor b, PackedColor c, PackedColor d) => new(
        (byte)((a.R + b.R + c.R + d.R + 2) / 4),
        (byte)((a.G + b.G + c.G + d.G + 2) / 4),
        (byte)((a.B + b.B + c.B + d.B + 2) / 4),
        (byte)((a.A + b.A + c.A + d.A + 2) / 4));
}
