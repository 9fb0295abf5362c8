/*
 * Builds face pieces as delegates that Figure.ModelHead runs after the hair. Flat ones go through
 * Anatomy.OnFace, where y is the distance off the skin and decides what covers what.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>What is worn or grown on a face, in the head's space.</summary>
internal static class Faces
{
    /// <summary>
    /// The lift clears the eyes, which lie on the skin, and their glints at 0.008.
    /// </summary>
    public static Accessory Glasses(Color frame) => b => b
        .MirrorX(side => side.OnFace(21, 5, lens => lens.Ring(default, 0.115f, 0.15f, frame, sides: 9), lift: 0.025f));

    public static Accessory Shades(Color frame) => b => b
        .MirrorX(side => side.OnFace(21, 7, lift: 0.025f, parts: lens => lens
            .Polygon(default, Outline.RoundedRectangle(0.34f, 0.25f, 0.09f, 2), frame)
            .Polygon(new(0, 0.008f, 0), Outline.RoundedRectangle(0.26f, 0.18f, 0.07f, 1), Palette.Ink)
            .Sheet(new(0.04f, 0.016f, 0), new(0.03f, 0.14f), Dyes.Ice, new(0, 30, 0))));

    public static Accessory Moustache(Color color) => b => b
        .MirrorX(side => side.OnFace(12, -11, tuft => tuft
            .Ellipsoid(default, new(0.23f, 0.1f, 0.11f), color, new(0, -14, 0), sides: 5)));

    /// <summary>
    /// This mouth sits lower than the one ModelHead draws at -16, and its lift carries it in front
    /// of the beard.
    /// </summary>
    public static Accessory Beard(Color color) => b => b
        .Ellipsoid(new(0, -0.28f, 0.14f), new(0.76f, 0.44f, 0.6f), Paint.Shaded(color, 0.12f), new(16, 0, 0), sides: 7)
        .OnFace(0, -24, mouth => mouth.Polygon(default, Outline.Ellipse(0.14f, 0.06f, 6), Dyes.Wine), lift: 0.055f);
}
