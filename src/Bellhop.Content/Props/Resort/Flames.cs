/*
 * Puts fire and smoke into a scene as children of a given object. AddFlame and AddFire both go
 * through Light, which scales a shared mesh of unit height to the height asked for; AddFire then
 * adds a looping spark emitter. Smoke is separate, so a caller who wants it above a fire adds it
 * with AddSmoke.
 */
using Bellhop.Content.Effects;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>Open fire, from a torch to a bonfire, and the smoke above it.</summary>
public static class Flames
{
    private static readonly Color Ember = Color.Hex(0xFF5A2B);
    private static readonly Color Blaze = Color.Hex(0xFFE066);

    /// <summary>
    /// Radius and height pairs, from the foot to a closed point at height 1. Light depends on that
    /// unit height, because it uses the wanted height directly as the scale.
    /// </summary>
    private static readonly Vector2[] Tongue = [new(0.1f, 0), new(0.24f, 0.2f), new(0.19f, 0.45f), new(0.06f, 0.78f), new(0, 1)];

    private static readonly Mesh Small = new(b => b.Glowing().Lathe(default, Tongue, new Paint(Blaze, Ember), sides: 5));

    /// <summary>
    /// The five outer tongues are scaled by 0.55, 0.71, 0.63, 0.55 and 0.71, as i * 2 % 3 runs 0,
    /// 2, 1, 0, 2. They stay below the middle tongue, which alone reaches 1.
    /// </summary>
    private static readonly Mesh Large = new(b => b
        .Glowing()
        .Lathe(new(0, 0, 0.04f), Tongue, new Paint(Palette.Gold, Ember), sides: 7)
        .Around(5, (c, i) => c
            .Push(new(0, 0, 0.2f), new(9, 0, 0), 0.55f + 0.08f * (i * 2 % 3))
            .Lathe(default, Tongue, new Paint(Palette.Orange, Ember), sides: 5)
            .Pop())
        .Push(new(0.04f, 0.08f, -0.2f), scale: 0.62f)
        .Lathe(default, Tongue, new Paint(Palette.Cream, Blaze), sides: 6)
        .Pop());

    /// <summary>The single flame of a torch, a candle or a burner.</summary>
    public static void AddFlame(this SceneObject parent, Vector3 at, float height) => Light(parent, Small, at, height);

    /// <summary>A fire of many tongues that throws sparks.</summary>
    public static void AddFire(this SceneObject parent, Vector3 at, float height)
    {
        Light(parent, Large, at, height);
        // The sparks hang on the parent and not on the scaled flame, so speed and area are
        // multiplied by the height here. The count is cut to a whole number: a height of 1.5 gives
        // 9 sparks, one below 1/6 gives none.
        parent.AddChild("Sparks", at + Directions.Up * height / 2).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Glint,
            Loops = true,
            Count = (int)(6 * height),
            Lifetime = 1.3f,
            Speed = (0.4f * height, 0.8f * height),
            Spread = (0, 28),
            Size = (0.14f, 0.3f),
            Area = new Vector3(0.4f, 0.2f, 0.4f) * height,
            Colors = [Blaze, Palette.Orange],
        });
    }

    public static void AddSmoke(this SceneObject parent, Vector3 at, float size) =>
        parent.AddChild("Smoke", at).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Loops = true,
            Fades = true,
            Count = 5,
            Lifetime = 2.2f,
            Speed = (0.5f, 0.8f),
            Spread = (0, 14),
            Size = (0.6f * size, size),
            Area = new(size, 0, size),
            Colors = [Palette.White with { A = 0.7f }],
        });

    private static void Light(SceneObject parent, Mesh mesh, Vector3 at, float height)
    {
        var flame = parent.AddMesh("Flame", mesh, at, materials: [new Material { Motion = SurfaceMotion.Flame }]);
        flame.CastsShadow = false;
        // The scale is uniform, so a taller flame is also wider in proportion.
        flame.Owner.LocalScale = new(height);
    }
}
