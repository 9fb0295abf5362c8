/*
 * Each method returns its result through a with expression and leaves the colour it is called on
 * unchanged, so callers must use the return value.
 */
namespace Bellhop.Game.Core.Extensions;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class ColorExtension
{
    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };
}
