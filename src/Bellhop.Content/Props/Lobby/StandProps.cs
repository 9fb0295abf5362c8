/*
 * Builds the themed props that stand behind the stands, with wood and cloth coloured by the theme
 * and goods by Details.Brights. Swatches begins with Sideboard, which hands back the builder so
 * that the chain can go on and load its top; Uniforms hangs a Jacket from each place on its rail.
 * The indexes used here run from 0 to 4, so Brights needs at least five colours.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Lobby;

/// <summary>What stands against the wall behind each of the lobby's four stands, and says what it is for.</summary>
public static class StandProps
{
    /// <summary>
    /// Must stay above the props: static fields are set in textual order, and the props'
    /// initialisers read this one. Further down it would still be zero when they did.
    /// </summary>
    private static readonly Vector2 Footprint = new(2.1f, 0.9f);

    /// <summary>Rolls of wallpaper and tins of paint.</summary>
    public static readonly ThemedProp Swatches = new((b, theme) => Sideboard(b, theme)
        .Repeat(5, new(0.36f, 0, 0), (roll, i) => roll
            .Cylinder(
                new(-0.72f, 0.8f, 0.22f), 0.14f, 1 + i % 2 * 0.18f, Paint.Shaded(Details.Brights[i]), new(6, 0, 0), sides: 6))
        .Repeat(3, new(0.55f, 0, 0), (tin, i) => tin
            .Cylinder(new(-0.55f, 0.8f, -0.18f), 0.17f, 0.24f, Palette.White, sides: 7)
            .Disc(new(-0.55f, 1.05f, -0.18f), 0.14f, Details.Brights[4 - i], sides: 7)))
    { Footprint = Footprint };

    /// <summary>A rail of receptionists' jackets.</summary>
    public static readonly ThemedProp Uniforms = new((b, theme) => b
        .Box(default, new(2, 0.2f, 0.7f), theme.Wood)
        .MirrorX(side => side.Rod(new(0.92f, 0, 0), new(0.92f, 1.85f, 0), 0.045f, Palette.Gold))
        .Rod(new(-0.95f, 1.85f, 0), new(0.95f, 1.85f, 0), 0.045f, Palette.Gold)
        .Repeat(3, new(0.6f, 0, 0), (hanger, i) => hanger.Group(
            jacket => Jacket(jacket, i == 1 ? theme.Accent : theme.Primary), new(-0.6f, 0.8f, 0), new(0, -20, 0))))
    { Footprint = Footprint };

    /// <summary>A rack of mops, with a bucket.</summary>
    public static readonly ThemedProp Brooms = new((b, theme) => b
        .Box(default, new(2, 0.2f, 0.8f), theme.Wood)
        .Box(new(0, 1.3f, 0.32f), new(2, 0.22f, 0.1f), theme.Wood)
        .Repeat(3, new(0.45f, 0, 0), (place, i) => place.Group(
            mop => Housekeeping.Mop(mop, Details.Brights[2 * i]), new(-0.7f, 0.2f, 0), new(9, 0, 0)))
        .Group(Housekeeping.Bucket, new(0.68f, 0.2f, -0.05f)))
    { Footprint = Footprint };

    /// <summary>
    /// The top surface is at 0.72 + 0.08 = 0.8, the height at which Swatches stands its rolls and
    /// tins. Change one and the other must follow.
    /// </summary>
    private static MeshBuilder Sideboard(MeshBuilder b, HotelTheme theme) => b
        .Box(default, new(2, 0.72f, 0.76f), Paint.Shaded(theme.Wood))
        .Box(new(0, 0.72f, 0), new(2.1f, 0.08f, 0.86f), theme.Wood.Lighter(0.35f))
        .MirrorX(door => door
            .Panel(new(0.48f, 0.37f, -0.39f), new(0.84f, 0.5f), theme.Wood.Lighter(0.2f))
            .Spot(new(0.16f, 0.4f, -0.4f), 0.05f, Palette.Gold));

    /// <summary>
    /// The origin is at the hem. The hook ends at 1.05, so a jacket hung at 0.8 in Uniforms just
    /// reaches the rail at 1.85. The buttons sit at 0.18, 0.34 and 0.5, below the shirt front,
    /// which starts at 0.6.
    /// </summary>
    private static void Jacket(MeshBuilder b, Color cloth) => b
        .Rod(new(0, 0.85f, 0), new(0, 1.05f, 0), 0.02f, Palette.Steel, sides: 3)
        .RoundedBox(default, new(0.52f, 0.88f, 0.18f), 0.08f, Paint.Shaded(cloth))
        .Panel(new(0, 0.72f, -0.1f), new(0.14f, 0.24f), Palette.White)
        .Repeat(3, new(0, 0.16f, 0), (button, _) => button.Spot(new(0, 0.18f, -0.1f), 0.035f, Palette.Gold, sides: 4));
}
