namespace Bellhop.Engine.Physics;

/// <summary>A rectangle that can be walked, at height zero. Floors that abut or overlap join without a seam.</summary>
public sealed class Floor : GroundShape;
