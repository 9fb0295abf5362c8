/*
 * Models one fireside seat as furniture in a blanket's colour plus three overlays for its states.
 * Looks puts them together for FireZoneModule, which calls it once for each seat. The overlays
 * repeat the furniture's anchors, such as StumpTop and BackFoot, so that mugs, cushions and stains
 * stay on the surfaces they belong to. The seat looks south before it is turned.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>A log armchair with a rug and a stump for a table, and the three ways it is found.</summary>
internal static class FiresideSeats
{
    /// <summary>
    /// Covers the armchair but not the stump at x 1.02. These are fixed numbers, while the
    /// furniture moves with Middle, so a new set-back calls for a new footprint.
    /// </summary>
    public static readonly Area Footprint = Area.Between(-0.7f, 0.42f, 0.7f, 1.4f);
    public static readonly Vector3 StumpTop = new(1.02f, 0.5f, Middle + 0.25f);

    private const float Top = 0.5f;
    /// <summary>
    /// Taken from the guests' motion, so that the chair stands where a seated guest ends up.
    /// </summary>
    private const float Middle = GuestMotions.FiresideSetBack;

    private static readonly Vector3 BackFoot = new(0, Top, Middle + 0.45f);
    private static readonly Vector3 Lean = new(14, 0, 0);
    private static readonly Color Soot = Color.Hex(0x5B4B66);

    /// <summary>
    /// The back's slats are tallest in the middle, with heights of 1.1, 1.25, 1.3, 1.25 and 1.1.
    /// The blanket hangs in the same leaning frame, and its stripes lie at -0.05 and -0.06, just
    /// ahead of its front at -0.04, so that both sets show.
    /// </summary>
    private static readonly MeshFamily<Color> Furniture = new((b, color) => b
        .Box(new(0, 0.18f, Middle + 0.05f), new(1.1f, 0.16f, 0.85f), LodgeProps.Timber)
        .MirrorX(side => side
            .Box(new(0.6f, 0, Middle - 0.25f), new(0.16f, 0.68f, 0.16f), Palette.Walnut)
            .Box(new(0.6f, 0, Middle + 0.45f), new(0.16f, 0.68f, 0.16f), Palette.Walnut)
            .Log(new(0.6f, 0.74f, Middle + 0.1f), 1, 0.12f))
        .RoundedBox(new(0, Top - 0.18f, Middle + 0.03f), new(1.02f, 0.18f, 0.82f), 0.08f, color)
        .Push(BackFoot, Lean)
        .Repeat(5, new(0.23f, 0, 0), (c, i) => c.Box(
            new(-0.46f, -0.2f, 0.08f), new(0.2f, 1.3f - 0.05f * (i - 2) * (i - 2), 0.08f),
                LodgeProps.Timber.Lighter(0.1f * (i % 2))))
        .Box(default, new(0.8f, 0.8f, 0.08f), color)
        .Repeat(2, new(0.36f, 0, 0), (c, _) => c.Panel(new(-0.18f, 0.4f, -0.05f), new(0.07f, 0.8f), Palette.Cream))
        .Repeat(2, new(0, 0.3f, 0), (c, _) => c.Panel(new(0, 0.28f, -0.06f), new(0.8f, 0.07f), color.Lighter(0.55f)))
        .Pop()
        .Cone(StumpTop with { Y = 0 }, 0.3f, StumpTop.Y - 0.01f, Palette.Walnut, topRadius: 0.25f, sides: 7)
        .Disc(StumpTop, 0.21f, Palette.Sand, sides: 7));

    private static readonly Mesh Fresh = new(b => b
        .RoundedBox(new(0, Top, Middle + 0.22f), new(0.56f, 0.42f, 0.18f), 0.08f, Palette.Cream, new(24, 0, 0))
        .Append(LodgeProps.Lantern, StumpTop));

    private static readonly Mesh InUse = new(b => b.Append(LodgeProps.Mug, StumpTop, scale: 1.3f));

    /// <summary>
    /// The stain on the back uses the same foot and lean as the slats and lies at -0.08, ahead of
    /// the blanket's stripes. In the last line each bit is 0.06 farther out than the one before,
    /// which scatters them instead of making a ring.
    /// </summary>
    private static readonly Mesh Mess = new(b => b
        .Polygon(new(0, 0.055f, 0.15f), Stains.Blot(0.85f), Soot.Lighter(0.15f))
        .Polygon(new(0.05f, Top + 0.02f, Middle), Stains.Blot(0.38f), Soot)
        .Group(back => back.Polygon(new(0.1f, 0.45f, -0.08f), Stains.Blot(0.28f), Soot, Details.ToSouth), BackFoot, Lean)
        .Append(LodgeProps.Mug, new(0.55f, 0.18f, 0.1f), new(90, 130, 0), 1.3f)
        .Disc(new(0.85f, 0.065f, -0.2f), 0.27f, Palette.Walnut, sides: 7)
        .Box(new(-0.55f, 0.06f, 0.05f), new(0.5f, 0.16f, 0.42f), Palette.Cream.Darker(0.15f), new(0, 35, 8))
        .Rod(new(-0.3f, Top + 0.06f, Middle - 0.3f), new(0.35f, Top + 0.1f, Middle + 0.1f), 0.03f, Palette.Sand, sides: 3)
        .Around(4, (c, i) => c.Box(new(0.1f, 0.06f, 0.2f + 0.06f * i), new(0.14f), i % 2 == 0 ? Palette.Ink : Palette.Pink)));

    /// <summary>
    /// Only the furniture depends on the colour. The three states go by position and are all
    /// meshes, so their order matters.
    /// </summary>
    public static RestingAreaPlan.PlaceLooks Looks(Color blanket) => new(Furniture[blanket], Fresh, InUse, Mess);
}
