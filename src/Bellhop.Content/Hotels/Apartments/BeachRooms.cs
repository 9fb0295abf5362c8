/*
 * Defines the room designs of one hotel as data: six authored ones for levels 2 and 3, and four
 * plain ones for level 1 that come from Simple. Designs passes both groups to RoomDesigns, from
 * which ApartmentModule takes those for an apartment and groups them by level. Static initialisers
 * run from top to bottom, so the authored fields must stay above Designs; below it they would
 * still be null when its list is made.
 */
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The guest rooms of Coral Bay.</summary>
public static class BeachRooms
{
    /// <summary>
    /// The number is the level. Judging by the call in Simple, the four colours that follow are
    /// wood, fabric, accent and metal, in that order. The duvet repeats the fabric colour 0x2F5FC4
    /// as a literal of its own, so a new fabric colour has to be entered in both places.
    /// </summary>
    private static readonly RoomDesign Sailor = new(2, new(0xFFFDF8, 0x2F5FC4, 0xF0504F, 0xFFC53D))
    {
        Wallpaper = Motif.Bands.In(0xFFFDF8, 0x5C93EE),
        Floor = Motif.Boards.In(0xE9B877, 0xBE8445),
        Duvet = Motif.Bands.In(0x2F5FC4, 0xFFFDF8),
        Bed = Bedsteads.Helm,
        Showpiece = Seaside.Lighthouse,
        Ornament = Seaside.Lifebuoy,
        Rug = Rugs.Compass,
    };

    /// <summary>
    /// Here the duvet repeats the accent, 0xFF9A3D, and not the fabric colour.
    /// </summary>
    private static readonly RoomDesign Surfer = new(2, new(0xF0C77E, 0x22BFA6, 0xFF9A3D, 0xFFFDF8))
    {
        Wallpaper = Motif.Waves.In(0x3FD0D4, 0xC9F7F0),
        Floor = Motif.Dots.In(0xFFE9B3, 0xF5D28A),
        Duvet = Motif.Chevrons.In(0xFF9A3D, 0xFFE36E),
        Bed = Bedsteads.Surf,
        Showpiece = Seaside.Parasol,
        Ornament = Seaside.BeachBall,
        Rug = Rugs.Striped,
        Seat = Seats.Beanbag,
        Bath = Baths.Barrel,
    };

    private static readonly RoomDesign Flamingo = new(2, new(0xFFFDF8, 0xFF6F9C, 0x4FD9B8, 0xFFC53D))
    {
        Wallpaper = Motif.Flowers.In(0xFF9FB5, 0xFFF0A8),
        Floor = Motif.Harlequin.In(0xE6FFF6, 0xA8EDD8),
        Duvet = Motif.Flowers.In(0x2FC7A8, 0xFFFDF8),
        Bed = Bedsteads.Rainbow,
        Showpiece = Seaside.TallPalm,
        Ornament = Seaside.Flamingo,
        Rug = Rugs.Flower,
        Table = Tables.Draped,
        Garland = Garlands.Bunting,
    };

    /// <summary>
    /// The first of the level 3 designs. Two colours recur as separate literals: the wood 0x8A5530
    /// in the floor and the fabric 0xD63F4A in the duvet.
    /// </summary>
    private static readonly RoomDesign Captain = new(3, new(0x8A5530, 0xD63F4A, 0x2F8FD1, 0xFFC53D))
    {
        Wallpaper = Motif.Waves.In(0x235AA8, 0x3E83D4),
        Floor = Motif.Boards.In(0xCC8F52, 0x8A5530),
        Duvet = Motif.Harlequin.In(0xD63F4A, 0xFFF3DC),
        Bed = Bedsteads.Galleon,
        Showpiece = Seaside.Mast,
        Ornament = Seaside.Treasure,
        Rug = Rugs.Compass,
        Table = Seaside.Cask,
        Garland = Garlands.Bunting,
    };

    private static readonly RoomDesign Tiki = new(3, new(0xB57438, 0x35B065, 0xFF7A3D, 0xFFCF5C))
    {
        Wallpaper = Motif.Bamboo.In(0xB5D65A, 0x5E9E3A),
        Floor = Motif.Parquet.In(0xF5D48F, 0xCE9A4E),
        Duvet = Motif.Flowers.In(0xFF6A3D, 0xFFE36E),
        Bed = Bedsteads.Bamboo,
        Showpiece = Seaside.Totem,
        Ornament = Houseplants.Palm,
        Rug = Rugs.Flower,
        Table = Tables.Stump,
        Garland = Garlands.Thatch,
    };

    /// <summary>
    /// The duvet's violet, 0x9468EE, is a deeper shade than the accent 0x9D7BEA, so the two are
    /// tuned separately.
    /// </summary>
    private static readonly RoomDesign Mermaid = new(3, new(0xF6ECFF, 0xF57FC0, 0x9D7BEA, 0xFFD25E))
    {
        Wallpaper = Motif.Scales.In(0x25BFD0, 0xC9FBF5),
        Floor = Motif.Scales.In(0xFFF6FB, 0xDCC4F7),
        Duvet = Motif.Scales.In(0x9468EE, 0xFFD9F2),
        Bed = Bedsteads.Scallop,
        Showpiece = Cabinets.Aquarium,
        Ornament = Seaside.Oyster,
        Rug = Rugs.Medallion,
        Seat = Seats.Throne,
        Garland = Garlands.Crest,
    };

    /// <summary>
    /// The plain designs differ from one another only in wall, fabric and accent colour; the
    /// furniture is the same for all four.
    /// </summary>
    public static RoomDesigns Designs { get; } = new(
        [
            Simple(wall: Color.Hex(0xFFE79A), fabric: Color.Hex(0x2CC3DD), accent: Color.Hex(0xFF6F61)),
            Simple(wall: Color.Hex(0xA5E3F7), fabric: Color.Hex(0xFF8A6B), accent: Color.Hex(0xFFC53D)),
            Simple(wall: Color.Hex(0xFFC9BC), fabric: Color.Hex(0x3CCB9B), accent: Color.Hex(0x6FA8F5)),
            Simple(wall: Color.Hex(0xB2EFD3), fabric: Color.Hex(0xFFC53D), accent: Color.Hex(0xFF8FAB)),
        ],
        [Sailor, Surfer, Flamingo, Captain, Tiki, Mermaid]);

    /// <summary>
    /// Derives a level 1 design from three colours. The wallpaper boards are the wall colour made
    /// 0.15 lighter and 0.08 darker, and the duvet stripes are the fabric and a version 0.45
    /// lighter. Wood comes from the hotel's theme, so a change there reaches these rooms but not
    /// the authored designs, which spell out their own.
    /// </summary>
    private static RoomDesign Simple(Color wall, Color fabric, Color accent) =>
        new(1, new(HotelTheme.CoralBay.Wood, fabric, accent, Palette.Steel))
        {
            Wallpaper = Motif.Boards.In(wall.Lighter(0.15f), wall.Darker(0.08f)),
            Floor = Motif.Boards.In(0xFFF0D2, 0xEBCB98),
            Duvet = Motif.Stripes.In(fabric, fabric.Lighter(0.45f)),
            Bed = Bedsteads.Slatted,
            Showpiece = Seaside.BeachHut,
            Ornament = Houseplants.Palm,
            Seat = Seats.Deckchair,
        };
}
