/*
 * Builds one-off particle effects by adding emitters to a root or to named children of it. The
 * public methods combine two shared pieces, Stars and Cloud, with emitters of their own.
 * EffectCatalog registers them and uses Duration as the delay before the whole object is
 * destroyed, so Duration has to outlast the longest lifetime set here, which is the confetti's 1.4
 * seconds.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Effects;

/// <summary>Effects that play once whenever their object is switched on.</summary>
public static class Bursts
{
    /// <summary>Seconds after which every burst is over.</summary>
    public const float Duration = 1.5f;

    private static readonly Color[] Golds = [Palette.Gold, Palette.Gold.Lighter(0.35f), Palette.Orange];
    private static readonly Color[] Smoke = [Palette.White, Palette.Cream, Palette.Lavender.Lighter(0.4f)];
    private static readonly Color[] Party = [Palette.Coral, Palette.Teal, Palette.Gold, Palette.Violet, Palette.Sky];

    /// <summary>A cloud that covers a worker's change of uniform, and a fountain of stars and confetti.</summary>
    public static void WorkerUpgrade(SceneObject root)
    {
        // The cloud stays on the root's own children while stars and confetti share one origin at
        // 1.6, so moving the fountain leaves the cloud where it is.
        Cloud(root, width: 0.7f);
        var head = root.AddChild("Fountain", new(0, 1.6f, 0));
        Stars(head, count: 9, speed: 6.5f);
        // With a lifetime of 1.4 against a Duration of 1.5, this leaves a margin of 0.1 seconds; a
        // longer lifetime needs a longer Duration.
        head.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Confetti,
            Count = 26,
            Lifetime = 1.4f,
            Speed = (5, 9),
            Spread = (0, 50),
            Size = (0.16f, 0.26f),
            Gravity = 3.5f,
            Drag = 3,
            Spin = 500,
            Colors = Party,
        });
    }

    /// <summary>A cloud wide enough to hide a ride as it comes or goes.</summary>
    public static void PlayerSwitch(SceneObject root)
    {
        Cloud(root, width: 1.3f);
        Stars(root.AddChild("Stars", new(0, 1.2f, 0)), count: 6, speed: 6);
    }

    /// <summary>A spot is clean.</summary>
    public static void StarsPoof(SceneObject root)
    {
        var center = root.AddChild("Poof", new(0, 0.4f, 0));
        Stars(center, count: 7, speed: 5);
        center.Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Count = 8,
            Lifetime = 0.55f,
            Speed = (2.5f, 4),
            Spread = (55, 90),
            Size = (0.35f, 0.6f),
            Drag = 4,
            Colors = [Palette.White, Palette.Water.Lighter(0.6f)],
        });
    }

    /// <summary>
    /// The given speed is the upper bound and 70% of it the lower: 5 gives a range of 3.5 to 5, and
    /// 6.5 gives 4.55 to 6.5.
    /// </summary>
    private static void Stars(SceneObject origin, int count, float speed) => origin.Add(new ParticleEmitter
    {
        Mesh = ParticleMeshes.Star,
        Count = count,
        Lifetime = 1,
        Speed = (0.7f * speed, speed),
        Spread = (15, 55),
        Size = (0.35f, 0.6f),
        Gravity = 5,
        Drag = 1.5f,
        Spin = 260,
        Colors = Golds,
    });

    /// <summary>
    /// Two emitters make the cloud: large puffs around 1.1 up and faster, smaller dust at 0.2. The
    /// width sets only the X and Z extent of the puffs' area; its height stays 1.6 and the dust
    /// does not change with it.
    /// </summary>
    private static void Cloud(SceneObject root, float width)
    {
        root.AddChild("Cloud", new(0, 1.1f, 0)).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Count = 16,
            Lifetime = 0.75f,
            Speed = (1, 2.4f),
            Spread = (20, 120),
            Size = (0.8f, 1.25f),
            Area = new(width, 1.6f, width),
            Drag = 4,
            Colors = Smoke,
        });
        root.AddChild("Dust", new(0, 0.2f, 0)).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Count = 12,
            Lifetime = 0.6f,
            Speed = (5, 6.5f),
            Spread = (86, 90),
            Size = (0.3f, 0.5f),
            Drag = 3.5f,
            Colors = Smoke,
        });
    }
}
