/*
 * Holds the shared colours as fields that are built once from hex values and then only read.
 * Meshes, textures and hotel themes take them directly or derive shades with calls such as Lighter
 * and Darker, so changing one value here shifts everything mixed from it: Gold alone colours
 * flames, candle tips, coins and the boosted bills.
 */
namespace Bellhop.Content.Kit;

/// <summary>The colours that the whole game is mixed from. There is no grey and no black: ink and lavender stand in.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color Teal = Color.Hex(0x2FB5A8);
    public static readonly Color Coral = Color.Hex(0xFF6F61);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Sky = Color.Hex(0x6FA8F5);
    public static readonly Color Leaf = Color.Hex(0x4DB85B);
    /// <summary>
    /// Kept apart from Leaf, though both are greens, so that banknotes and foliage can be tuned
    /// separately.
    /// </summary>
    public static readonly Color Money = Color.Hex(0x4CCB55);
    public static readonly Color Ink = Color.Hex(0x2B2350);

    /// <summary>
    /// Slightly warm rather than pure: blue stops at 0xF8 while red is full.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Red = Color.Hex(0xE5484D);
    public static readonly Color Orange = Color.Hex(0xFF9A3D);
    public static readonly Color Pink = Color.Hex(0xFF8FAB);
    public static readonly Color Violet = Color.Hex(0x9D7BEA);
    public static readonly Color Lavender = Color.Hex(0xD9D2EC);
    public static readonly Color Steel = Color.Hex(0xA9B4D6);
    public static readonly Color Water = Color.Hex(0x4FD0F0);
    public static readonly Color Sand = Color.Hex(0xF8DFA8);
    public static readonly Color Walnut = Color.Hex(0x8A5530);
    public static readonly Color Terracotta = Color.Hex(0xDB7B52);
}
