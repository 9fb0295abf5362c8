/*
 * Places scene objects on the ground plane for the physics tests; Floor and Wall turn two corners
 * into a centre and a size and hand them to At.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Physics;

/// <summary>Lays out floors and obstacles for a test, by their x and z.</summary>
public static class Site
{
    public static SceneObject At(float x, float z, float yaw = 0)
    {
        var thing = SceneObject.Create("thing");
        (thing.Position, thing.Rotation) = (new Vector3(x, 0, z), Rotations.Yaw(yaw));
        return thing;
    }

    /// <summary>
    /// Corners go from low to high, or the size turns negative: (-12, -12, 0, 12) gives centre (-6,
    /// 0) and size (12, 24).
    /// </summary>
    public static SceneObject Floor(float x0, float z0, float x1, float z1) =>
        At((x0 + x1) / 2, (z0 + z1) / 2).Add(new Floor { Size = new Vector2(x1 - x0, z1 - z0) }).Owner;

    public static SceneObject Wall(float x0, float z0, float x1, float z1) =>
        At((x0 + x1) / 2, (z0 + z1) / 2).Add(new Obstacle { Size = new Vector2(x1 - x0, z1 - z0) }).Owner;

    public static void AssertNear(float x, float z, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(actual.FloorDistanceTo(new Vector3(x, 0, z)) <= tolerance, $"Expected ({x}, {z}) but found {actual}.");
}
