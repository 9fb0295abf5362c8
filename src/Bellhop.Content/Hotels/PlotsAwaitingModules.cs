/*
 * Lays a plain floor for each of four facilities and creates the items sold there, without
 * furniture. FacilityPlan reads a module's Size to place it and calls its Build, which hands the
 * size and the item ids to EmptyPlot.Build.
 */
using Bellhop.Content.Kit;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Designs;

namespace Bellhop.Content.Hotels;

// Empty plots that hold the places of facilities whose own modules are not written yet. Each goes when its module comes.
internal static class EmptyPlot
{
    public static Component Build(SceneObject root, HotelSite site, Vector2 size, params string[] ids)
    {
        // Starts at 0, 0 because positions are relative to the root; FacilityPlan holds the place
        // in the hotel.
        var area = new Area(0, 0, size.X, size.Y);
        root.AddBuildingPlot(area);
        foreach (var id in ids)
        {
            var item = root.AddChild(id);
            // Need.Owned looks its target up by id, so these ids must match the ones that the
            // hotels' gates name, such as "waiter".
            item.Add(new BaseObject { Id = id });
            item.Add(new RoomUpgrader());
        }

        return root.AddFloor(area, site.Finishes.HallFloor);
    }
}

internal static class RestaurantModule
{
    public static readonly Vector2 Size = new(15, 13);

    public static Component Build(SceneObject root, HotelSite site) => EmptyPlot.Build(root, site, Size, "restaurant", "waiter");
}

internal static class BarModule
{
    public static readonly Vector2 Size = new(10, 10);

    public static Component Build(SceneObject root, HotelSite site) => EmptyPlot.Build(root, site, Size, "bar", "barman");
}

internal static class PoolModule
{
    public static readonly Vector2 Size = new(20, 14);

    public static Component Build(SceneObject root, HotelSite site) => EmptyPlot.Build(root, site, Size, "swimmingpool", "poolcleaner", "sunbed4", "sunbed5", "sunbed6", "sunbed7");
}

internal static class FireZoneModule
{
    /// <summary>
    /// As wide as the court of PinePeak, from x 4 to 20.
    /// </summary>
    public static readonly Vector2 Size = new(16, 14);

    public static Component Build(SceneObject root, HotelSite site) => EmptyPlot.Build(root, site, Size, "firezone", "lumberjack", "fireplace4", "fireplace5", "fireplace6", "fireplace7");
}
