using Bellhop.Engine.Graphics;

namespace Bellhop.Content.Kit;

/// <summary>The materials that all the guest rooms of one hotel share.</summary>
public sealed class RoomFinishes(HotelTheme theme)
{
    private readonly Dictionary<Pattern, Material> patterns = [];

    /// <summary>What lies over the duvet; sold in the shop with the bed.</summary>
    public Material Bedspread { get; } = Finishes.Tiled(Texture.Solid(Palette.Cream), 0.9f);

    /// <summary>The bed's cushions; sold in the shop with the bed.</summary>
    public Material Cushions { get; } = Finishes.Tiled(Texture.Solid(Palette.Cream), 0.5f);

    /// <summary>The painting above the bed; sold in the shop.</summary>
    public Material Picture { get; } = new() { Texture = Painting(theme.Pick("meadow", "sailboat", "summit")), Glow = 0.5f };

    /// <summary>Sold in the shop.</summary>
    public Material Curtains { get; } = Finishes.Tiled(Texture.Stripes(Palette.White, Color.Hex(0xFFE3B0), 0.3f), 0.5f);

    /// <summary>The television's case and speakers; sold in the shop.</summary>
    public Material TvCase { get; } = Finishes.Tiled(Texture.Solid(Color.Hex(0x453B78)), 0.5f);

    public Material TvScreen { get; } = new() { Texture = Texture.FromSprite("rooms/tv-news", 256, 144), Glow = 1 };

    private Material Fire { get; } = new() { Glow = 1, Motion = SurfaceMotion.Flame };

    private Material Water { get; } = new() { Motion = SurfaceMotion.Water };

    public Material Plain { get; } = new();

    /// <summary>The first slots of any furniture: plain paint, flames and open water.</summary>
    public Material[] Furniture => [Plain, Fire, Water];

    /// <summary>The one material of a pattern, so that rooms of the same design are drawn together.</summary>
    public Material this[Pattern pattern] =>
        patterns.GetValueOrDefault(pattern) ?? (patterns[pattern] = Finishes.Tiled(pattern.Texture, pattern.Motif.Repeat));

    public static Texture Painting(string subject) => Texture.FromSprite($"rooms/painting-{subject}", 256, 128);
}
