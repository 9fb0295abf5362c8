using Bellhop.Content.Kit;
using Bellhop.Content.Props.Furnishings;

namespace Bellhop.Content.Hotels.Apartments;

/// <summary>The guest rooms of Maple Inn.</summary>
public static class InnRooms
{
    private static readonly Pattern Pine = Motif.Boards.In(0xF3CB94, 0xD9A566);

    public static RoomDesigns Designs { get; } = new(
        [Simple(0xFFC2A3, 0x6FA8F5, 0xFFC53D), Simple(0xBFE59A, 0xFF7F6B, 0x6FA8F5), Simple(0xC4B0F2, 0xFFC53D, 0xFF6F61), Simple(0x8FDCD0, 0xFF8FAB, 0x9D7BEA)],
        [.. Enumerable.Range(0, 6).Select(i => Simple(0xC4B0F2, 0x30A0F0 + (uint)i * 0x280000, 0xFF6F61) with { Level = 2 + i / 3 })]);

    private static RoomDesign Simple(uint wall, uint fabric, uint accent) => new(1, new(0xC98A4B, fabric, accent, 0xA9B4D6))
    {
        Wallpaper = Motif.Stripes.In(Color.Hex(wall), Color.Hex(wall).Lighter(0.22f)),
        Floor = Pine,
        Duvet = Motif.Dots.In(Color.Hex(fabric), Color.Hex(fabric).Lighter(0.3f)),
        Bed = Bedsteads.Plain,
        Showpiece = Cabinets.Wardrobe,
        Ornament = Houseplants.Bush,
    };
}
