namespace Bellhop.Engine.Physics;

/// <summary>Converts between the world and the ground plane, whose two coordinates are the world's x and z.</summary>
public static class GroundPlane
{
    /// <summary>The point or direction as seen from above.</summary>
    public static Vector2 ToGround(this Vector3 world) => new(world.X, world.Z);

    /// <summary>The world point at the given height above this point of the ground.</summary>
    public static Vector3 AtHeight(this Vector2 ground, float height) => new(ground.X, height, ground.Y);
}
