/*
 * Builds continuous particle effects, all with looping emitters. EffectCatalog registers the four
 * public methods without a self-destroying component, so nothing here ends them. Waterfall and
 * Geyser add the same Ripples below their drops, while RollerTrail hangs two emitters on one child
 * so that they share an origin.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Effects;

/// <summary>Effects that go on until their owner removes them.</summary>
public static class Streams
{
    /// <summary>
    /// Shared by Waterfall and Geyser; Drip sets its own, weaker gravity of 6.
    /// </summary>
    private const float WaterGravity = 9;

    private static readonly Color[] Water = [Palette.Water, Palette.Water.Lighter(0.45f), Palette.Sky];

    /// <summary>The puffs and sparks that roller skates leave behind.</summary>
    public static void RollerTrail(SceneObject root)
    {
        var wheels = root.AddChild("Trail", new(0, 0.15f, 0));
        wheels.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Loops = true,
            LeavesTrail = true,
            Count = 10,
            Lifetime = 0.55f,
            Speed = (0.2f, 0.6f),
            Size = (0.22f, 0.42f),
            Area = new(0.4f, 0, 0.2f),
            Colors = [Palette.White, Palette.Water.Lighter(0.5f)],
        });
        // The glints are fewer and faster than the puffs, and set no area of their own, whereas
        // the puffs start spread over 0.4 by 0.2.
        wheels.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Glint,
            Loops = true,
            LeavesTrail = true,
            Count = 6,
            Lifetime = 0.5f,
            Speed = (0.8f, 1.8f),
            Size = (0.25f, 0.45f),
            Colors = [Palette.Gold, Palette.Orange],
        });
    }

    /// <summary>A dripping tap.</summary>
    public static void Drip(SceneObject root) => root.Add(new ParticleEmitter
    {
        Mesh = ParticleMeshes.Drop,
        Loops = true,
        Count = 4,
        Lifetime = 0.6f,
        Speed = (0.2f, 0.7f),
        Size = (0.15f, 0.22f),
        Gravity = 6,
        Colors = Water,
    });

    /// <summary>Water that spills over a rim on all sides.</summary>
    public static void Waterfall(SceneObject root)
    {
        root.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Drop,
            Loops = true,
            Count = 26,
            Lifetime = 0.6f,
            Speed = (1.1f, 1.6f),
            Spread = (45, 75),
            Size = (0.14f, 0.26f),
            Area = new(0.3f, 0, 0.3f),
            Gravity = WaterGravity,
            Colors = Water,
        });
        Ripples(root);
    }

    /// <summary>A burst pipe.</summary>
    public static void Geyser(SceneObject root)
    {
        // Lifetime and speed belong together. Going straight up at 4.8 against gravity 9, a drop
        // peaks after about 0.53 seconds, near a height of 1.28, and is back after about 1.07, so
        // a lifetime of 1 ends it just before it lands. Raising the speed alone would make the
        // fastest drops vanish higher up.
        root.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Drop,
            Loops = true,
            Count = 28,
            Lifetime = 1,
            Speed = (3.6f, 4.8f),
            Spread = (0, 11),
            Size = (0.14f, 0.28f),
            Gravity = WaterGravity,
            Colors = Water,
        });
        Ripples(root);
    }

    /// <summary>
    /// The rings lie 0.03 above the root's origin, which keeps them from coinciding with a floor at
    /// that height. Their speed is zero, so they stay where they start.
    /// </summary>
    private static void Ripples(SceneObject root) => root.AddChild("Ripples", new(0, 0.03f, 0)).Add(new ParticleEmitter
    {
        Mesh = ParticleMeshes.Ripple,
        Loops = true,
        Fades = true,
        Count = 2,
        Lifetime = 0.9f,
        Speed = (0, 0),
        Size = (0.45f, 0.55f),
        Colors = [Palette.Water],
    });
}
