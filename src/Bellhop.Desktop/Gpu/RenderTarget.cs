using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bellhop.Desktop.Gpu;

/// <summary>A square texture that can be drawn into, filtered and without depth.</summary>
internal sealed partial class RenderTarget : IDisposable
{
    private const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly int size;

    public unsafe RenderTarget(int size, bool repeats = false)
    {
        this.size = size;
        Texture = Rlgl.LoadTexture(null, size, size, PixelFormat.UncompressedR8G8B8A8, 1);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
    }

    public uint Texture { get; }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
    }

    public void BindCleared()
    {
        Bind();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Copies the window's picture in, averaging its samples, and leaves this bound for reading. Pixels read straight from a
    /// multisampled window may come unaveraged, with hard edges that the window itself never shows.
    /// </summary>
    public void ResolveScreen(int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }

    /// <summary>The binding of this call leaves out its arguments, so it is declared here as the library has it.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(
        int sourceX, int sourceY, int sourceWidth, int sourceHeight, int x, int y, int width, int height, int mask);
}
