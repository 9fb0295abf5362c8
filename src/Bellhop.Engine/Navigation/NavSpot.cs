namespace Bellhop.Engine.Navigation;

/// <summary>A walkable point, in cells, with the area and the island that it lies in.</summary>
internal readonly record struct NavSpot(Vector2 Point, int Area, int Island);
