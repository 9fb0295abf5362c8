/*
 * Assembles the cleaners' equipment from small builder methods, which Group places as parts of a
 * larger prop. LinenShelves joins Shelves and Washer, and Cart carries Linen and a Mop. Linen also
 * fills the shelves, so a change to it shows in both. Each part is built around its own origin on
 * the floor or on the surface that bears it, and the caller supplies the position.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>The cleaners' things.</summary>
public static class Housekeeping
{
    /// <summary>Open shelves of folded linen beside a washing machine.</summary>
    public static readonly ThemedProp LinenShelves = new((b, theme) => b
        .Group(shelves => Shelves(shelves, theme), new(-0.6f, 0, 0))
        .Group(Washer, new(1.15f, 0, -0.05f)))
    { Footprint = new(3.6f, 0.9f) };

    /// <summary>
    /// Only one board is described; the mirror adds the other. It starts 0.24 from the middle and
    /// leans in by 16 degrees, so the boards meet about 0.87 along their length, as 0.87 * sin 16°
    /// is 0.24. The red marks lie at z -0.03, just off the board's face.
    /// </summary>
    public static readonly Mesh WetFloorSign = new(b => b.MirrorZ(side => side
        .Push(new(0, 0, -0.24f), new(16, 0, 0))
        .Cutout(default, Details.Arch(0.56f, 0.72f, 0.14f), 0.04f, Palette.Gold)
        .Panel(new(0, 0.52f, -0.03f), new(0.1f, 0.32f), Palette.Red)
        .Spot(new(0, 0.24f, -0.03f), 0.065f, Palette.Red)
        .Pop()));

    /// <summary>A maid's cart with a laundry bag, towels, bottles and a mop.</summary>
    public static readonly ThemedProp Cart = new((b, theme) => b
        .Corners(wheel => wheel.Bead(new(0.55f, 0.1f, 0.26f), 0.1f, Palette.Ink.Lighter(0.2f)))
        .Box(new(0, 0.16f, 0), new(1.5f, 0.08f, 0.7f), Palette.Steel)
        .Box(new(0.25f, 0.24f, 0), new(0.95f, 0.6f, 0.66f), Paint.Shaded(theme.Primary))
        .Cone(new(-0.48f, 0.24f, 0), 0.24f, 0.62f, Palette.Cream, topRadius: 0.3f, sides: 7)
        .Dome(new(-0.48f, 0.86f, 0), new(0.5f, 0.16f, 0.5f), Palette.Pink, sides: 6)
        .Group(pile => Linen(pile, Palette.Sky), new(0.42f, 0.84f, 0))
        .MirrorZ(bottle => bottle.Cone(new(0, 0.84f, 0.15f), 0.09f, 0.32f, Palette.Gold, topRadius: 0.04f, sides: 5))
        .Group(mop => Mop(mop, Palette.White), new(0.95f, 0, 0), new(0, 0, 8)))
    { Footprint = new(1.6f, 0.7f) };

    public static readonly MeshFamily<HotelTheme> Mat = new((b, theme) => b.Put(Rugs.Round, theme.Scheme(), scale: 0.9f));

    /// <summary>
    /// The water lies 0.01 above the cone's top, or the cone would hide it, and is narrower than
    /// the rim of 0.27.
    /// </summary>
    public static void Bucket(MeshBuilder b) => b
        .Cone(default, 0.2f, 0.38f, Paint.Shaded(Palette.Gold), topRadius: 0.27f, sides: 7)
        .Disc(new(0, 0.39f, 0), 0.22f, Palette.Water, sides: 7);

    /// <summary>A mop, standing on its head.</summary>
    public static void Mop(MeshBuilder b, Color head) => b
        .Cone(default, 0.22f, 0.34f, head, topRadius: 0.07f, sides: 6)
        .Rod(new(0, 0.3f, 0), new(0, 1.6f, 0), 0.035f, Palette.Wood, sides: 4);

    /// <summary>A pile of three folded towels.</summary>
    public static void Linen(MeshBuilder b, Color color) => b.Repeat(3, new(0, 0.11f, 0), (towel, i) => towel
        .Box(default, new(0.5f, 0.1f, 0.42f), i == 1 ? Palette.White : color, new(0, 5 * i - 5, 0)));

    /// <summary>
    /// Boards start at 0.08, 0.7 and 1.32, and piles at 0.15, the top of a board 0.07 thick. Colour
    /// indexes are 0, 1, 2 on the lowest shelf, then 2, 3, 4 and 4, 5, 6, wrapped by the remainder
    /// to stay within Brights. The unit spans 2.18, so at x -0.6 it ends at 0.49, short of the
    /// washer's side at 0.65.
    /// </summary>
    private static void Shelves(MeshBuilder b, HotelTheme theme) => b
        .Box(new(0, 0, 0.28f), new(2.1f, 1.9f, 0.06f), theme.Wood.Darker(0.2f))
        .MirrorX(side => side.Box(new(1.05f, 0, 0), new(0.08f, 1.9f, 0.62f), theme.Wood))
        .Repeat(3, new(0, 0.62f, 0), (shelf, level) => shelf
            .Box(new(0, 0.08f, 0), new(2.1f, 0.07f, 0.62f), theme.Wood.Lighter(0.2f))
            .Repeat(3, new(0.66f, 0, 0), (place, i) => place
                .Group(pile => Linen(pile, Details.Brights[(i + 2 * level) % Details.Brights.Count].Lighter(0.3f)),
                    new(-0.66f, 0.15f, -0.06f))));

    /// <summary>
    /// The front is at z -0.4, and the door's two discs lie 0.01 and 0.02 before it, leaving a
    /// steel ring 0.09 wide around the glass.
    /// </summary>
    private static void Washer(MeshBuilder b) => b
        .RoundedBox(default, new(1, 1.1f, 0.8f), 0.07f, Paint.Shaded(Palette.White, 0.1f))
        .Spot(new(0, 0.48f, -0.41f), 0.34f, Palette.Steel, sides: 12)
        .Spot(new(0, 0.48f, -0.42f), 0.25f, Palette.Water, sides: 12)
        .Spot(new(0.3f, 0.94f, -0.41f), 0.06f, Palette.Coral)
        .Box(new(-0.2f, 1.1f, 0.05f), new(0.3f, 0.4f, 0.18f), Palette.Violet)
        .Cylinder(new(0.22f, 1.1f, 0.05f), 0.11f, 0.32f, Palette.Leaf, sides: 6);
}
