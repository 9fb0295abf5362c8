using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>
/// What lies on a bed, centred on the mattress. Slot 1 is the design's duvet; slots 2 and 3 are the shop's cloths.
/// </summary>
public static class BedLinen
{
    public const int DuvetSlot = 1;
    public const int SpreadSlot = 2;
    public const int CushionSlot = 3;

    public static readonly Mesh Made = new(b => b
        .MirrorX(m => m.RoundedBox(new(0.43f, 0.6f, 0.8f), new(0.76f, 0.2f, 0.5f), 0.09f, Palette.White, new(-12, 0, 0)))
        .RoundedBox(new(0, 0.4f, 0.28f), new(1.98f, 0.35f, 0.32f), 0.07f, Palette.White)
        .Slot(DuvetSlot).RoundedBox(new(0, 0.34f, -0.46f), new(1.94f, 0.36f, 1.46f), 0.1f, Paint.Shaded(Color.White)));

    public static readonly Mesh Rumpled = new(b => b
        .RoundedBox(new(-0.4f, 0.62f, 0.7f), new(0.76f, 0.2f, 0.5f), 0.09f, Palette.Cream, new(0, -28, 6))
        .RoundedBox(new(-0.75f, 0.03f, -1.55f), new(0.7f, 0.18f, 0.46f), 0.08f, Palette.Cream, new(0, 35, 0))
        .Group(m => Litter.Stain(m, 0.26f, Litter.Coffee), new(0.42f, 0.64f, 0.68f))
        .Group(m => Litter.Stain(m, 0.16f, Litter.Coffee), new(-0.58f, 0.64f, -0.8f))
        .Group(Litter.Sock, new(0.2f, 0.06f, -1.62f), new(0, 60, 0))
        .Slot(DuvetSlot)
        .RoundedBox(new(0.25f, 0.58f, -0.42f), new(1.45f, 0.2f, 1.1f), 0.09f, Color.White, new(0, 27, -5))
        .Ellipsoid(new(0.05f, 0.8f, -0.2f), new(1.2f, 0.42f, 0.5f), Paint.Shaded(Color.White), new(0, 40, 0), sides: 6)
        .RoundedBox(new(0.62f, 0.05f, -1.36f), new(0.85f, 0.8f, 0.16f), 0.07f, Paint.Shaded(Color.White), new(24, -8, 8))
        .Slot(SpreadSlot).Ellipsoid(
            new(0.5f, 0.82f, -0.72f), new(0.85f, 0.34f, 0.45f), Paint.Shaded(Color.White), new(0, -25, 0), sides: 6));

    /// <summary>The duvet pulled up over a sleeper.</summary>
    public static readonly Mesh TuckedIn = new(b => b
        .RoundedBox(new(0, 0.6f, -0.2f), new(1.5f, 0.72f, 0.22f), 0.1f, Palette.White)
        .Slot(DuvetSlot).RoundedBox(new(0, 0.45f, -0.66f), new(1.5f, 0.84f, 1.08f), 0.34f, Paint.Shaded(Color.White), detail: 2));

    /// <summary>All that lies on a made bed until the shop's bedding is bought: a mint on each pillow.</summary>
    public static readonly Mesh Mints = new(b => b
        .MirrorX(m => m.Box(new(0.5f, 0.78f, 0.76f), new(0.13f, 0.04f, 0.13f), Palette.Teal, new(-12, 45, 0))));

    public static Material[] MaterialsOf(Pattern duvet, RoomFinishes finishes) =>
        [finishes.Plain, finishes[duvet], finishes.Bedspread, finishes.Cushions];
}
