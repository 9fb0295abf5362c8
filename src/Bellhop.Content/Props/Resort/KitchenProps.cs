/*
 * Holds the meshes and measures that kitchens and dining rooms share. Fixed things are single
 * meshes, while those that vary by dish or hotel theme are families indexed with that value.
 * Cupboards instead draws into a caller's builder, between a Push and a Pop that leave the
 * caller's frame as it was. It centres its doors by starting at 0.4 - doors * 0.4, so three doors
 * stand at x -0.8, 0 and 0.8.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Props.Resort;

/// <summary>What both restaurants have in common.</summary>
internal static class KitchenProps
{
    /// <summary>
    /// Height of the worktop's upper face. Cupboards ends the body 0.08 lower and lays a slab of
    /// 0.08 on it: 0.87 + 0.08 = 0.95.
    /// </summary>
    public const float CounterHeight = 0.95f;
    public const float CounterLength = 12.3f;

    /// <summary>
    /// Static fields are set in the order they are written, so this one stays above the meshes
    /// whose builders read it.
    /// </summary>
    private static readonly Color Chrome = Palette.Steel.Lighter(0.45f);

    /// <summary>A tray of finished dishes. Its middle is free for the one that is being handed out.</summary>
    public static readonly MeshFamily<Mesh> Display = new((b, dish) => b
        .Prism(default, Outline.RoundedRectangle(2.7f, 0.92f, 0.2f, detail: 2), 0.05f, Chrome)
        .MirrorX(side => side.Append(dish, new(0.86f, 0.05f, 0))));

    /// <summary>
    /// The dark disc lies 0.01 above the top of the wall and passes for the opening. The lid is a
    /// flat cylinder tipped up by 75 degrees behind it, and the small box at the front is the
    /// pedal.
    /// </summary>
    public static readonly MeshFamily<HotelTheme> Bin = new((b, theme) => b
        .Lathe(default, [new(0.38f, 0), new(0.48f, 0.9f)], Paint.Shaded(theme.Primary), sides: 9)
        .Torus(new(0, 0.9f, 0), 0.46f, 0.06f, Chrome, segments: 9, sides: 4)
        .Disc(new(0, 0.91f, 0), 0.42f, Palette.Ink, sides: 9)
        .Cylinder(new(0, 1.35f, 0.55f), 0.46f, 0.06f, Chrome, new(-75, 0, 0), sides: 9)
        .Box(new(0, 0.03f, -0.44f), new(0.26f, 0.06f, 0.18f), Chrome));

    /// <summary>
    /// One bar of 0.82 runs right through the pot, whose diameter is 0.6, and so makes both
    /// handles, 0.11 on either side.
    /// </summary>
    public static readonly Mesh Pot = new(b => b
        .Cylinder(default, 0.3f, 0.38f, Paint.Shaded(Palette.Terracotta), sides: 8)
        .Disc(new(0, 0.39f, 0), 0.25f, Palette.Gold, sides: 8)
        .Box(new(0, 0.27f, 0), new(0.82f, 0.05f, 0.12f), Palette.Ink));

    /// <summary>
    /// The step of 0.08 equals the height of a bowl, so each one starts where the one below it
    /// ends. The middle one is blue.
    /// </summary>
    public static readonly Mesh Crockery = new(b => b.Repeat(3, new(0, 0.08f, 0), (c, i) => c
        .Cone(default, 0.2f, 0.08f, i == 1 ? Palette.Sky : Palette.White, topRadius: 0.32f, sides: 8)));

    /// <summary>
    /// The board is 0.05 thick, which is why the knife's blade starts at y 0.05.
    /// </summary>
    public static readonly Mesh ChoppingBoard = new(b => b
        .Box(default, new(0.9f, 0.05f, 0.55f), Palette.Sand)
        .Ball(new(-0.22f, 0.2f, 0.05f), 0.18f, Palette.Leaf, sides: 5)
        .Cone(new(0.05f, 0.11f, 0.12f), 0.07f, 0.38f, Palette.Orange, turn: new(90, 80, 0), sides: 4)
        .Box(new(0.18f, 0.05f, -0.14f), new(0.42f, 0.02f, 0.1f), Chrome, new(0, -12, 0)));

    /// <summary>A fork and a knife on either side of the plate's place.</summary>
    public static readonly Mesh Cutlery = new(b => b
        .MirrorX(side => side.Sheet(new(0.52f, 0.02f, 0.2f), new(0.05f, 0.38f), Palette.Steel))
        .Sheet(new(0.52f, 0.025f, 0.05f), new(0.11f, 0.13f), Palette.Steel)
        .Disc(new(0, 0.015f, 0.16f), 0.36f, Palette.White, sides: 12)
        .Ring(new(0, 0.02f, 0.16f), 0.24f, 0.27f, Palette.Lavender, sides: 12));

    /// <summary>A pan that hangs on a wall by its handle.</summary>
    public static readonly Mesh HangingPan = new(b => b
        .Cylinder(new(0, -0.5f, 0), 0.24f, 0.08f, Palette.Terracotta, Details.ToSouth, sides: 8)
        .Box(new(0, -0.3f, -0.03f), new(0.06f, 0.3f, 0.04f), Palette.Ink));

    /// <summary>
    /// Two boards lean against each other at 16 degrees, and only the front one, drawn inside the
    /// Push, carries the menu. Its face is at z -0.04, so the slate at -0.05 and the writing at
    /// -0.06 lie in layers before it. The three lines step down by 0.17 and shorten from 0.45 to
    /// 0.39 and 0.33, each with a gold price beside it.
    /// </summary>
    private static readonly MeshFamily<HotelTheme> MenuBoards = new((b, theme) => b
        .Box(new(0, 0, 0.5f), new(0.9f, 1.4f, 0.06f), theme.Wood, new(-16, 0, 0))
        .Push(new(0, 0, -0.3f), new(16, 0, 0))
        .Box(default, new(1.05f, 1.45f, 0.08f), theme.Wood)
        .Panel(new(0, 0.8f, -0.05f), new(0.85f, 1.1f), Palette.Ink.Lighter(0.08f))
        .Disc(new(0, 1.08f, -0.06f), 0.17f, Palette.White, Details.ToSouth, sides: 9)
        .MirrorX(side => side.Panel(new(0.26f, 1.08f, -0.06f), new(0.04f, 0.32f), Palette.White))
        .Repeat(3, new(0, -0.17f, 0), (c, i) => c
            .Panel(new(-0.1f, 0.75f, -0.06f), new(0.45f - 0.06f * i, 0.05f), Palette.Cream)
            .Panel(new(0.27f, 0.75f, -0.06f), new(0.12f, 0.05f), Palette.Gold))
        .Pop());

    public static Prop MenuBoard(HotelTheme theme) => new(MenuBoards[theme]) { Radius = 0.55f };

    /// <summary>A run of cupboards along x with a worktop, centred on <paramref name="at"/>.</summary>
    public static MeshBuilder Cupboards(this MeshBuilder b, Vector3 at, int doors, Color color, Color top) => b
        .Push(at)
        .Box(default, new(doors * 0.8f, CounterHeight - 0.08f, 0.75f), Paint.Shaded(color))
        .Box(new(0, CounterHeight - 0.08f, 0), new(doors * 0.8f + 0.08f, 0.08f, 0.85f), top)
        .Repeat(doors, new(0.8f, 0, 0), (c, _) => c
            .Panel(new(0.4f - doors * 0.4f, 0.46f, -0.385f), new(0.66f, 0.62f), color.Lighter(0.2f))
            .Panel(new(0.4f - doors * 0.4f, 0.68f, -0.395f), new(0.24f, 0.05f), Palette.Gold))
        .Pop();
}
