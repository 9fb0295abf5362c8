/*
 * Lays out the restaurant on its plot and returns the Restaurant component with everything wired
 * in. Build picks a style by the site's hotel, adds the floor and the purchase, and then furnishes
 * the object it gets back as built, with helpers for the dish shelves, the bin and the waiter's
 * station. The floor, the queue and the station hang on root instead. Positions count from the
 * plot's south-west corner, with z growing to the north.
 */
using Bellhop.Content.Characters.Motions;
using Bellhop.Content.Characters.People;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Content.Props.Goods;
using Bellhop.Content.Props.Resort;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Restaurants;
using Bellhop.Game.Operations.Facilities.Storage;
using Bellhop.Game.Operations.Staff.Waiters;

namespace Bellhop.Content.Hotels.Restaurants;

/// <summary>The restaurant: a kitchen along the north, and five tables whose guests face the camera.</summary>
public static class RestaurantModule
{
    public static readonly Vector2 Size = new(15, 13);

    private const float CounterZ = 10.65f;
    /// <summary>
    /// Leads from the counter's middle to the spot where it is used, at z 10.65 - 1.15 = 9.5. A
    /// reach 1.2 deep then ends at 10.1, just short of the blocked area that begins at 10.15.
    /// </summary>
    private const float Front = -1.15f;

    private static readonly Figure Cook = new(Uniforms.Cook);
    private static readonly Vector2 ShelfReach = new(1.9f, 1.2f);

    /// <summary>Those nearest to the kitchen come first. The rows are staggered, so that no order covers another table.</summary>
    private static readonly Vector2[] Tables = [new(7.6f, 6.7f), new(3, 6.7f), new(12.2f, 6.7f), new(5.9f, 3), new(10.5f, 3)];

    public static Restaurant Build(SceneObject root, HotelSite site)
    {
        // Any hotel other than Hotel_3 gets the beach grill, and so would a newly added one.
        var style = site.Theme.Id == HotelId.Hotel_3 ? LodgeDiningRoom.Style : BeachGrill.Style;
        var whole = new Area(0, 0, Size.X, Size.Y);
        root.AddFloor(whole, Finishes.Tiled(style.Floor, 3));
        var (upgrader, plot, built) = root.AddPurchasable(Sales.Restaurant, 8.2f, 1.25f);
        plot.AddGroundworks(whole, site.Theme, "zones/restaurant");

        style.Dress(built);
        built.AddCovering(Area.Between(0, CounterZ, Size.X, Size.Y), Finishes.Tiled(style.KitchenFloor, 1.2f));
        built.AddScenery("Counter", style.Counter, new(6.75f, 0, CounterZ));
        // Closes the counter and the whole kitchen behind it, so shelves and bin have to be
        // reached from the south.
        built.Block(Area.Between(0, CounterZ - 0.5f, Size.X, Size.Y));
        built.AddPoint("Cook", 7.2f, CounterZ + 0.8f, Facing.South).AddPerson(Cook, CookMotions.Controller);
        // The two planters cover 4.4 to 6.4 and 9.9 to 11.9, which leaves a way in 3.5 wide
        // between them.
        built.Place(new Prop(style.Planter) { Footprint = new(2, 0.6f) }, 5.4f, 0.35f);
        built.Place(new Prop(style.Planter) { Footprint = new(2, 0.6f) }, 10.9f, 0.35f);
        built.Place(KitchenProps.MenuBoard(site.Theme), 0.7f, 0.7f, -15);

        // Ids follow the order of Tables, table_1 to table_5, so reordering that array gives the
        // places other ids. The queue runs south from z 3.4 to 1, and its three points have to
        // agree with MaxQueue. A new dish needs a shelf as well as an entry among the possible
        // orders.
        return root.Add(new Restaurant
        {
            Id = "restaurant",
            Upgrader = upgrader,
            Tables = [.. Tables.Select((at, index) => DiningTable.Build(built.AddPoint("Table", at.X, at.Y), style, index + 1))],
            QueuePoints = [.. Enumerable.Range(0, 3).Select(slot => root.AddPoint("Queue", 2.6f, 3.4f - 1.2f * slot))],
            MaxQueue = 3,
            DishShelves =
            [
                AddDishShelf(built, 4.5f, TransferableItemType.DishSteak, GoodsMeshes.Steak, "items/dish-steak"),
                AddDishShelf(built, 9, TransferableItemType.DishSalad, GoodsMeshes.Salad, "items/dish-salad"),
            ],
            PossibleOrderPositions = [TransferableItemType.DishSteak, TransferableItemType.DishSalad],
            MaxAmountOfOneItem = 2,
            Bin = AddBin(built.AddPoint("Bin", 13.9f, CounterZ), site.Theme),
            WaiterBase = AddWaiterStation(root.AddPoint("waiter", 11.4f, CounterZ + Front), built),
        });
    }

    /// <summary>
    /// The floor mark and the shelf get the same Front and ShelfReach, so that the picture shows
    /// where the shelf can be used.
    /// </summary>
    private static StorageShelf AddDishShelf(SceneObject built, float x, TransferableItemType dish, Mesh look, string icon)
    {
        var shelf = built.AddPoint(dish.ToString(), x, CounterZ);
        var top = Directions.Up * KitchenProps.CounterHeight;
        shelf.AddScenery("Display", KitchenProps.Display[look], top);
        shelf.AddFloorMark(new(0, 0, Front), ShelfReach, icon);
        return shelf.AddEndlessShelf(dish, ItemsHolderType.Waiter, top + Directions.Up * 0.05f, Front, ShelfReach);
    }

    private static TrashBin AddBin(SceneObject bin, HotelTheme theme)
    {
        var reach = new Vector2(1.3f, 1.2f);
        bin.AddScenery("Bin", KitchenProps.Bin[theme]);
        bin.AddFloorMark(new(0, 0, Front), reach, "signs/bin");
        return bin.AddTrashBin(Front, reach);
    }

    /// <summary>
    /// The waiter waits at the station itself, in front of the counter, while the pay zone is
    /// placed in the coordinates of built.
    /// </summary>
    private static WaiterBase AddWaiterStation(SceneObject station, SceneObject built) => station.Add(new WaiterBase
    {
        Id = "waiter",
        WaitPoint = station.AddPoint("WaitPoint", 0, 0, Facing.South),
        Upgrader = station.AddUpgrader(Sales.Waiter, built.AddPayZone(13.6f, 2.9f), new WaiterUpgrader()),
    });
}
