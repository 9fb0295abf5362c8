using Bellhop.Content.Hotels.Apartments;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>
/// The bedding that the shop sells. It lies over the duvet of any design, with its cushions either side of a sleeper.
/// </summary>
public static class Bedspreads
{
    private static readonly Vector3 Cushion = new(0.62f, 0.74f, 0.3f);
    private static readonly Vector3 Reclined = new(48, 0, 0);

    public static readonly Mesh Country = new(b => Spread(b).MirrorX(m => m
        .RoundedBox(Cushion, new(0.54f, 0.5f, 0.18f), 0.08f, Color.White, Reclined)));

    public static readonly Mesh Hearts = new(b => Spread(b).MirrorX(m => m
        .Cutout(Cushion, Details.Heart(0.66f, 0.58f), 0.16f, Color.White, Reclined)));

    public static readonly Mesh Starry = new(b => Spread(b).MirrorX(m => m
        .Cutout(Cushion + new Vector3(0, 0.2f, 0.15f), Outline.Star(0.38f, 0.21f), 0.16f, Color.White, Reclined)));

    public static readonly Mesh Regal = new(b => Spread(b)
        .Repeat(9, new(0.22f, 0, 0), (m, _) => m.Spot(new(-0.88f, 0.28f, -1.24f), 0.08f, Color.White, sides: 4))
        .Box(new(0, 0.3f, -0.9f), new(2.05f, 0.45f, 0.14f), Color.White)
        .MirrorX(m => m.Capsule(new(0.3f, 0.88f, 0.38f), 0.16f, 0.72f, Color.White, Details.ToEast, sides: 6)));

    /// <summary>Leaves the builder on the cushions' cloth.</summary>
    private static MeshBuilder Spread(MeshBuilder b) => b
        .Slot(BedLinen.SpreadSlot).RoundedBox(new(0, 0.3f, -0.5f), new(2.02f, 0.43f, 1.46f), 0.1f, Paint.Shaded(Color.White))
        .Slot(BedLinen.CushionSlot);
}
