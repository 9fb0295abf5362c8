/*
 * Holds the fixed colours for cloth, skin and hair that the character models share. CarModels
 * imports this class and the palette together with static usings and writes the names bare, so a
 * name used there must not exist in both. A change of value recolours whatever uses it, cars
 * included.
 */
namespace Bellhop.Content.Characters;

/// <summary>What people, rides and cars need beyond the <see cref="Kit.Palette"/>: cloth, skin and hair.</summary>
internal static class Dyes
{
    /// <summary>
    /// Cloth colours, which also serve as paint: Denim colours the Estate and, lightened, tints the
    /// cars' glass.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x35407F);
    public static readonly Color Denim = Color.Hex(0x4A6FC0);
    public static readonly Color Ice = Color.Hex(0xCDEBFF);
    public static readonly Color Mint = Color.Hex(0x8CE5C4);
    public static readonly Color Pine = Color.Hex(0x237A5C);
    public static readonly Color Lemon = Color.Hex(0xFFE45E);
    public static readonly Color Scarlet = Color.Hex(0xE8323C);
    public static readonly Color Wine = Color.Hex(0x9E2850);
    public static readonly Color Lilac = Color.Hex(0xBC9CF5);
    public static readonly Color Purple = Color.Hex(0x8151D9);

    /// <summary>
    /// Skin tones, ordered from lightest to darkest.
    /// </summary>
    public static readonly Color FairSkin = Color.Hex(0xFFD3B0);
    public static readonly Color WarmSkin = Color.Hex(0xF6BF92);
    public static readonly Color TanSkin = Color.Hex(0xE0A273);
    public static readonly Color BrownSkin = Color.Hex(0xB97A50);
    public static readonly Color DeepSkin = Color.Hex(0x9A6240);

    /// <summary>
    /// Hair colours. Raven is a very dark violet, not a pure black.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x3A2F55);
    public static readonly Color Chestnut = Color.Hex(0x74432A);
    public static readonly Color Ginger = Color.Hex(0xDD6B2F);
    public static readonly Color Blond = Color.Hex(0xFAD06A);
    public static readonly Color Silver = Color.Hex(0xE9E5F7);
}
