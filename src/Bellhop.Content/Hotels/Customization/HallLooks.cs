using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.UI.Shop;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>
/// The look of the corridors at each level of a hotel: a new runner every time, and finer floors and walls now and then.
/// </summary>
public static class HallLooks
{
    /// <summary>
    /// The runners after the plain first one. A hotel with fewer levels skips some, so that each ends on the last.
    /// </summary>
    public static IReadOnlyList<Pattern> Runners { get; } =
    [
        Motif.Dots.In(0x2FA89E, 0x5CC9BE),
        Motif.Chevrons.In(0xF2804F, 0xF99B66),
        Motif.Harlequin.In(0x4F83E3, 0x6799F0),
        Motif.Flowers.In(0x3FA85F, 0x8FD98A),
        Motif.Waves.In(0x22A0CC, 0x4FBFE0),
        Motif.Trellis.In(0xE0608C, 0xF9A3BE),
        Motif.Tartan.In(0x2F8060, 0x5FB584),
        Motif.Scales.In(0x7F5BD6, 0xB098F2),
        Motif.Stars.In(0x3A4AB0, 0xE9CF8A),
        Motif.Flowers.In(0x8A3FB8, 0xF0C46A),
        Motif.Trellis.In(0xC42A48, 0xF5BC4A),
    ];

    public static int LevelsOf(HotelTheme theme) => theme.Pick(8, 11, 12);

    public static List<CustomizationSet> Build(HotelSite site)
    {
        var (theme, hall) = (site.Theme, site.Finishes);
        var (pale, wood) = (theme.Wood.Lighter(0.55f), theme.Wood.Lighter(0.2f));
        Texture?[] floors =
        [
            hall.HallFloor.Texture,
            Motif.Parquet.In(pale, wood).Texture,
            Motif.Checker.In(Palette.Cream, theme.Primary.Lighter(0.72f)).Texture,
            Motif.Harlequin.In(Palette.White, Palette.Gold.Lighter(0.6f)).Texture,
        ];
        Texture?[] walls =
        [
            hall.HallWall.Texture,
            Motif.Stripes.In(theme.Wall, theme.Wall.Lighter(0.45f)).Texture,
            Motif.Harlequin.In(theme.Primary.Lighter(0.35f), theme.Primary.Lighter(0.55f)).Texture,
            Motif.Trellis.In(theme.Primary, Palette.Gold).Texture,
        ];

        var levels = LevelsOf(theme);
        return [.. Enumerable.Range(0, levels).Select(level =>
        {
            var (runner, grade) = (level * Runners.Count / (levels - 1), level * floors.Length / levels);
            var cloth = runner == 0 ? hall.HallRunner.Texture : Runners[runner - 1].Texture;
            return new CustomizationSet(
                new Sprite(FormattableString.Invariant($"designs/hall-{runner}")),
                [
                    Coat(CustomizationItemType.Carpet, hall.HallRunner, cloth),
                    Coat(CustomizationItemType.Floor, hall.HallFloor, floors[grade]),
                    Coat(CustomizationItemType.Wallpaper, hall.HallWall, walls[grade]),
                ]);
        })];
    }

    private static ShopItemData Coat(CustomizationItemType kind, Material material, Texture? texture) =>
        new() { Type = kind, Material = material, Texture = texture };
}
