namespace Bellhop.Engine.Canvas;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);
