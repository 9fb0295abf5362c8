namespace Bellhop.Desktop.Canvas;

/// <summary>A canvas as the painters see it.</summary>
/// <param name="ToTarget">From canvas units to pixels for a screen canvas, and to the world for any other.</param>
/// <param name="PixelsPerUnit">The density at which an unscaled element is rasterised.</param>
/// <param name="IsScreen">Whether the target is the screen's own grid of pixels.</param>
internal readonly record struct CanvasSurface(Matrix4x4 ToTarget, float PixelsPerUnit, bool IsScreen);
