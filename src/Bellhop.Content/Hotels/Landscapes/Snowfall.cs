/*
 * Hangs a looping snow emitter on a child of the land and lets a Flourish call FollowCamera to
 * move it, so that 220 flakes are enough for the view and needn't cover the whole land.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Landscapes;

/// <summary>Flakes that are born only in the air before the camera, and stay behind when it moves on.</summary>
internal static class Snowfall
{
    private const float Ahead = 23;

    private static readonly Mesh Flake = new(b => b.Glowing().Disc(Vector3.Zero, 0.09f, Color.White, new(-40, 0, 0), sides: 6));

    public static void AddSnowfall(this SceneObject land)
    {
        var cloud = land.AddChild("Snowfall");
        cloud.Add(new ParticleEmitter
        {
            Mesh = Flake,
            Count = 220,
            Loops = true,
            LeavesTrail = true,
            Lifetime = 4,
            Area = new(38, 7, 26),
            Speed = (0.9f, 1.5f),
            Spread = (150, 180),
            Size = (0.6f, 1.1f),
        });
        cloud.Add(new Flourish { Pose = FollowCamera });
    }

    private static void FollowCamera(SceneObject cloud, double now)
    {
        // Without a main camera the cloud stays where it last was. Y is overwritten, so the
        // camera's height and tilt can't lift or sink the snow.
        if (Camera.Main is { } camera)
            cloud.Position = (camera.Position + camera.Owner.Forward * Ahead) with { Y = 7.5f };
    }
}
