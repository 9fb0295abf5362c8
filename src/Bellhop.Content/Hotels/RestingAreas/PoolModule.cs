/*
 * Describes the swimming pool as a `RestingAreaPlan` and hands it to `RestingArea.Build`, which
 * does the wiring shared by resting areas. The plan is one static object, and what differs from
 * site to site comes in through `Build`. During that call the plan's `Dress` runs on the purchased
 * part of the area and adds the basin and the scenery. Positions are in the area's own space, from
 * (0, 0) to `Size`.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using static Bellhop.Game.Monetization.Reporting.Analytics;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>The swimming pool, with a row of sunbeds along its far side.</summary>
public static class PoolModule
{
    public static readonly Vector2 Size = new(20, 14);

    private const float BedsZ = 10.35f;
    private const float BedSpacing = 2.6f;

    /// <summary>The beds' places in the row, from its middle outward.</summary>
    private static readonly int[] BedColumns = [-1, 0, 1, -2, 2, -3, 3];

    /// <summary>
    /// Like `Size` and `BedColumns`, this must stay above `Plan`: static fields are set from top to
    /// bottom, and `Plan` calls `BedIn`, which reads them.
    /// </summary>
    private static readonly Color[] BedColors = [Palette.Coral, Palette.Gold, Palette.Teal];

    private static readonly RestingAreaPlan Plan = new()
    {
        Id = "swimmingpool",
        Size = Size,
        Sale = Sales.Pool,
        Takings = MoneySourceTarget.Pool,
        Picture = "zones/pool",
        Dress = Dress,
        CashDesk = PoolProps.CashDesk,
        Shelf = new(
            PoolProps.TowelStand, TransferableItemType.Towel, TransferableItemType.TowelSingle, "items/towel",
            PoolProps.TowelSlots, ItemYaw: 0),
        Places = new("sunbed", Sales.Sunbed, Sunbeds.Footprint, Sunbeds.TableTop, [.. BedColumns.Select(BedIn)]),
        // The cart, west of the wait point, leaves room to walk along the west side.
        Cleaner = new(
            "poolcleaner", CharacterCatalog.PoolCleanerKey, Sales.PoolCleaner,
            PoolProps.CleaningCart, WaitPoint: new(2.9f, 7.6f), PayZone: new(4.6f, 7.1f)),
    };

    public static RestingRoomController Build(SceneObject root, HotelSite site) => RestingArea.Build(
        root, site.Theme, Plan, Finishes.Tiled(Texture.Tiles(Palette.Cream, Color.Hex(0xFFE6C4), Color.Hex(0xF0CFA4)), 2.4f));

    /// <summary>
    /// Column 0 is in the middle of the area, at x 10, and column -3 at 10 - 3 * 2.6 = 2.2. The pay
    /// zone lies 0.9 to the south of the bed.
    /// </summary>
    private static RestingAreaPlan.Spot BedIn(int column)
    {
        var x = Size.X / 2 + column * BedSpacing;
        // Adding 3 keeps the index from going negative, as `%` keeps the sign in C#; a column
        // below -3 would need more. Columns -3, -2 and -1 give 0, 1 and 2, so neighbours differ in
        // colour.
        return new(new(x, 0, BedsZ), 0, new(x, BedsZ - 0.9f), Sunbeds.Looks(BedColors[(column + 3) % BedColors.Length]));
    }

    private static void Dress(SceneObject built)
    {
        var boards = HotelTheme.CoralBay.Wood;
        built.AddCovering(
            Area.Between(0, 8.6f, Size.X, Size.Y),
            Finishes.Tiled(Texture.Planks(boards, boards.Darker(0.08f), Palette.Wood), 2.4f));
        // Mosaic and basin share this origin, so the band stays centred around the rim when the
        // point is moved.
        var basin = built.AddPoint("Basin", 12.8f, 5.6f);
        basin.AddScenery("Mosaic", PoolProps.Mosaic).CastsShadow = false;
        PoolBasin.Build(basin);
        // Two backdrops of ten units each, centred at 5 and 15, span the full width of 20.
        built.Place(PoolProps.Backdrop, 5, 13.7f);
        built.Place(PoolProps.Backdrop, 15, 13.7f);
        built.AddPalm(0.7f, 12.8f, 20);
        built.AddPalm(19.3f, 12.8f, 200);
        built.Place(PoolProps.LifeguardChair, 19.3f, 7.6f);
        built.Place(PoolProps.Toys, 17.6f, 0.8f);
        built.Place(PoolProps.PaddlingPool, 12.3f, 1.2f);
        built.Place(PoolProps.SpreadTowel(Palette.Coral), 14.7f, 1.3f, 8);
        built.Place(PoolProps.SpreadTowel(Palette.Violet), 16, 1.2f, -6);
        built.Place(TikiProps.Hibiscus, 6.6f, 0.55f);
    }
}
