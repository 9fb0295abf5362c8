using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Kit.Details;

namespace Bellhop.Content.Props.Furnishings;

/// <summary>Empty tubs that lie north to south, with the tap at the north end. One surface of water fits them all.</summary>
public static class Baths
{
    public const float WaterLevel = 0.5f;
    public const float Rim = 0.64f;

    /// <summary>Where the water leaves the tap.</summary>
    public static readonly Vector3 Spout = new(0, 0.9f, 0.5f);

    public static readonly Vector2 WaterSize = new(0.92f, 1.52f);

    private static readonly Vector3 Oval = new(1, 1, 1.65f);

    public static void Tin(MeshBuilder b, Scheme c) => b
        .Put((tub, _) => Bowl(tub, 0, 0.45f, Paint.Shaded(Palette.Steel.Lighter(0.35f)), Palette.Lavender.Lighter(0.5f)), c)
        .Put(Tap, c);

    public static void Barrel(MeshBuilder b, Scheme c) => b
        .Put((tub, _) => Bowl(tub, 0, 0.5f, Paint.Shaded(c.Wood), c.Wood.Lighter(0.35f)), c)
        .Push(default, default, Oval).Lathe(new(0, 0.22f, 0), [new(0.53f, 0), new(0.54f, 0.08f)], c.Metal, sides: 12).Pop()
        .Put(Tap, c);

    public static void Clawfoot(MeshBuilder b, Scheme c) => b
        .Put((tub, _) => Bowl(tub, 0.14f, 0.36f, Paint.Shaded(c.Fabric), Palette.White), c)
        .MirrorX(m => m.Bead(new(0.27f, 0.11f, -0.52f), 0.13f, c.Metal))
        .Put(Tap, c);

    /// <summary>Sunk into a plinth, with candles on its corners.</summary>
    public static void Spa(MeshBuilder b, Scheme c) => b
        .Box(default, new(1.16f, 0.38f, 1.9f), Paint.Shaded(c.Fabric))
        .Box(new(0, 0.38f, 0), new(1.22f, 0.08f, 1.96f), Palette.White)
        .Repeat(3, new(0.36f, 0, 0), (m, _) => m.Spot(new(-0.36f, 0.2f, -0.96f), 0.12f, c.Metal, sides: 4))
        .Put((tub, _) => Bowl(tub, 0.46f, 0.52f, c.Metal, c.Metal.Lighter(0.25f)), c)
        .MirrorX(m => m.Candle(new(0.5f, 0.46f, -0.86f)))
        .Put(Tap, c);

    private static void Bowl(MeshBuilder b, float foot, float footRadius, Paint outside, Color lip) => b
        .Push(default, default, Oval)
        .Lathe(
            default, [new(footRadius, foot), new(0.53f, Rim - 0.07f), new(0.44f, Rim - 0.07f), new(0.42f, 0.47f)], outside,
            sides: 12)
        .Lathe(default, [new(0.56f, Rim - 0.08f), new(0.56f, Rim), new(0.45f, Rim), new(0.42f, 0.475f)], lip, sides: 12)
        .Pop();

    private static void Tap(MeshBuilder b, Scheme c) => b
        .Tube([new(0, 0.55f, 0.85f), new(0, 1.02f, 0.82f), new(0, 1.06f, 0.58f), Spout], 0.05f, c.Metal, sides: 4)
        .Box(new(-0.2f, Rim, 0.8f), new(0.11f), Palette.Coral)
        .Box(new(0.2f, Rim, 0.8f), new(0.11f), Palette.Sky);
}
