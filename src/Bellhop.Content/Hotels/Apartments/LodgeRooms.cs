/*
 * Defines the room designs for one hotel and hands them to RoomDesigns through Designs. Four
 * first-level variants come from Simple and differ in colour alone, while six named designs of
 * levels 2 and 3 are written out in full. Whatever a design leaves unset falls back to the
 * defaults in RoomDesign, some of which depend on its level. RoomInterior later turns a design
 * into a mesh and a list of materials.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The guest rooms of Pine Peak.</summary>
public static class LodgeRooms
{
    /// <summary>
    /// The scheme's colours come in the order wood, fabric, accent, metal. Bath and Table are
    /// unset, so level 2 supplies Baths.Clawfoot and Tables.Round; Garland stays null and nothing
    /// is hung.
    /// </summary>
    private static readonly RoomDesign Skier = new(2, new(0xEBC48C, 0x4C8DEB, 0xFF7A3D, 0xFFFDF8))
    {
        Wallpaper = Motif.Snowflakes.In(0x86BDF7, 0xFFFDF8),
        Floor = Motif.Boards.In(0xFBE8C4, 0xE0BC85),
        Duvet = Motif.Chevrons.In(0xFF7A3D, 0xFFFDF8),
        Bed = Bedsteads.Peaks,
        Showpiece = Alpine.SkiRack,
        Ornament = Alpine.Snowman,
        Rug = Rugs.Striped,
        Seat = Seats.Beanbag,
    };

    private static readonly RoomDesign Woodland = new(2, new(0xA5663A, 0x3E9E5C, 0xE5484D, 0xFFC53D))
    {
        Wallpaper = Motif.Firs.In(0xCDE6A6, 0x3E9E5C),
        Floor = Motif.Parquet.In(0xE0A868, 0xB57438),
        Duvet = Motif.Tartan.In(0x2F8F5B, 0xFFE08A),
        Bed = Bedsteads.Antlers,
        Showpiece = Alpine.CuckooClock,
        Ornament = Curios.Teddy,
        Rug = Rugs.Braided,
        Seat = Alpine.Toadstool,
        Table = Tables.Stump,
        Bath = Baths.Barrel,
    };

    /// <summary>
    /// Seat is left to the level, which gives an armchair from level 2 up.
    /// </summary>
    private static readonly RoomDesign Gingerbread = new(2, new(0xC97F3F, 0xE5404D, 0x35B065, 0xFFC53D))
    {
        Wallpaper = Motif.Stripes.In(0xFFFDF8, 0xF2626B),
        Floor = Motif.Checker.In(0xFFF3DC, 0xF5CF9A),
        Duvet = Motif.Snowflakes.In(0xE5404D, 0xFFFDF8),
        Bed = Bedsteads.Gingerbread,
        Showpiece = Alpine.FestiveTree,
        Ornament = Curios.Gifts,
        Rug = Rugs.Flower,
        Table = Tables.Draped,
        Garland = Garlands.Bulbs,
    };

    /// <summary>
    /// At level 3 the unset Bath, Seat and Table become Baths.Spa, Seats.Armchair and
    /// Tables.Gilded.
    /// </summary>
    private static readonly RoomDesign Aurora = new(3, new(0x5F55B8, 0x7B5CE0, 0x4DF0B8, 0xC9E4FF))
    {
        Wallpaper = Motif.Waves.In(0x2E3585, 0x2F8FA0),
        Floor = Motif.Boards.In(0xA9A2E8, 0x7C72CC),
        Duvet = Motif.Waves.In(0x7B5CE0, 0x62E8C4),
        Bed = Bedsteads.Aurora,
        Showpiece = Alpine.Sauna,
        Ornament = Curios.Telescope,
        Rug = Rugs.Fleece,
        Garland = Garlands.Stars,
    };

    private static readonly RoomDesign Chalet = new(3, new(0x8A4F2C, 0xB8323F, 0x2F8F6B, 0xF5BC4A))
    {
        Wallpaper = Motif.Stones.In(0xE3D3C4, 0x9A86A0),
        Floor = Motif.Parquet.In(0xD1904F, 0x9A5C30),
        Duvet = Motif.Tartan.In(0xC93040, 0x2E3F5F),
        Bed = Bedsteads.Timber,
        Showpiece = Hearths.Stone,
        Ornament = Houseplants.Fir,
        Rug = Rugs.Medallion,
        Garland = Garlands.Bulbs,
    };

    private static readonly RoomDesign IcePalace = new(3, new(0xE6F6FF, 0x4FB4F5, 0xB48CF2, 0xFFD76A))
    {
        Wallpaper = Motif.Snowflakes.In(0x5FC2F2, 0xFFFFFF),
        Floor = Motif.Harlequin.In(0xF5FCFF, 0xB5E4FA),
        Duvet = Motif.Snowflakes.In(0x8F7BF0, 0xFFFDF8),
        Bed = Bedsteads.Ice,
        Showpiece = Alpine.IceSpire,
        Ornament = Alpine.Penguin,
        Rug = Rugs.Compass,
        Seat = Seats.Throne,
        Garland = Garlands.Icicles,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the six fields it reads
    /// or it would store nulls. RoomDesigns.For picks the colourway by the digits of the room id:
    /// "zone_2.room_03" sums to 5, and 5 % 4 takes the second. Reordering the list recolours rooms.
    /// The order of the choices counts as well, since Gingerbread and IcePalace stand last in their
    /// levels.
    /// </summary>
    public static RoomDesigns Designs { get; } = new(
        [
            Simple(wall: Color.Hex(0xE8B070), fabric: Color.Hex(0xE5484D), accent: Color.Hex(0x2F8F6B)),
            Simple(wall: Color.Hex(0xD1935A), fabric: Color.Hex(0x3FA877), accent: Color.Hex(0xFFC53D)),
            Simple(wall: Color.Hex(0xF0C590), fabric: Color.Hex(0x5C93EE), accent: Color.Hex(0xE5484D)),
            Simple(wall: Color.Hex(0xDB9A68), fabric: Color.Hex(0xFFB13D), accent: Color.Hex(0x5C93EE)),
        ],
        [Skier, Woodland, Gingerbread, Aurora, Chalet, IcePalace]);

    /// <summary>
    /// Wall colours only the wallpaper, with a shade 0.35 darker as its second colour; fabric
    /// colours the duvet and the furniture. The stump and the barrel replace the level's own
    /// Tables.Round and Baths.Tin, while the seat stays Seats.Chair.
    /// </summary>
    private static RoomDesign Simple(Color wall, Color fabric, Color accent) =>
        new(1, new(HotelTheme.PinePeak.Wood, fabric, accent, Palette.Steel))
        {
            Wallpaper = Motif.Logs.In(wall, wall.Darker(0.35f)),
            Floor = Motif.Boards.In(0xF5D6A4, 0xD1A066),
            Duvet = Motif.Gingham.In(fabric.Lighter(0.3f), fabric.Darker(0.15f)),
            Bed = Bedsteads.Log,
            Showpiece = Hearths.Stove,
            Ornament = Alpine.Woodpile,
            Table = Tables.Stump,
            Bath = Baths.Barrel,
        };
}
