using Bellhop.Engine.Canvas;

namespace Bellhop.Desktop.Canvas;

/// <summary>A picture in the atlas.</summary>
/// <param name="Page">The texture that holds it.</param>
/// <param name="Uv">The texture coordinates of its bottom left and top right corners.</param>
/// <param name="Pixels">Its extent in pixels around its own origin, with y pointing up.</param>
internal readonly record struct AtlasTile(AtlasPage Page, Rect Uv, Rect Pixels)
{
    /// <summary>
    /// The coordinates with one clear texel all round. A quad that takes these in has smooth edges when it is turned or
    /// scaled, however far its picture reaches.
    /// </summary>
    public Rect FringedUv => Uv.Grow(Texel);

    /// <summary>From one texel to the next, in texture coordinates.</summary>
    public Vector2 Texel => Uv.Size / Pixels.Size;
}
