/*
 * Describes each hat as an Accessory, a function that adds shapes to the MeshBuilder handed to it.
 * Rig hangs the finished hat from the head at skull height, so the origin here is that point and
 * +z is the front. Hats that sit straight first call OnCrown, which tilts and raises the frame,
 * and then draw as if their rim lay at height zero. Pillbox, Beret, Frill, Muffs and Blossom place
 * themselves instead. Peak adds the front brim for Cap, Peaked and Visor, inside a Group so that
 * its placement ends with it.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>Headwear, in the head's space. It sits pushed back, so that no brim hides a face from above.</summary>
internal static class Hats
{
    /// <summary>
    /// Has its own Push because OnCrown cannot roll a hat sideways, which the -10 about z does
    /// here. The braid's radius of 0.305 stands 0.015 proud of the 0.29 wall; at equal radii the
    /// two surfaces would fight.
    /// </summary>
    public static Accessory Pillbox(Color color, Color braid) => b => b
        .Push(new(0.05f, 0.38f, -0.02f), new(-6, 0, -10))
        .Cylinder(default, 0.29f, 0.27f, Paint.Shaded(color, 0.12f), sides: 12)
        .Cylinder(new(0, 0.03f, 0), 0.305f, 0.085f, braid, sides: 12)
        .Dome(new(0, 0.27f, 0), new(0.14f, 0.06f, 0.14f), braid, sides: 6);

    /// <summary>
    /// The peak is always modelled at the front, and a backwards cap turns its group 180 degrees
    /// about y, which carries it from z 0.46 to -0.46.
    /// </summary>
    public static Accessory Cap(Color color, Color peak, bool isBackwards = false) => b => OnCrown(b, 0.17f, tilt: 32)
        .Dome(default, new(1f, 0.4f, 0.98f), color)
        .Group(front => Peak(front, peak), turn: new(0, isBackwards ? 180 : 0, 0))
        .Cone(new(0, 0.39f, 0), 0.07f, 0.05f, peak, sides: 5);

    /// <summary>The cap of a uniform.</summary>
    public static Accessory Peaked(Color color, Color braid) => b => OnCrown(b, 0.27f, tilt: 22)
        .Cylinder(default, 0.43f, 0.11f, braid)
        .Lathe(new(0, 0.1f, 0), [new(0.42f, 0), new(0.52f, 0.14f), new(0, 0.22f)], color)
        .Group(front => Peak(front, Palette.Ink), at: new(0, 0, -0.05f))
        .Disc(new(0, 0.16f, 0.47f), 0.075f, Palette.Gold, new(80, 0, 0), sides: 6);

    /// <summary>Anything from a sun hat to a top hat.</summary>
    public static Accessory Brimmed(Color color, Color band, float brim, float height) => b => OnCrown(b, 0.28f, tilt: 22)
        .Cone(default, brim, 0.07f, color.Darker(0.05f), sides: 14)
        .Cone(default, 0.42f, 0.14f, band, topRadius: 0.405f)
        .Lathe(default, [new(0.4f, 0.13f), new(0.36f, height - 0.04f), new(0, height)], color);

    /// <summary>
    /// The trim narrows from 0.53 to 0.5, still wider than the dome's half width of 0.48, and rises
    /// to 0.15, so it covers the dome's lower edge at 0.08.
    /// </summary>
    public static Accessory Beanie(Color color, Color trim) => b => OnCrown(b, 0.16f, tilt: 33)
        .Dome(new(0, 0.08f, 0), new(0.96f, 0.4f, 0.94f), color)
        .Cone(default, 0.53f, 0.15f, trim, topRadius: 0.5f)
        .Ball(new(0, 0.55f, 0), 0.14f, trim, sides: 6);

    /// <summary>
    /// Profile points are radius and height, from the bottom up. The band stays near 0.4 until
    /// height 0.3, then swells to 0.54, and the last radius of 0 closes the top.
    /// </summary>
    public static Accessory Toque { get; } = b => OnCrown(b, 0.26f, tilt: 16)
        .Lathe(default, [new(0.42f, 0), new(0.4f, 0.3f), new(0.54f, 0.44f), new(0.46f, 0.62f), new(0, 0.68f)], Palette.White);

    /// <summary>
    /// One ear flap is described and MirrorX supplies the other. It reaches from 0.09 down to
    /// -0.41, below the hat's rim.
    /// </summary>
    public static Accessory Fur(Color color) => b => OnCrown(b, 0.19f, tilt: 28)
        .Lathe(default, [new(0.48f, 0), new(0.56f, 0.14f), new(0.48f, 0.34f), new(0, 0.4f)], Paint.Shaded(color, 0.15f))
        .MirrorX(side => side.Ellipsoid(new(0.5f, -0.16f, 0.06f), new(0.18f, 0.5f, 0.36f), color, sides: 5));

    /// <summary>
    /// Slides 0.08 to one side and rolls 15 degrees that way, which OnCrown cannot do. The stalk
    /// starts at 0.12, just under the top at 0.14, so no gap shows.
    /// </summary>
    public static Accessory Beret(Color color) => b => b
        .Push(new(0.08f, 0.41f, -0.08f), new(-14, 0, -15))
        .Ellipsoid(default, new(0.92f, 0.28f, 0.9f), color, sides: 8)
        .Cylinder(new(0, 0.12f, 0), 0.03f, 0.1f, color.Darker(0.3f), sides: 4);

    /// <summary>
    /// Around turns one dot into seven about the y axis. Its place and 54 degree slant follow the
    /// front of the dome: at height 0.23 the surface is about 0.42 out and faces 54 degrees from
    /// upright. Change the dome's size and both must be worked out again.
    /// </summary>
    public static Accessory Kerchief(Color color) => b => OnCrown(b, 0.12f, tilt: 40)
        .Dome(default, new(1.05f, 0.43f, 1f), color)
        .Around(7, (dot, _) => dot.Disc(new(0, 0.23f, 0.425f), 0.055f, Palette.White, new(54, 0, 0), sides: 5));

    /// <summary>A maid's frilled band.</summary>
    public static Accessory Frill(Color color) => b =>
        b.Cutout(new(0, 0.26f, 0.1f), Outline.Star(0.44f, 0.37f, 10), 0.05f, color, new(-4, 0, 0));

    public static Accessory Visor(Color color) => b => OnCrown(b, 0.2f, tilt: 28)
        .Torus(default, 0.46f, 0.06f, color, sides: 3)
        .Group(front => Peak(front, color.Lighter(0.3f)));

    /// <summary>Earmuffs, or headphones.</summary>
    public static Accessory Muffs(Color color) => b => b
        .Torus(default, 0.52f, 0.045f, color.Darker(0.25f), Details.ToSouth, degrees: 170, segments: 6, sides: 3)
        .MirrorX(side => side.Ellipsoid(new(0.51f, -0.02f, 0.02f), new(0.24f, 0.36f, 0.36f), color, sides: 6));

    /// <summary>
    /// The flower is drawn flat about its own origin and OnFace carries it to the head. The centre
    /// lies at 0.04, clear of the petals' 0.03 thickness.
    /// </summary>
    public static Accessory Blossom(Color color) => b => b.OnFace(52, 42, lift: 0.11f, parts: flower => flower
        .Prism(default, Outline.Star(0.21f, 0.13f), 0.03f, color)
        .Disc(new(0, 0.04f, 0), 0.07f, Dyes.Lemon, sides: 6));

    /// <summary>Skiing or diving goggles, pushed up onto the hair.</summary>
    public static Accessory Goggles(Color strap, Color lens) => b => OnCrown(b, 0.2f, tilt: 30)
        .Torus(default, 0.465f, 0.055f, strap, sides: 3)
        .Prism(new(0, 0.04f, 0.42f), Outline.RoundedRectangle(0.56f, 0.26f, 0.1f, 2), 0.11f, strap, new(72, 0, 0))
        .Glowing(0.4f)
        .Polygon(new(0, 0.078f, 0.535f), Outline.RoundedRectangle(0.47f, 0.18f, 0.07f, 2), lens, new(72, 0, 0));

    /// <summary>
    /// The brim's centre is 0.05 forward, so it reaches 0.63 in front and 0.53 behind. The upright
    /// part ring of radius 0.41 nearly matches the dome's height of 0.42, which leaves its tube
    /// showing as a ridge.
    /// </summary>
    public static Accessory Helmet(Color color) => b => OnCrown(b, 0.2f, tilt: 27)
        .Dome(default, new(0.98f, 0.42f, 0.98f), color)
        .Cone(new(0, 0, 0.05f), 0.58f, 0.1f, color.Darker(0.08f))
        .Torus(default, 0.41f, 0.06f, color.Lighter(0.3f), new(-90, 90, 0), degrees: 130, segments: 4, sides: 3);

    /// <summary>
    /// Glowing comes first so that it covers all the parts, unlike in Goggles, where it precedes
    /// the lens alone. The points start at 0.12, inside the band that ends at 0.15, and lean 16
    /// degrees outwards.
    /// </summary>
    public static Accessory Crown { get; } = b => OnCrown(b, 0.38f, tilt: 10)
        .Glowing(0.3f)
        .Cone(default, 0.29f, 0.15f, Palette.Gold, topRadius: 0.33f)
        .Dome(new(0, 0.14f, 0), new(0.52f, 0.14f, 0.52f), Palette.Red, sides: 6)
        .Around(6, (point, _) => point.Cone(new(0, 0.12f, 0.27f), 0.11f, 0.25f, Palette.Gold, turn: new(16, 0, 0), sides: 4));

    // Bent down, or the camera would see only its edge.
    private static void Peak(MeshBuilder b, Color color) =>
        b.Prism(new(0, 0, 0.46f), Outline.Ellipse(0.66f, 0.44f, 8), 0.03f, color, new(18, 0, 0));

    /// <summary>
    /// The order matters: the tilt comes first, so the height is measured along the tilted axis and
    /// the hat slides back as it rises. With height 0.27 and tilt 22 the rim's centre lands about
    /// 0.25 up and 0.10 back. Neither Push is popped, so whatever the caller chains on is drawn in
    /// this frame.
    /// </summary>
    private static MeshBuilder OnCrown(MeshBuilder b, float height, float tilt) =>
        b.Push(default, new(-tilt, 0, 0)).Push(new(0, height, 0));
}
