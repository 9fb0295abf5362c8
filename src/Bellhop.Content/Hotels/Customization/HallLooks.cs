/*
 * Turns a hotel's corridor style into one customization set per level. Each set pairs the hall's
 * own runner, floor and wall materials with the textures for that level, starting with the ones
 * they already have.
 */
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
    /// One more than the runners, since the first level keeps the original: seven runners in a
    /// style make eight levels.
    /// </summary>
    public static int LevelsOf(HotelTheme theme) => HallStyle.Of(theme).Runners.Length + 1;

    public static List<CustomizationSet> Build(HotelSite site)
    {
        var (style, hall, levels) = (HallStyle.Of(site.Theme), site.Finishes, LevelsOf(site.Theme));
        // Reads the material's present texture as level 0, so Build has to run before a look is
        // applied to these materials.
        var runners = Succession(hall.HallRunner, style.Runners);
        var floors = Succession(hall.HallFloor, style.Floors);
        var walls = Succession(hall.HallWall, style.Walls);

        return [.. Enumerable.Range(0, levels).Select(level =>
        {
            // Whole-number division spreads the floors evenly. With 4 floors over 8 levels the
            // grades are 0 0 1 1 2 2 3 3. Walls use the same index, so they must be at least as
            // many as the floors.
            var grade = level * floors.Length / levels;
            return new CustomizationSet(
                new Sprite(FormattableString.Invariant($"designs/hall-{(int)site.Theme.Id}-{level}")),
                [
                    Coat(CustomizationItemType.Carpet, hall.HallRunner, runners[level]),
                    Coat(CustomizationItemType.Floor, hall.HallFloor, floors[grade]),
                    Coat(CustomizationItemType.Wallpaper, hall.HallWall, walls[grade]),
                ]);
        })];
    }

    private static Texture?[] Succession(Material first, Pattern[] later) =>
        [first.Texture, .. later.Select(pattern => pattern.Texture)];

    private static ShopItemData Coat(CustomizationItemType kind, Material material, Texture? texture) =>
        new() { Type = kind, Material = material, Texture = texture };
}
