/*
 * Holds one shared mesh for each small prop, built from the same shape calls as clothes and tools.
 * Rig adds the roller, fork, sweat, heart and snore as inactive children, each with an origin that
 * suits the joint it hangs from.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Characters.People;

/// <summary>Small things that appear on anybody for a while.</summary>
internal static class Trinkets
{
    /// <summary>
    /// Repeat starts at no offset, so the axles lie at z -0.085 and 0.185, evenly about the boot's
    /// middle at 0.05. At 0.34 long they stick out 0.025 on each side of the 0.29 wide boot.
    /// </summary>
    public static Mesh Roller { get; } = new(b => b
        .Closed()
        .RoundedBox(new(0, -0.03f, 0.05f), new(0.29f, 0.2f, 0.44f), 0.07f, Palette.Coral)
        .Glowing(0.5f)
        .Repeat(2, new(0, 0, 0.27f), (axle, _) =>
            axle.Cylinder(new(0.17f, -0.065f, -0.085f), 0.085f, 0.34f, Dyes.Lemon, turn: new(0, 0, 90), sides: 7)));

    public static Mesh Spark { get; } = new(b => b.Glowing(0.8f).Closed().Ball(default, 0.13f, Color.White, sides: 5));

    public static Mesh Fork { get; } = new(b => b
        .Closed()
        .Box(new(0, -0.02f, -0.1f), new(0.04f, 0.04f, 0.36f), Palette.Steel)
        .Box(new(0, -0.02f, 0.15f), new(0.04f, 0.04f, 0.2f), Palette.Steel)
        .Ball(new(0, 0, 0.28f), 0.075f, Palette.Orange, sides: 5));

    public static Mesh Sweat { get; } = new(b => b
        .Glowing(0.6f)
        .Lathe(default, [new(0.01f, -0.1f), new(0.11f, -0.05f), new(0.11f, 0.04f), new(0, 0.27f)], Palette.Water, sides: 6));

    public static Mesh Heart { get; } = new(b =>
    {
        // Only the right side, from top to bottom, without the two points on the axis; mirroring
        // those would double them.
        Vector2[] half = [new(0.1f, 0.25f), new(0.21f, 0.26f), new(0.3f, 0.17f), new(0.3f, 0.04f), new(0.2f, -0.11f)];
        // Reversed as well as mirrored, so that the outline climbs back up the left side instead
        // of crossing itself.
        var otherHalf = half.Reverse().Select(point => point with { X = -point.X });
        Vector2[] outline = [new(0, 0.15f), .. half, new(0, -0.29f), .. otherHalf];
        b.Glowing(0.7f).Cutout(default, outline, 0.08f, new Paint(Palette.Red, Palette.Pink));
    });

    public static Mesh Snore { get; } = new(b => b.Glowing(0.7f).Group(Zed).Group(Zed, at: new(0.38f, 0.3f, 0), scale: 0.65f));

    /// <summary>
    /// Draws the letter twice, the navy copy shifted by 0.03 in depth, more than the 0.02
    /// thickness, so the two do not cut into each other.
    /// </summary>
    private static void Zed(MeshBuilder b)
    {
        Vector2[] half = [new(-0.17f, 0.2f), new(0.17f, 0.2f), new(0.17f, 0.11f), new(-0.03f, -0.11f), new(0.17f, -0.11f)];
        // A half turn maps the letter onto itself and keeps the direction of travel, so the second
        // half needs no reversing, unlike the heart's.
        Vector2[] outline = [.. half, .. half.Select(point => -point)];
        b.Cutout(default, outline, 0.02f, Palette.White).Cutout(new(0.025f, -0.03f, 0.03f), outline, 0.02f, Dyes.Navy);
    }
}
