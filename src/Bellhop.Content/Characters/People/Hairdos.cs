/*
 * Builds haircuts as delegates that Figure.ModelHead runs before the face pieces. Most start from
 * Scalp, a tilted cap, or from Fringe, which is Scalp with a lock over each side of the brow, and
 * then add the shapes that give the cut its outline. Afro and Balding use neither.
 */
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>Hair, in the head's space. The camera sees more of it than of anything, so each cut has its own outline.</summary>
internal static class Hairdos
{
    /// <summary>Close to the skull, for under a hat.</summary>
    public static Accessory Crop(Color color) => b => Scalp(b, color);

    public static Accessory Parted(Color color) => b => Scalp(b, color)
        .OnFace(-16, 40, sweep =>
            sweep.Dome(new(0, -0.04f, 0), new(0.68f, 0.2f, 0.34f), color.Lighter(0.07f), new(0, 20, 0), sides: 7))
        .OnFace(48, 30, tuft => tuft.Dome(new(0, -0.04f, 0), new(0.38f, 0.16f, 0.24f), color, new(0, -42, 0), sides: 5));

    public static Accessory Quiff(Color color) => b => Scalp(b, color)
        .Ellipsoid(new(0.02f, 0.44f, 0.2f), new(0.62f, 0.34f, 0.56f), new Paint(color, color.Lighter(0.14f)), new(-26, 16, 8),
            sides: 7);

    /// <summary>
    /// Around repeats one leaning spike six times, 60 degrees apart, and the single cone fills the
    /// top.
    /// </summary>
    public static Accessory Spikes(Color color) => b => Scalp(b, color)
        .Cone(new(0, 0.36f, 0.12f), 0.17f, 0.3f, color.Lighter(0.1f), turn: new(22, 0, 0), sides: 5)
        .Around(6, (tuft, _) => tuft.Cone(new(0, 0.29f, -0.2f), 0.16f, 0.3f, color, turn: new(-42, 0, 0), sides: 5));

    /// <summary>
    /// The added hair reaches only -0.13 + 0.4 = 0.27 forward, short of the skull's 0.42, so the
    /// face stays free.
    /// </summary>
    public static Accessory Bob(Color color) => b => Fringe(b, color)
        .Ellipsoid(new(0, -0.08f, -0.13f), new(1.1f, 0.74f, 0.8f), Paint.Shaded(color, 0.15f), sides: 8);

    public static Accessory Long(Color color) => b => Fringe(b, color)
        .Ellipsoid(new(0, -0.2f, -0.2f), new(1.02f, 1.04f, 0.64f), Paint.Shaded(color, 0.18f), new(10, 0, 0), sides: 8);

    public static Accessory Bun(Color color) => b =>
        Fringe(b, color).Ball(new(0, 0.46f, -0.24f), 0.21f, color.Lighter(0.08f), sides: 7);

    public static Accessory Ponytail(Color color) => b => Fringe(b, color)
        .Ellipsoid(new(0, 0.02f, -0.58f), new(0.3f, 0.62f, 0.3f), color, new(24, 0, 0), sides: 6);

    public static Accessory Pigtails(Color color) => b => Fringe(b, color)
        .MirrorX(side => side.Ellipsoid(new(0.55f, -0.08f, -0.1f), new(0.26f, 0.46f, 0.26f), color, new(0, 0, 26), sides: 6));

    /// <summary>
    /// Set back and up, it ends about 0.31 forward and leaves the face open.
    /// </summary>
    public static Accessory Afro(Color color) => b => b
        .Ellipsoid(new(0, 0.2f, -0.19f), new(1.2f, 0.96f, 1f), new Paint(color, color.Lighter(0.12f)), new(-25, 0, 0), sides: 12);

    /// <summary>
    /// The top is near 0.04 + 0.24 = 0.28, below the skull's 0.41, so the crown stays bare.
    /// </summary>
    public static Accessory Balding(Color color) => b => b
        .Ellipsoid(new(0, 0.04f, -0.16f), new(1.08f, 0.48f, 0.78f), color, new(-10, 0, 0), sides: 8);

    // Tipped well back: the hairline clears the brow and the nape is covered.
    private static MeshBuilder Scalp(MeshBuilder b, Color color) => b
        .Dome(new(0, 0, -0.01f), new(1.02f, 0.48f, 0.95f), new Paint(color, color.Lighter(0.08f)), new(-41, 0, 0), sides: 12);

    /// <summary>
    /// The locks start 0.06 under the skin, which hides their flat undersides.
    /// </summary>
    private static MeshBuilder Fringe(MeshBuilder b, Color color) => Scalp(b, color)
        .MirrorX(side => side.OnFace(30, 38, tress => tress
            .Dome(new(0, -0.06f, 0), new(0.52f, 0.15f, 0.27f), color.Lighter(0.04f), new(0, -26, 0), sides: 6)));
}
