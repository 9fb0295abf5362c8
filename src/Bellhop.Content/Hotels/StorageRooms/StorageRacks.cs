/*
 * Models the stepped supply racks and holds the measurements that place things on them. OnStep is
 * the base for all of it: Frame builds boards and posts around its points, Stocked sets goods on
 * them, and StorageDecor uses it for the spare rack. Stocked draws the frame and then fills each
 * row for one pair of theme and supply, leaving a single gap at Outlet, where StorageModule puts
 * the live item. The steps climb toward the wall, so z is negative all over the rack.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using static Bellhop.Content.Kit.Palette;

namespace Bellhop.Content.Hotels.StorageRooms;

/// <summary>Racks that rise in steps, so that every row of goods shows from above. Their origin is at the wall.</summary>
internal static class StorageRacks
{
    /// <summary>
    /// Three steps of 0.46 make 1.38. StorageDecor.Footprints uses it to block the floor under the
    /// racks.
    /// </summary>
    public const float Depth = Steps * StepDepth;

    private const int Steps = 3;
    private const float StepDepth = 0.46f;
    private const float StepHeight = 0.55f;
    private const float FirstStep = 0.35f;
    private const float Width = 2.6f;

    /// <summary>
    /// Cans choose with number % 2 * (number % 5): even numbers give 0 and so Red, 1 gives Gold, 3
    /// Violet and 5 Red again.
    /// </summary>
    private static readonly Color[] Dyes = [Red, Gold, Leaf, Violet, Orange];
    /// <summary>
    /// A towel takes one colour and its stripe the next, wrapping around: number 3 gives Coral with
    /// a Teal stripe.
    /// </summary>
    private static readonly Color[] Linen = [Teal, White, Sky, Coral];

    /// <summary>The gap in the front row where the next item appears.</summary>
    public static Vector3 Outlet { get; } = OnStep(0);

    public static MeshFamily<(HotelTheme Theme, TransferableItemType Kind)> Stocked { get; } = new((b, rack) =>
    {
        Frame(b, rack.Theme);
        // Must be odd. Halving it as an integer then puts the middle item at exactly x 0, where
        // the outlet is, and the row is symmetric.
        var perRow = rack.Kind is TransferableItemType.Towel or TransferableItemType.Wood ? 3 : 5;
        for (var step = 0; step < Steps; step++)
        {
            for (var place = 0; place < perRow; place++)
            {
                // Five items stand 0.5 apart, from x -1 to 1; three stand about 0.83 apart.
                var at = OnStep(step) with { X = (Width - 0.1f) / perRow * (place - perRow / 2) };
                // Comparing floats exactly works here because both sides come from OnStep(0) and
                // the middle x is a true zero. Push and Pop must stay paired, or each item would
                // be placed relative to the last.
                if (at != Outlet)
                    Goods(b.Push(at), rack.Kind, step + place).Pop();
            }
        }
    });

    /// <summary>The x of the room's first or second rack.</summary>
    public static float Column(int index) => 2 + 3.1f * index;

    /// <summary>
    /// The middle of a step's top surface. Step 0 is the lowest and furthest from the wall, at
    /// height 0.35 and z -1.15; step 2 is at 1.45 and -0.23.
    /// </summary>
    public static Vector3 OnStep(int step) => new(0, FirstStep + StepHeight * step, StepDepth * (step + 0.5f) - Depth);

    /// <summary>Painted steel in town, bamboo at the beach, painted logs in the mountains.</summary>
    public static void Frame(MeshBuilder b, HotelTheme theme)
    {
        var post = theme.Pick(Teal, Color.Hex(0xD9B25C), theme.Primary);
        for (var step = 0; step < Steps; step++)
        {
            var top = OnStep(step);
            // The body stops 0.08 below the step's height to leave room for the board, whose top
            // then meets OnStep. Labels move 0.7 to the right per step, and posts rise 0.3 above
            // their board.
            b.Box(top with { Y = 0 }, new(Width - 0.06f, top.Y - 0.08f, StepDepth - 0.04f), Paint.Shaded(post.Darker(0.2f)))
                .Box(top with { Y = top.Y - 0.08f }, new(Width, 0.08f, StepDepth), theme.Wood.Lighter(0.4f))
                .Panel(top + new Vector3(-0.8f + 0.7f * step, -0.17f, -0.22f), new(0.36f, 0.13f), White)
                .MirrorX(side => Post(side.Push(new(Width / 2 + 0.04f, 0, top.Z - 0.18f)), theme, top.Y + 0.3f, post).Pop());
        }
    }

    /// <summary>
    /// Returns the builder at the same depth it was given, because Frame pops its own Push from the
    /// result.
    /// </summary>
    private static MeshBuilder Post(MeshBuilder b, HotelTheme theme, float height, Color color) => theme.Id switch
    {
        HotelId.Hotel_1 => b.Box(default, new(0.12f, height, 0.12f), color)
            .Box(new(0, height, 0), new(0.16f, 0.07f, 0.16f), Gold),
        HotelId.Hotel_2 => b.Cylinder(default, 0.08f, height, color, sides: 5)
            .Cylinder(new(0, height - 0.4f, 0), 0.105f, 0.12f, Coral, sides: 5),
        _ => b.Cylinder(default, 0.13f, height, color, sides: 6).Disc(new(0, height + 0.01f, 0), 0.1f, Sand, sides: 6),
    };

    // Plainer than the carried goods, of which a rack would need too many triangles.
    private static MeshBuilder Goods(MeshBuilder b, TransferableItemType kind, int number) => kind switch
    {
        TransferableItemType.ToiletPaper => b
            .Cylinder(default, 0.22f, 0.39f, Paint.Shaded(White, 0.1f), sides: 9)
            .Cylinder(new(0, 0.14f, 0), 0.228f, 0.1f, Sky.Lighter(0.25f), sides: 9)
            .Disc(new(0, 0.4f, 0), 0.085f, Walnut, sides: 6),
        TransferableItemType.Can => b
            .Cylinder(default, 0.18f, 0.4f, Paint.Shaded(Dyes[number % 2 * (number % Dyes.Length)], 0.15f), sides: 8)
            .Cylinder(new(0, 0.14f, 0), 0.187f, 0.12f, White, sides: 8)
            .Disc(new(0, 0.41f, 0), 0.14f, Steel.Lighter(0.5f), sides: 8)
            .Sheet(new(0, 0.42f, -0.04f), new(0.06f, 0.09f), Ink),
        TransferableItemType.Towel => b.Repeat(2, new(0, 0.19f, 0), (towel, i) => towel
            .RoundedBox(default, new(0.72f, 0.2f, 0.42f), 0.07f, Linen[(number + i) % Linen.Length])
            .Sheet(new(0.2f, 0.21f, 0), new(0.07f, 0.3f), Linen[(number + i + 1) % Linen.Length])),
        _ => b.Repeat(3, default, (log, i) => log
            .Push(new(0.19f * (i - 1), i == 1 ? 0.42f : 0.17f, 0.2f), Details.ToSouth)
            .Cylinder(default, 0.18f, 0.44f, Walnut.Lighter(0.08f * i), sides: 6)
            .Disc(new(0, 0.45f, 0), 0.135f, Sand, sides: 6)
            .Pop()),
    };
}
