/*
 * Holds the models around the bonfire, which FireZoneModule places or passes on in its plan. A
 * Prop carries the radius or footprint that it takes up on the ground, while a plain Mesh such as
 * Patio or ChoppingBlock leaves that to its user. The sizes are written by hand next to the
 * shapes, so a change to a shape may need one to its footprint. Fronts look south, toward negative
 * z.
 */
using System.Collections.Immutable;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>What stands around the bonfire.</summary>
internal static class FiresideProps
{
    /// <summary>
    /// The top of the rack's bottom board, used for the mesh and for LogSlots, so that the lowest
    /// logs lie on the board.
    /// </summary>
    private const float RackFloor = 0.3f;

    private static readonly HotelTheme Theme = HotelTheme.PinePeak;

    /// <summary>Three layers of four, filled from the bottom.</summary>
    public static readonly ImmutableArray<Vector3> LogSlots =
        [.. Enumerable.Range(0, 12).Select(i => new Vector3(0.46f * (i % 4 - 1.5f), RackFloor + i / 4 * 0.37f, -0.1f))];

    /// <summary>Rings of flagstones that the fire warms in colour toward the middle.</summary>
    public static readonly Mesh Patio = new(b =>
    {
        // Five rings start at 1.35 and go up by 0.9, with 10, 14, 18, 22 and 26 slabs. The last
        // one ends at 5.77, inside the base disc of 5.95.
        const int rings = 5;
        const float ringWidth = 0.9f;
        // The scale stretches the whole patio into an ellipse, until the Pop at the end.
        b.Push(default, default, new Vector3(1.08f, 1, 0.95f)).Disc(new(0, 0.015f, 0), 5.95f, LodgeProps.Stone, sides: 32);
        for (var ring = 0; ring < rings; ring++)
        {
            var (inner, count) = (1.35f + ring * ringWidth, 10 + 4 * ring);
            // Each slab stops 0.08 short of the next ring, which leaves a joint. Warmth falls from
            // 1 at the fire to 0 outside in steps of 0.25; without the cast, integer division
            // would keep it at 1 for all rings but the last.
            var (outer, warmth) = (inner + ringWidth - 0.08f, 1 - (float)ring / (rings - 1));
            // Half the angle of one slab. Taking off 0.04 / inner on each side leaves a joint
            // about 0.08 wide at the inner edge in every ring, whatever its radius.
            var (sin, cos) = MathF.SinCos(MathF.PI / count - 0.04f / inner);
            // The points in the middle of the inner and outer edge bend the slab, so that a ring
            // looks round with few corners.
            Vector2[] slab =
                [new(-sin * inner, cos * inner), new(-sin * outer, cos * outer), new(0, outer), new(sin * outer, cos * outer),
                    new(sin * inner, cos * inner), new(0, inner)];
            var color = Color.Lerp(Palette.Lavender, Color.Hex(0xFFCB8E), warmth);
            b.Glowing(0.6f * warmth).Around(count, (c, i) => c
                .Polygon(new(0, 0.03f, 0), slab, color.Darker(0.035f * (i * 5 % 3))));
        }

        b.Pop();
    });

    /// <summary>
    /// The stones are 0.74 wide but only about 0.67 apart on their circle, so they overlap and
    /// close the ring. The six rods lean inward from the ground to a height of 1.
    /// </summary>
    public static readonly Prop FirePit = new(b => b
        .Around(11, (c, i) => c
            .RoundedBox(new(0, 0, 1.18f), new(0.74f, 0.46f + 0.05f * (i % 2), 0.46f), 0.14f,
                LodgeProps.Stone.Darker(0.08f * (i % 3))))
        .Around(6, (c, _) => c
            .Rod(new(0, 0.25f, 0.85f), new(0.1f, 1, 0.2f), 0.14f, new Paint(Palette.Walnut, Palette.Ink), sides: 5))
        .Glowing()
        .Disc(new(0, 0.2f, 0), 1.05f, Palette.Red, sides: 11)
        .Disc(new(0, 0.22f, 0), 0.8f, Palette.Orange, sides: 9))
    { Radius = 1.45f };

    /// <summary>
    /// The back board stands on the north side only, which leaves the logs open to the south.
    /// </summary>
    public static readonly Prop LogRack = new(b => b
        .Box(new(0, 0.1f, 0), new(2.3f, RackFloor - 0.1f, 1.2f), Theme.Primary)
        .Box(new(0, 0, 0.52f), new(2.2f, 1.4f, 0.1f), Paint.Shaded(Theme.Primary))
        .Corners(post => post.Box(new(1.08f, 0, 0.52f), new(0.18f, 1.45f, 0.18f), Theme.Accent)
            .Dome(new(1.08f, 1.45f, 0.52f), new(0.28f, 0.14f, 0.28f), LodgeProps.Snow, sides: 5))
        .MirrorX(side => side
            .Repeat(2, new(0, 0.5f, 0), (c, _) => c.Box(new(1.08f, 0.6f, 0), new(0.08f, 0.16f, 1), Theme.Primary)))
        .RoundedBox(new(0, 1.38f, 0.52f), new(2, 0.16f, 0.24f), 0.08f, LodgeProps.Snow))
    { Footprint = new(2.4f, 1.3f) };

    public static readonly Prop CashDesk = new(b => b
        .LogWall(default, 1.8f, courses: 2)
        .RoundedBox(new(0, 0.8f, 0), new(2, 0.1f, 0.76f), 0.04f, Theme.Accent)
        .Append(CounterProps.Till, new(0.35f, 0.9f, 0))
        .Append(LodgeProps.Mug, new(-0.3f, 0.9f, -0.1f))
        .Append(LodgeProps.Lantern, new(-0.7f, 0.9f, 0.1f)))
    { Footprint = new(2, 0.7f) };

    /// <summary>Eight units of log wall under snow and lights.</summary>
    public static readonly Prop Backdrop = new(b => b
        .LogWall(default, 8, courses: 4)
        .RoundedBox(new(0, 1.5f, 0), new(8, 0.24f, 0.5f), 0.12f, LodgeProps.Snow)
        .Repeat(3, new(3.9f, 0, 0), (c, _) => c
            .Box(new(-3.9f, 0, -0.1f), new(0.2f, 3, 0.4f), Palette.Walnut)
            .Dome(new(-3.9f, 3, -0.1f), new(0.34f, 0.16f, 0.5f), LodgeProps.Snow, sides: 5))
        .MirrorX(half => half.FairyLights(new(0, 2.85f, -0.3f), new(3.9f, 2.85f, -0.3f)))
        .Append(LodgeProps.Wreath, new(0, 1.7f, -0.4f)))
    { Footprint = new(8, 0.6f) };

    public static readonly Prop Firewood = new(b => b.Woodpile(default, 4)) { Footprint = new(1.6f, 0.8f) };

    /// <summary>
    /// The blade starts at 0.5, a little below the block's top at 0.55, so that it looks driven in.
    /// Blade and handle share one tilt of 28 degrees.
    /// </summary>
    public static readonly Mesh ChoppingBlock = new(b => b
        .Cone(default, 0.55f, 0.55f, Paint.Shaded(Palette.Walnut), topRadius: 0.46f, sides: 8)
        .Disc(new(0, 0.56f, 0), 0.4f, Palette.Sand, sides: 8)
        .Ring(new(0, 0.57f, 0), 0.2f, 0.24f, Palette.Wood, sides: 8)
        .Push(new(0, 0.5f, 0), new(0, 0, 28))
        .Cutout(default, [new(-0.2f, 0), new(-0.1f, 0.4f), new(0.1f, 0.4f), new(0.2f, 0)], 0.07f,
            new Paint(Palette.White, Palette.Red))
        .Rod(new(-0.15f, 0.3f, 0), new(0.85f, 0.3f, 0), 0.045f, Palette.Sand)
        .Pop());

    /// <summary>
    /// The balls sink into the ground and into each other, and the scarf at 0.97 hides the seam.
    /// The bobble's place is worked out from the hat: a cone 0.5 high from (1.53, 0.08), tilted by
    /// 16 degrees, has its tip near height 2.01 and z 0.22. Moving or tilting the hat means working
    /// it out again.
    /// </summary>
    public static readonly Prop Snowman = new(b => b
        .Ball(new(0, 0.45f, 0), 0.58f, LodgeProps.Snow)
        .Ball(new(0, 1.25f, 0), 0.4f, LodgeProps.Snow)
        .Torus(new(0, 0.97f, 0), 0.3f, 0.1f, Theme.Accent, segments: 7, sides: 4)
        .Box(new(0.2f, 0.55f, -0.52f), new(0.16f, 0.42f, 0.05f), Theme.Accent, new(22, 0, 0))
        .Cone(new(0, 1.28f, -0.36f), 0.07f, 0.34f, Palette.Orange, turn: Details.ToSouth, sides: 5)
        .MirrorX(side => side
            .Ball(new(0.14f, 1.42f, -0.32f), 0.05f, Palette.Ink, sides: 4)
            .Rod(new(0.45f, 0.7f, 0), new(0.95f, 1.1f, 0), 0.03f, Palette.Walnut, sides: 3))
        .Cone(new(0, 1.53f, 0.08f), 0.28f, 0.5f, Theme.Primary, turn: new(16, 0, 0), sides: 7)
        .Ball(new(0, 2.02f, 0.22f), 0.1f, Palette.Cream, sides: 4))
    { Radius = 0.6f };

    /// <summary>
    /// The runners' supports end at 0.3, where the slats lie. Four slats 0.19 apart run from -0.285
    /// to 0.285, even about the middle.
    /// </summary>
    public static readonly Prop Sledge = new(b => b
        .MirrorX(side => side
            .Tube([new(0.32f, 0.05f, 0.65f), new(0.32f, 0.05f, -0.5f), new(0.32f, 0.22f, -0.75f), new(0.32f, 0.45f, -0.6f)],
                0.05f,
                Theme.Accent, sides: 4)
            .Box(new(0.32f, 0.05f, 0.05f), new(0.06f, 0.25f, 0.6f), Theme.Accent))
        .Repeat(4, new(0.19f, 0, 0), (c, _) => c.Box(new(-0.285f, 0.3f, 0.05f), new(0.15f, 0.05f, 1.1f), Palette.Sand)))
    { Footprint = new(0.8f, 1.4f) };
}
