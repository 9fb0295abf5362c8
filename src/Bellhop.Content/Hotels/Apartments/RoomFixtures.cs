/*
 * Builds one mesh per room level with the curtained window, the picture, the television and the
 * corridor side of the south wall. Parts that can be repainted are drawn into numbered slots, and
 * MaterialsOf lists a site's materials in the same order, so a new finish needs no new mesh.
 * RoomPlan gives the positions. RoomInterior builds the matching stand and pelmet from
 * TvStandHeight and Window.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using static Bellhop.Content.Hotels.Apartments.RoomPlan;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>
/// What all the designs of a level have in common, and the shop repaints: the curtains, the picture and the television.
/// </summary>
public static class RoomFixtures
{
    /// <summary>
    /// RoomInterior makes the stand this tall and Meshes lifts the television by as much, so the
    /// two meet.
    /// </summary>
    public const float TvStandHeight = 0.32f;

    /// <summary>
    /// Slots are indexes into the array from MaterialsOf, where 0 is the plain material for parts
    /// drawn without a slot. Change the two together, or a part takes on another's finish.
    /// </summary>
    private const int CurtainSlot = 1;
    private const int PictureSlot = 2;
    private const int CaseSlot = 3;
    private const int ScreenSlot = 4;
    private const int HallSlot = 5;

    /// <summary>The middle of the window, on the north wall.</summary>
    public static readonly Vector3 Window = new(4.66f, 1.72f, Back);

    private static readonly Paint Daylight = new(Color.Hex(0xDDF5FF), Color.Hex(0x7CC8FF));

    /// <summary>By room level.</summary>
    public static MeshFamily<int> Meshes { get; } = new((b, level) => b
        .Group(window => CurtainedWindow(window, level), Window)
        .Group(picture => Picture(picture, level), new(Bed.X, 1.98f, Back))
        .Group(tv => Tv(tv, level), Television with { Y = TvStandHeight }, new(0, Inward, 0))
        .Group(front => Front(front, level)));

    public static Material[] MaterialsOf(HotelSite site)
    {
        var room = site.RoomFinishes;
        // The last entry comes from the site's general finishes, because Front's lower panels face
        // the corridor and not the room.
        return [room.Plain, room.Curtains, room.Picture, room.TvCase, room.TvScreen, site.Finishes.HallWall];
    }

    /// <summary>Centred on the origin, which lies on a wall.</summary>
    public static void CurtainedWindow(MeshBuilder b, int level)
    {
        // The drapes hang from 0.52 above the window's middle, which is 1.72 up, so their hems end
        // 1.09 above the floor at level 1 and 0.84 above it later.
        var drop = level == 1 ? 1.15f : 1.4f;
        Vector2[] drape = [new(0.2f, 0), new(0.8f, 0), new(0.8f, -drop), new(0.36f, -drop), new(0.5f, -0.72f), new(0.28f, -0.4f)];
        // Smaller z is nearer the room: the pane at -0.05 lies before the frame's face at -0.04
        // and behind the bars at -0.06. Push and Pop keep its full glow off the curtains.
        b.Box(new(0, -0.52f, -0.02f), new(1.3f, 1.04f, 0.04f), Palette.White)
            .Box(new(0, -0.58f, -0.07f), new(1.36f, 0.07f, 0.14f), Palette.White)
            .Panel(new(0, 0, -0.06f), new(0.06f, 0.92f), Palette.White)
            .Panel(new(0, 0, -0.06f), new(1.2f, 0.06f), Palette.White)
            .MirrorX(m => m.Box(new(0.65f, -0.24f, -0.13f), new(0.33f, 0.07f, 0.13f), Palette.Gold))
            .Push().Glowing().Panel(new(0, 0, -0.05f), new(1.14f, 0.9f), Daylight).Pop()
            .Slot(CurtainSlot).Glowing(0.35f).MirrorX(m => m.Cutout(new(0, 0.52f, -0.13f), drape, 0.1f, Color.White));
    }

    /// <summary>Centred on the origin, which lies on a wall.</summary>
    public static void Picture(MeshBuilder b, int level)
    {
        var size = new Vector2(1.1f + 0.1f * level, 0.62f);
        // The frame shows 0.07 on all sides. Pop ends the picture's slot, so the lamps below are
        // drawn plain.
        b.Box(
            new(0, -size.Y / 2 - 0.07f, -0.04f), new(size.X + 0.14f, size.Y + 0.14f, 0.08f),
            level == 1 ? Palette.Walnut : Palette.Gold)
            .Push().Slot(PictureSlot, UvMapping.Fitted).Panel(new(0, 0, -0.09f), size, Color.White).Pop();

        if (level > 1)
        {
            // The lamps' shades reach in to 0.82 from the middle, clear of the widest frame, whose
            // half width at level 3 is 0.77.
            b.MirrorX(m => m
                .Box(new(0.94f, -0.3f, -0.07f), new(0.08f, 0.18f, 0.14f), Palette.Gold)
                .Glowing().Cone(new(0.94f, -0.14f, -0.12f), 0.07f, 0.2f, Details.Lamplight, topRadius: 0.12f, sides: 5));
        }
    }

    public static void Tv(MeshBuilder b, int level)
    {
        if (level == 1)
            TubeTv(b);
        else
            FlatTv(b, level == 2 ? 1.1f : 1.25f);
    }

    /// <summary>
    /// The aerials and knobs come first because a slot holds for all that follows it. The screen's
    /// right edge, at 0.27, leaves room for the knobs at 0.37.
    /// </summary>
    private static void TubeTv(MeshBuilder b) => b
        .MirrorX(m => m.Box(new(0, 0.7f, 0.05f), new(0.03f, 0.4f, 0.03f), Palette.Steel, new(0, 0, 32)))
        .Repeat(2, new(0, 0.2f, 0), (m, _) => m.Spot(new(0.37f, 0.28f, -0.26f), 0.05f, Palette.Gold))
        .Slot(CaseSlot).RoundedBox(default, new(1, 0.74f, 0.5f), 0.07f, Color.White)
        .Slot(ScreenSlot, UvMapping.Fitted).Panel(new(-0.07f, 0.38f, -0.26f), new(0.68f, 0.52f), Color.White);

    /// <summary>
    /// Push tilts the set by 14 degrees but keeps the case slot. The bezel is 0.13 wide at both
    /// sizes: a width of 1.1 gives a screen of 0.84 by 0.466.
    /// </summary>
    private static void FlatTv(MeshBuilder b, float width) => b
        .Slot(CaseSlot).Box(default, new(0.9f, 0.1f, 0.36f), Color.White)
        .Push(new(0, 0.08f, 0.02f), new(14, 0, 0))
        .RoundedBox(default, new(width, width * 0.66f, 0.2f), 0.05f, Color.White)
        .Slot(ScreenSlot, UvMapping.Fitted).Panel(
            new(0, width * 0.33f, -0.11f), new(width - 0.26f, width * 0.66f - 0.26f), Color.White)
        .Pop();

    /// <summary>The south wall as the corridor sees it, with a star for each level of the room.</summary>
    private static void Front(MeshBuilder b, int level) => b
        .Box(new(2.2f - 0.17f * level, 0.14f, -0.02f), new(0.34f * level + 0.08f, 0.36f, 0.04f), Palette.Walnut)
        .Repeat(level, new(-0.34f, 0, 0), (m, _) => m.Glowing(0.7f).Star(new(2.03f, 0.31f, -0.05f), 0.16f, Palette.Gold))
        .Slot(HallSlot)
        .Panel(new(DoorWest / 2, 0.26f, -0.01f), new(DoorWest, 0.52f), Color.White)
        .Panel(new((DoorEast + Width) / 2, 0.26f, -0.01f), new(Width - DoorEast, 0.52f), Color.White);
}
