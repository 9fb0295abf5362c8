using Bellhop.Game.Core.Progress;

namespace Bellhop.Content.Kit;

/// <summary>The palette shifted to one hotel's setting. It compares by value, so it can key a family of meshes.</summary>
/// <param name="Id">The hotel, for props that differ in more than colour.</param>
/// <param name="Primary">Desks, counters and awnings.</param>
/// <param name="Accent">Carpets, cushions and signs.</param>
/// <param name="Wood">Furniture.</param>
/// <param name="Wall">Plain walls.</param>
/// <param name="Trim">Skirting, wall tops and frames.</param>
/// <param name="Foliage">Potted plants and hedges.</param>
public sealed record HotelTheme(HotelId Id, Color Primary, Color Accent, Color Wood, Color Wall, Color Trim, Color Foliage)
{
    public static readonly HotelTheme MapleInn = new(
        HotelId.Hotel_1, Palette.Teal, Palette.Red, Palette.Wood,
        Color.Hex(0xFBD9BC), Palette.White, Palette.Leaf);

    public static readonly HotelTheme CoralBay = new(
        HotelId.Hotel_2, Palette.Coral, Color.Hex(0x2CC3DD), Color.Hex(0xE9C083),
        Color.Hex(0xD5F4EE), Palette.White, Color.Hex(0x3CC276));

    public static readonly HotelTheme PinePeak = new(
        HotelId.Hotel_3, Color.Hex(0x2F8F6B), Color.Hex(0xC93F4F), Color.Hex(0xA5663A),
        Color.Hex(0xD39A5F), Palette.Cream, Color.Hex(0x2E8B62));

    /// <summary>One of three values, by hotel.</summary>
    public T Pick<T>(T town, T beach, T mountain) => Id switch
    {
        HotelId.Hotel_1 => town,
        HotelId.Hotel_2 => beach,
        _ => mountain,
    };
}
