/*
 * Places the lobby's two showpieces and models a version of each for every level of the hotel's
 * theme. AddLevelProp puts a fixed point and obstacle on the floor, then gives a PropsSkinSwitcher
 * one template per level. Each template looks its mesh up by theme and level in one of two mesh
 * families. The families' builders turn the level into a grade from 0 to 3, which decides the
 * shape, tiers, metal or size.
 */
using Bellhop.Content.Kit;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Customization;

namespace Bellhop.Content.Hotels.Customization;

/// <summary>Models and places the props that follow the hotel's level.</summary>
public static class LevelProps
{
    private const int StarsPerRow = 4;

    /// <summary>
    /// Grade 0 gives the urn, and grades 1 to 3 are passed on as the fountain's number of tiers.
    /// Levels of one grade share a shape, though each has its own key.
    /// </summary>
    private static readonly MeshFamily<(HotelTheme Theme, int Level)> Centrepieces = new((b, key) =>
    {
        // The integer division rounds down. With 10 levels, levels 1 to 3 are grade 0, 4 and 5
        // grade 1, 6 to 8 grade 2, and 9 and 10 grade 3.
        var grade = GradeOf(key.Theme, key.Level);
        if (grade == 0)
            Urn(b, key.Theme);
        else
            Fountain(b, key.Theme, tiers: grade);
    });

    private static readonly MeshFamily<(HotelTheme Theme, int Level)> Trophies = new((b, key) => Trophy(b, key.Theme, key.Level));

    /// <summary>Adds a prop's place. It blocks the same floor at every level.</summary>
    public static PropsSkinSwitcher AddLevelProp(this SceneObject parent, HotelSite site, LevelProp prop, float x, float z)
    {
        // A value other than Centrepiece falls through to the trophies. The radius goes to an
        // obstacle on the place itself, not on a model, so a change of level leaves it alone.
        var (meshes, radius) = prop == LevelProp.Centrepiece ? (Centrepieces, 0.7f) : (Trophies, 0.5f);
        var place = parent.AddPoint(prop.ToString(), x, z);
        place.Add(new Obstacle { Radius = radius });
        return place.Add(new PropsSkinSwitcher
        {
            Items =
            [
                .. Enumerable.Range(1, HallLooks.LevelsOf(site.Theme)).Select(level => new PropsSkinSwitcher.ItemByLevel(
                    level,
                    new Template(place.Name, root => root.AddScenery(
                        "Model", meshes[(site.Theme, level)], materials: site.RoomFinishes.Furniture)))),
            ],
        });
    }

    /// <summary>Which quarter of its levels a hotel is in, from 0 to 3.</summary>
    private static int GradeOf(HotelTheme theme, int shownLevel) => (shownLevel - 1) * 4 / HallLooks.LevelsOf(theme);

    /// <summary>
    /// The dome starts at 0.92, just under the bowl's lip at 0.14 + 0.8 = 0.94, so no gap shows
    /// between leaves and urn.
    /// </summary>
    private static void Urn(MeshBuilder b, HotelTheme theme) => b
        .Cylinder(default, 0.7f, 0.14f, Palette.White, sides: 8)
        .Lathe(
            new(0, 0.14f, 0), [new(0.36f, 0), new(0.16f, 0.2f), new(0.5f, 0.55f), new(0.56f, 0.8f)], Paint.Shaded(theme.Primary))
        .Dome(new(0, 0.92f, 0), new(1.24f, 0.52f, 1.24f), Paint.Shaded(theme.Foliage))
        .Around(7, (m, i) => m.Ball(new(0, 1.24f, 0.46f), 0.15f, Details.Brights[i % 2], 5))
        .Around(3, (m, _) => m.Ball(new(0, 1.45f, 0.17f), 0.15f, Palette.White, 5));

    /// <summary>
    /// Draws tiers + 1 basins, since tier 0 is the pool at the foot. The column ends at 0.45 + 0.5
    /// * tiers, just above the top basin's rim.
    /// </summary>
    private static void Fountain(MeshBuilder b, HotelTheme theme, int tiers)
    {
        var rim = tiers == 3 ? Palette.Gold : Palette.White;
        b.Cone(default, 0.72f, 0.3f, Paint.Shaded(theme.Primary), topRadius: 0.8f, sides: 12)
            .Cylinder(default, 0.11f, 0.45f + 0.5f * tiers, Palette.White, sides: 6);

        for (var tier = 0; tier <= tiers; tier++)
        {
            // Each basin has 0.58 of the radius of the one below and sits 0.5 higher: about 0.85,
            // 0.49, 0.29 and 0.17 at heights 0.42, 0.92, 1.42 and 1.92.
            var (radius, height) = (0.85f * MathF.Pow(0.58f, tier), 0.42f + 0.5f * tier);
            b.Lathe(
                new(0, height, 0), [new(radius * 0.6f, -0.2f), new(radius, -0.06f), new(radius, 0), new(radius * 0.84f, 0)],
                rim, sides: 12)
                .Push().Slot(Details.WaterSlot).Disc(new(0, height + 0.01f, 0), radius * 0.82f, Palette.Water, sides: 12);
            // The pool at the foot has nothing below it to pour into.
            if (tier > 0)
            {
                // The jet starts inside the rim, clears it by 0.06 and drops 0.5, the step between
                // tiers, so it ends level with the basin below. Change that step here and in the
                // height together.
                Vector3[] jet =
                    [new(0, height, radius * 0.8f), new(0, height - 0.04f, radius + 0.06f), new(0, height - 0.5f, radius * 1.1f)];
                b.Around(5, (m, _) => m.Tube(jet, 0.035f, Palette.Water.Lighter(0.5f), sides: 3));
            }

            // Ends the water slot that the disc and the jets share, so that the next basin's stone
            // is not drawn in it.
            b.Pop();
        }

        var top = new Vector3(0, 0.55f + 0.5f * tiers, 0);
        if (tiers == 3)
            b.Glowing(0.5f).Cutout(top + new Vector3(0, 0.2f, 0), Outline.Star(0.34f, 0.17f), 0.1f, Palette.Gold);
        else
            b.Ball(top, 0.16f, Palette.Gold, 6);
    }

    private static void Trophy(MeshBuilder b, HotelTheme theme, int level)
    {
        var grade = GradeOf(theme, level);
        // Grades 2 and 3 are both gold; the cup's scale, 0.85 + 0.1 * grade, still tells them
        // apart.
        var metal = grade switch { 0 => Palette.Terracotta, 1 => Palette.Lavender, _ => Palette.Gold };
        // Rounds up, so 4 stars take one row and 5 take two. The board behind grows by 0.3 for
        // each row, the same step as the stars' rows.
        var rows = (level + StarsPerRow - 1) / StarsPerRow;
        // The cup is scaled about the plinth's top, at 0.6 + 0.06 = 0.66, so it stays seated at
        // any grade. The glow is set after the pop, for the stars below and not for the cup.
        b.Box(default, new(0.9f, 0.6f, 0.7f), Paint.Shaded(theme.Wood))
            .Box(new(0, 0.6f, 0), new(1, 0.06f, 0.8f), theme.Trim)
            .Panel(new(0, 0.32f, -0.36f), new(0.5f, 0.22f), Palette.Gold)
            .Cutout(new(0, 0, 0.38f), Details.Arch(1.3f, 1.6f + 0.3f * rows, 0.22f), 0.08f, theme.Primary)
            .Push(new(0, 0.66f, -0.05f), default, 0.85f + 0.1f * grade)
            .Lathe(
                default, [new(0.2f, 0), new(0.05f, 0.1f), new(0.06f, 0.24f), new(0.24f, 0.4f), new(0.28f, 0.7f), new(0, 0.5f)],
                Paint.Shaded(metal))
            .MirrorX(m => m.Torus(new(0.3f, 0.5f, 0), 0.12f, 0.035f, metal, Details.ToSouth, segments: 6, sides: 3))
            .Pop()
            .Glowing(0.8f);

        for (var star = 0; star < level; star++)
        {
            var (row, column) = Math.DivRem(star, StarsPerRow);
            // Centres a row that is not full. At level 6 the second row holds 2 stars, at x -0.15
            // and 0.15.
            var inRow = Math.Min(StarsPerRow, level - row * StarsPerRow);
            b.Star(new(0.3f * (column - (inRow - 1) / 2f), 1.7f + 0.3f * row, 0.33f), 0.16f, Palette.Gold);
        }
    }
}
