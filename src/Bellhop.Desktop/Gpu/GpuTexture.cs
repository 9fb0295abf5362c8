using Bellhop.Engine.Graphics;
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>A repeating, mipmapped picture on the graphics card, with premultiplied alpha and its top row first.</summary>
internal sealed class GpuTexture : IDisposable
{
    public unsafe GpuTexture(ReadOnlySpan<PackedColor> pixels, int width, int height)
    {
        fixed (PackedColor* data = pixels)
            Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);

        int levels;
        Rlgl.GenTextureMipmaps(Id, width, height, PixelFormat.UncompressedR8G8B8A8, &levels);

        // Blending two levels would double the cost of every floor pixel on a software renderer.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
