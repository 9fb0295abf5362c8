using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>
/// The materials that one hotel's scene shares, so that painting one repaints it everywhere. The shop and the hotel's
/// level paint different ones: a bought look is never painted over.
/// </summary>
public sealed class Finishes(HotelTheme theme)
{
    private static readonly Texture Chequered = Texture.Checker(Palette.Cream, Color.Hex(0xFADFB5));
    private static readonly Texture SeaGlass = Texture.Tiles(Color.Hex(0xFFFBEF), Color.Hex(0xD6F3EA), Color.Hex(0xB9E2D8));
    private static readonly Texture Lozenges = Motif.Harlequin.Finer(2).In(0xF8EBCE, 0xD2DDB4).Texture;
    private static readonly Color Homespun = Color.Hex(0x5A86BE);

    /// <summary>The lobby's floor; sold in the shop.</summary>
    public Material LobbyFloor { get; } = Tiled(theme.Pick(Chequered, SeaGlass, Lozenges), 3.2f);

    /// <summary>The lobby's walls; sold in the shop.</summary>
    public Material Wallpaper { get; } = Tiled(Texture.Stripes(theme.Wall, theme.Wall.Lighter(0.35f)), 0.8f);

    /// <summary>The lobby's runner and rugs; sold in the shop.</summary>
    public Material Carpet { get; } = Tiled(Texture.Solid(theme.Accent), 1.2f);

    /// <summary>The upholstery of the lobby's seats; sold in the shop.</summary>
    public Material Sofa { get; } = Tiled(Texture.Solid(theme.Pick(Palette.Sky, Palette.Coral, theme.Primary)), 0.6f);

    /// <summary>The floor of the spine and the hallways; changes with the hotel's level.</summary>
    public Material HallFloor { get; } =
        Tiled(Texture.Planks(theme.Wood.Lighter(0.5f), theme.Wood.Lighter(0.35f), theme.Wood), 3);

    /// <summary>The runner along the spine and the hallways; changes with the hotel's level.</summary>
    public Material HallRunner { get; } = Tiled(Texture.Solid(theme.Pick(theme.Accent, theme.Accent, Homespun)), 1.2f);

    /// <summary>The walls of the spine and the hallways; changes with the hotel's level.</summary>
    public Material HallWall { get; } = Tiled(Texture.Solid(theme.Wall), 1);

    /// <summary>A material whose texture repeats every so many units.</summary>
    public static Material Tiled(Texture texture, float repeat) => new() { Texture = texture, Tiling = new(1 / repeat) };
}
