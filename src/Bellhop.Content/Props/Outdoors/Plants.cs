/*
 * Makes low plants and stones as Ornaments, mostly through private methods that take colours and
 * return a finished piece. Properties with several variants call these once per colour choice,
 * while Rocks is a method and builds a new mesh per call. Blossom leans flowers towards the
 * camera, so the kinds that bear them limit their Turn. Initializers run from top to bottom, so
 * the colours and Blooms must come before the properties that use them.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Outdoors;

/// <summary>Bushes, flowers and stones: all that is low enough to stand in front of a room.</summary>
public static class Plants
{
    private static readonly Paint Foliage = new(Color.Hex(0x2F9E55), Color.Hex(0x66CC60));
    private static readonly Color Soil = Color.Hex(0x8F5B3C);

    /// <summary>
    /// A pair gives one variant each of Wildflowers, FlowerBeds and RoundBeds. Those lists are
    /// filled during initialisation, so if this stood below them, Select would get null and the
    /// type would fail to initialise.
    /// </summary>
    private static readonly (Color First, Color Second)[] Blooms =
    [
        (Palette.Red, Palette.White), (Palette.Gold, Palette.Orange), (Palette.Pink, Palette.White),
        (Palette.Violet, Palette.Pink),
    ];

    public static ImmutableArray<Ornament> Bushes { get; } =
    [
        Bush(Foliage, null), Bush(Foliage, Palette.Pink), Bush(Foliage, Palette.White),
        Bush(new(Color.Hex(0x55B043), Color.Hex(0xB0E25E)), null), Bush(new(Color.Hex(0xD9503F), Color.Hex(0xFF9A4D)), null),
    ];

    public static ImmutableArray<Ornament> Wildflowers { get; } = [.. Blooms.Select(bloom => Clump(bloom.First, bloom.Second))];

    public static ImmutableArray<Ornament> FlowerBeds { get; } = [.. Blooms.Select(bloom => Bed(bloom.First, bloom.Second))];

    public static ImmutableArray<Ornament> RoundBeds { get; } = [.. Blooms.Select(bloom => RoundBed(bloom.First, bloom.Second))];

    public static Ornament Topiary { get; } = new(0.8f, 0.9f, 0.8f, b => b
        .Cone(Vector3.Zero, 0.22f, 0.3f, Palette.Terracotta, 0.3f, sides: 6).Ball(new(0, 0.6f, 0), 0.4f, Foliage, sides: 7));

    /// <summary>
    /// The two stand opposite each other, the second at 0.65 of the size, with its spots shrunk too
    /// because they are added before the Pop.
    /// </summary>
    public static Ornament Toadstools { get; } = new(0.7f, 0.4f, 0.7f, b => b.Around(2, (one, i) => one
        .Push(new(0, 0, 0.2f), scale: 1 - i * 0.35f)
        .Cylinder(Vector3.Zero, 0.08f, 0.22f, Palette.Cream, sides: 4)
        .Dome(new(0, 0.2f, 0), new(0.5f, 0.2f, 0.5f), Palette.Red, sides: 7)
        .Around(3, (spot, _) => spot.Disc(new(0, 0.385f, 0.11f), 0.045f, Palette.White, new(22, 0, 0), sides: 4)).Pop()));

    public static ImmutableArray<Ornament> TropicalPlants { get; } =
        [Rosette(0x2FB57A, null), Rosette(0x5CCB5C, Palette.Coral), Rosette(0x27A98A, Palette.Gold), Bush(Foliage, Palette.Red)];

    /// <summary>
    /// Blades with i % 3 of 0, 1 and 2 are 0.6, 0.74 and 0.88 long and lean 12, 25 and 38 degrees.
    /// The longest still ends at about 0.69, within the stated height of 0.7.
    /// </summary>
    public static Ornament DuneGrass { get; } = new(0.7f, 0.7f, 0.7f, b => b.Around(7, (blade, i) => blade.Cone(
        new(0, 0, 0.07f), 0.07f, 0.6f + i % 3 * 0.14f, new Paint(Color.Hex(0x62B85A), Color.Hex(0xC9E56F)),
        turn: new(12 + i % 3 * 13, 0, 0), sides: 3)));

    public static Ornament Holly { get; } = new(1.1f, 0.8f, 1.1f, b => b
        .Dome(Vector3.Zero, new(1.2f, 0.7f, 1.15f), Paint.Shaded(Color.Hex(0x2E9B68)), sides: 8)
        .Dome(new(0, 0.5f, 0), new(0.82f, 0.3f, 0.8f), SnowProps.Snow, sides: 7)
        .Around(6, (side, i) => side.Dome(new(0, 0.28f + i % 2 * 0.1f, 0.5f), new(0.16f), Palette.Red, new(60, 0, 0), sides: 4)));

    public static Ornament Rocks(Color stone, Paint? cap = null) => new(1.5f, 0.8f, 1.3f, b =>
    {
        // The cap goes in before Faceted, which is meant for the stones. Null leaves it out.
        if (cap is { } cover)
            b.Dome(new(-0.15f, 0.56f, 0), new(0.98f, 0.3f, 0.84f), cover, sides: 7);
        b.Faceted()
            .Ellipsoid(new(-0.15f, 0.22f, 0), new(1.3f, 1.1f, 1.1f), Paint.Shaded(stone), new(8, 20, 10), sides: 6)
            .Dome(new(0.55f, 0, -0.3f), new(0.7f, 0.42f, 0.6f), Paint.Shaded(stone.Lighter(0.2f)), sides: 5);
    });

    private static Ornament Bush(Paint leaves, Color? bloom) => new(1.3f, 0.85f, 1.2f, b =>
    {
        b.Ellipsoid(new(-0.12f, 0.36f, 0.05f), new(1.15f, 1, 1.1f), leaves, sides: 7)
            .Dome(new(0.42f, 0, -0.2f), new(0.8f, 0.55f, 0.8f), leaves, sides: 6);
        // A null bloom fails the pattern at the first test, so no flower is added. Otherwise the
        // flowers step down from 0.9 to 0.765 while the spiral takes them from 0.15 to 0.39 off
        // the middle, following the round of the bush.
        for (var i = 0; bloom is { } color && i < 4; i++)
            b.Blossom(OutdoorParts.Spiral(i, 4, 0.42f, 0.42f) + new Vector3(-0.12f, 0.9f - i * 0.045f, 0.05f), color, 0.12f);
    })
    { Turn = 50 };

    private static Ornament Clump(Color first, Color second) => new(0.9f, 0.3f, 0.9f, b =>
    {
        b.Polygon(new(0, 0.04f, 0), Outline.Star(0.55f, 0.26f, 6), Color.Hex(0x54B555));
        for (var i = 0; i < 4; i++)
            b.Blossom(OutdoorParts.Spiral(i, 4, 0.38f, 0.38f) with { Y = 0.16f + i % 2 * 0.08f }, i == 2 ? second : first);
    })
    { Turn = 50 };

    private static Ornament Bed(Color first, Color second) => Ornament.Built(2.7f, 0.5f, 0.9f, 0, b =>
    {
        b.Prism(Vector3.Zero, Outline.RoundedRectangle(2.7f, 0.95f, 0.3f, 1), 0.14f, Palette.Cream)
            .Polygon(new(0, 0.15f, 0), Outline.RoundedRectangle(2.5f, 0.75f, 0.24f, 1), Soil)
            .Repeat(3, new(0.78f, 0, 0), (plant, _) => plant
                .Dome(new(-0.78f, 0.15f, 0), new(0.95f, 0.26f, 0.68f), Foliage, sides: 6));
        // Ten flowers zigzag from x -1.04 to 1.03, the odd ones 0.3 further back and 0.04 higher,
        // so the front row does not hide them. Indices 1, 4 and 7 take the second colour.
        for (var i = 0; i < 10; i++)
            b.Blossom(new(-1.04f + i * 0.23f, 0.43f + i % 2 * 0.04f, i % 2 * 0.3f - 0.16f), i % 3 == 1 ? second : first);
    });

    private static Ornament RoundBed(Color first, Color second) => new(2.4f, 0.6f, 2.4f, b =>
    {
        b.Cylinder(Vector3.Zero, 1.25f, 0.14f, Palette.Cream, sides: 12).Disc(new(0, 0.15f, 0), 1.1f, Soil, sides: 12)
            .Dome(new(0, 0.15f, 0), new(1.95f, 0.4f, 1.95f), Foliage, sides: 8);
        // Spiral works outwards, so the first four form a centre in the second colour, and the
        // height falls from 0.64 to 0.445 with the dome below.
        for (var i = 0; i < 16; i++)
            b.Blossom(OutdoorParts.Spiral(i, 16, 0.9f, 0.9f) with { Y = 0.64f - i * 0.013f }, i < 4 ? second : first, 0.16f);
    })
    { Turn = 30, Variance = 0.1f };

    private static Ornament Rosette(uint green, Color? bloom) => new(1.2f, 0.7f, 1.2f, b =>
    {
        // Odd leaves are tilted up by 26 degrees and shrunk to 0.8, which makes a steeper inner
        // ring above the flat one.
        b.Around(9, (leaf, i) => leaf.Push(Vector3.Zero, new(i % 2 * -26, 0, 0), 1 - i % 2 * 0.2f).Quad(
            Vector3.Zero, new(-0.2f, 0.34f, 0.45f), new(0, 0.36f, 0.92f), new(0.2f, 0.34f, 0.45f),
            new Paint(Color.Hex(green).Darker(0.2f), Color.Hex(green).Lighter(i % 2 * 0.2f))).Pop());
        if (bloom is { } color)
            b.Blossom(new(0, 0.6f, 0), color, 0.2f);
    })
    { Turn = 50 };
}
