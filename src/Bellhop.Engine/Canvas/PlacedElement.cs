namespace Bellhop.Engine.Canvas;

/// <summary>An active object of a canvas and where it lies.</summary>
public readonly record struct PlacedElement(SceneObject Owner, Placement Placement);
