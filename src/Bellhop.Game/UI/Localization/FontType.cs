/*
 * Serves as the key that LocalizedFontSettings.Pick looks up; a set lacking the requested
 * lettering falls back to White, so it must hold that one.
 */
namespace Bellhop.Game.UI.Localization;

/// <summary>The letterings that a language's font set can hold.</summary>
public enum FontType
{
    None = 0,
    White = 1,
    OutlinePurple = 2,
    OutlineUnderlay = 3,
    OutlineUnderlayDarkGray = 4,
    OutlineUnderlayGray = 5,
    OutlineUnderlayGreen = 6,
    OutlineUnderlayLightGray = 7,
    OutlineUnderlayOrange = 8,
    OutlineUnderlayOrangeLite = 9,
    OutlineUnderlayPurple = 10,
    UnderlayYellow = 11,
    WhiteOutlineOverlay = 12,
    WhiteOutline = 13,
}
