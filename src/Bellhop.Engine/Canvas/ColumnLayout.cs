namespace Bellhop.Engine.Canvas;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);
