/*
 * Holds the room designs of one hotel as data, built the same way as those in BeachRooms: six
 * authored designs for levels 2 and 3, and four plain level 1 designs made by Simple. Designs
 * hands the two groups to RoomDesigns, and ApartmentModule reads them from there by apartment and
 * level. The authored fields must be declared before Designs, because static initialisers run in
 * textual order and a later field would still be null when the list is built.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The guest rooms of Maple Inn.</summary>
public static class InnRooms
{
    /// <summary>
    /// Accent and metal are both 0xFFC53D here, but they are separate arguments and can be changed
    /// one at a time.
    /// </summary>
    private static readonly RoomDesign Study = new(2, new(0xA5663A, 0x3F6FD1, 0xFFC53D, 0xFFC53D))
    {
        Wallpaper = Motif.Stripes.In(0x7FB0F5, 0xA9CCFA),
        Floor = Motif.Parquet.In(0xE6B277, 0xC98A4B),
        Duvet = Motif.Tartan.In(0x4F83E3, 0xFFF3DC),
        Bed = Bedsteads.Panelled,
        Showpiece = Cabinets.Bookcase,
        Ornament = Curios.Globe,
        Rug = Rugs.Kilim,
    };

    private static readonly RoomDesign Cottage = new(2, new(0xFFF3DC, 0x6BCB77, 0xFF8FAB, 0xFFC53D))
    {
        Wallpaper = Motif.Flowers.In(0xBFE8A8, 0xFFFDF8),
        Floor = Motif.Boards.In(0xFBE3B8, 0xE6BF84),
        Duvet = Motif.Gingham.In(0xFFFDF8, 0x4DB85B),
        Bed = Bedsteads.Brass,
        Showpiece = Cabinets.Dresser,
        Ornament = Houseplants.Roses,
        Rug = Rugs.Braided,
        Table = Tables.Draped,
    };

    /// <summary>
    /// The duvet repeats two palette colours as literals, the fabric 0xFF5C8D and the wood
    /// 0xFFFDF8, so changing the palette alone leaves the bed in the old colours.
    /// </summary>
    private static readonly RoomDesign Honeymoon = new(2, new(0xFFFDF8, 0xFF5C8D, 0xB48CF2, 0xFFC53D))
    {
        Wallpaper = Motif.Hearts.In(0xFFB8CE, 0xFFE6EE),
        Floor = Motif.Checker.In(0xFFF3F6, 0xFFD3E0),
        Duvet = Motif.Hearts.In(0xFF5C8D, 0xFFFDF8),
        Bed = Bedsteads.Sweetheart,
        Showpiece = Cabinets.Vanity,
        Ornament = Curios.Balloons,
        Rug = Rugs.Heart,
        Table = Tables.Draped,
        Garland = Garlands.Bunting,
    };

    /// <summary>
    /// The first of the level 3 designs. It sets no table or seat, so those stay at whatever
    /// RoomDesign gives by default.
    /// </summary>
    private static readonly RoomDesign Stargazer = new(3, new(0x5B54C9, 0x3A3F9E, 0x4FD0F0, 0xFFD76A))
    {
        Wallpaper = Motif.Stars.In(0x39409E, 0xFFE9A8),
        Floor = Motif.Harlequin.In(0x8E9BF0, 0x7783E3),
        Duvet = Motif.Stars.In(0x5A7BF0, 0xFFFDF8),
        Bed = Bedsteads.Moon,
        Showpiece = Curios.Rocket,
        Ornament = Curios.Telescope,
        Rug = Rugs.Compass,
        Garland = Garlands.Stars,
    };

    private static readonly RoomDesign Jazz = new(3, new(0x7A4630, 0x14907A, 0xFF8A5C, 0xFFC53D))
    {
        Wallpaper = Motif.Scales.In(0x137F6E, 0xE9C25A),
        Floor = Motif.Checker.In(0xFFF3DC, 0x584C8A),
        Duvet = Motif.Chevrons.In(0x17A389, 0xFFE3A0),
        Bed = Bedsteads.Sunburst,
        Showpiece = Cabinets.Piano,
        Ornament = Curios.Gramophone,
        Rug = Rugs.Medallion,
        Garland = Garlands.Bulbs,
    };

    /// <summary>
    /// The metal colour 0xFFD76A would be easy to miss when recolouring: the wallpaper and the
    /// duvet repeat it, while the palette's own metal is 0xFFC53D.
    /// </summary>
    private static readonly RoomDesign Royal = new(3, new(0xFFF3DC, 0xD62F4F, 0x8E5CE0, 0xFFC53D))
    {
        Wallpaper = Motif.Trellis.In(0x8447D1, 0xFFD76A),
        Floor = Motif.Harlequin.In(0xFFFDF8, 0xF7DDA0),
        Duvet = Motif.Trellis.In(0xD62F4F, 0xFFD76A),
        Bed = Bedsteads.Royal,
        Showpiece = Hearths.Marble,
        Ornament = Curios.Harp,
        Rug = Rugs.Medallion,
        Seat = Seats.Throne,
        Garland = Garlands.Crest,
    };

    /// <summary>
    /// The four plain designs share one set of furniture and vary only in the colours passed to
    /// Simple.
    /// </summary>
    public static RoomDesigns Designs { get; } = new(
        [
            Simple(wall: Color.Hex(0xFFC2A3), fabric: Color.Hex(0x6FA8F5), accent: Color.Hex(0xFFC53D)),
            Simple(wall: Color.Hex(0xBFE59A), fabric: Color.Hex(0xFF7F6B), accent: Color.Hex(0x6FA8F5)),
            Simple(wall: Color.Hex(0xC4B0F2), fabric: Color.Hex(0xFFC53D), accent: Color.Hex(0xFF6F61)),
            Simple(wall: Color.Hex(0x8FDCD0), fabric: Color.Hex(0xFF8FAB), accent: Color.Hex(0x9D7BEA)),
        ],
        [Study, Cottage, Honeymoon, Stargazer, Jazz, Royal]);

    /// <summary>
    /// Works out a level 1 design from three colours: the wallpaper stripes are the wall colour and
    /// a version 0.2 lighter, and the duvet dots use the fabric and a version 0.3 lighter. The
    /// floor is fixed, and the wood follows the hotel's theme. Unlike its namesake in BeachRooms it
    /// sets no seat, which leaves the default in place.
    /// </summary>
    private static RoomDesign Simple(Color wall, Color fabric, Color accent) =>
        new(1, new(HotelTheme.MapleInn.Wood, fabric, accent, Palette.Steel))
        {
            Wallpaper = Motif.Stripes.In(wall, wall.Lighter(0.2f)),
            Floor = Motif.Boards.In(0xF3CB94, 0xD9A566),
            Duvet = Motif.Dots.In(fabric, fabric.Lighter(0.3f)),
            Bed = Bedsteads.Plain,
            Showpiece = Cabinets.Wardrobe,
            Ornament = Houseplants.Bush,
        };
}
