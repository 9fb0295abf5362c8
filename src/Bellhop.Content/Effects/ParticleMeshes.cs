using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Effects;

/// <summary>The shapes that effects throw. All are white, so that an emitter's colours show as they are.</summary>
public static class ParticleMeshes
{
    public static readonly Mesh Puff = new(b => b.Closed().Glowing(0.55f).Ball(default, 0.5f, Color.White, sides: 7));

    public static readonly Mesh Drop =
        new(b => b.Closed().Glowing(0.6f).Ellipsoid(default, new(0.8f, 1.1f, 0.8f), Color.White, sides: 5));

    public static readonly Mesh Star =
        new(b => b.Closed().Glowing(0.8f).Cutout(default, Outline.Star(0.5f, 0.25f), 0.14f, Color.White));

    /// <summary>A four-pointed glint that leans to face the camera.</summary>
    public static readonly Mesh Glint =
        new(b => b.Glowing().Polygon(default, Outline.Star(0.5f, 0.15f, 4), Color.White, new(-40, 0, 0)));

    public static readonly Mesh Confetti = new(b => b
        .Glowing(0.8f)
        .Quad(new(-0.5f, -0.3f, 0), new(-0.5f, 0.3f, 0), new(0.5f, 0.3f, 0), new(0.5f, -0.3f, 0), Color.White));

    public static readonly Mesh Ripple = new(b => b.Glowing(0.8f).Ring(default, 0.42f, 0.5f, Color.White, sides: 20));
}
