using Bellhop.Engine.Canvas;

namespace Bellhop.Desktop.Canvas;

/// <summary>All that decides a tile's pixels. A sprite's tile needs only the first two.</summary>
/// <param name="Subject">The sprite's art or the label's text.</param>
/// <param name="Size">The sprite's size in pixels, or the label's in canvas units.</param>
internal readonly record struct TileKey(
    object Subject,
    Vector2 Size,
    float PixelsPerUnit = 0,
    float FontSize = 0,
    TextStyle? Style = null,
    Color Color = default,
    Alignment Alignment = default,
    bool Wraps = false);
