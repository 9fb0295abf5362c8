/*
 * Turns a `RestingAreaPlan` into a working area: floor, purchase, shelf, cash desk, queue, places
 * to rest and a cleaner's station. `Build` first sets up the purchase, which yields an upgrader, a
 * plot for what shows beforehand and a `built` object for what comes with it. Scenery goes below
 * `built`, while the controller and the objects that carry places and cleaner go below `root`, so
 * that they exist from the start. The helpers each make one component, and `Build` joins them in
 * the `RestingRoomController` it returns.
 */
using Bellhop.Content.Characters;
using Bellhop.Content.Effects;
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Content.Props.Construction;
using Bellhop.Engine.Graphics;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.PoolCleaners;

namespace Bellhop.Content.Hotels.RestingAreas;

/// <summary>
/// Wires a pool or a fire zone. Both are entered in the south-west, where guests queue, pass the shelf and the cash desk, and
/// turn north to their places.
/// </summary>
internal static class RestingArea
{
    private const float CashDeskX = 4.7f;
    private const float GearOffset = 1.15f;
    private const float SideTableRadius = 0.3f;

    /// <summary>
    /// The vacant spot's mesh is white, so this tint alone sets its look.
    /// </summary>
    private static readonly Color Vacant = Palette.White with { A = 0.45f };

    private static readonly MeshFamily<Area> VacantSpots = new((b, area) => b
        .Polygon(area.Center with { Y = 0.05f }, Outline.RoundedRectangle(area.Width, area.Depth, 0.3f), Color.White));

    public static RestingRoomController Build(SceneObject root, HotelTheme theme, RestingAreaPlan plan, Material ground)
    {
        var whole = new Area(0, 0, plan.Size.X, plan.Size.Y);
        root.AddFloor(whole, ground);
        var (upgrader, plot, built) = root.AddPurchasable(plan.Sale, 9, 1.5f);
        plot.AddGroundworks(whole, theme, plan.Picture);
        plan.Dress(built);
        built.Place(plan.CashDesk, CashDeskX, 5.05f);

        // Up against the cash desk, which leaves room to walk behind it along the west side: a narrower gap there would make a
        // dead end of the floor to its north.
        var shelfX = CashDeskX - (plan.CashDesk.Footprint.X + plan.Shelf.Furniture.Footprint.X) / 2;
        // Made ahead of the controller, which needs it twice: as its shelf and as the owner of the
        // bubble that warns when it is empty.
        var shelf = AddShelf(built.AddPoint("Shelf", shelfX, 4.8f), plan.Shelf);

        return root.Add(new RestingRoomController
        {
            Id = plan.Id,
            Upgrader = upgrader,
            MoneySourcePlacement = plan.Takings,
            MoneyStack = root.AddMoneyStack(CashDeskX, 3.95f),
            PayPoint = root.AddPoint("PayPoint", 6.2f, 2.7f),
            QueuePoints =
            [
                root.AddPoint("Queue", 2, 1.8f),
                root.AddPoint("Queue", 3.1f, 1, Facing.West),
                root.AddPoint("Queue", 4.4f, 1, Facing.West),
            ],
            TowelsShelf = shelf,
            TargetItemType = plan.Shelf.Pack,
            ShelfEmptyRoot = shelf.Owner.AddBubble(plan.Shelf.Icon, new(0, 2.3f, 0), isAlert: true),
            Holder = CharacterCatalog.GuestHand(plan.Shelf.Portion),
            SunBeds = [.. plan.Places.Spots.Select((spot, index) => AddPlace(root, built, plan.Places, spot, index + 1))],
            PoolCleaner = AddCleanerStation(root, built, plan.Cleaner),
        });
    }

    /// <summary>
    /// Packs come from the player or a supplier, and only customers take from the shelf. The places
    /// keep the order of the plan's slots, which is the order of filling.
    /// </summary>
    private static PoolShelf AddShelf(SceneObject shelf, RestingAreaPlan.ShelfPlan plan)
    {
        const float front = -1.4f;
        // Shared by the hand-over point and the floor mark, so the mark shows just where the
        // hand-over works.
        var reach = new Vector2(2.2f, 1.3f);
        shelf.Place(plan.Furniture, 0, 0);
        return shelf.Add(new PoolShelf
        {
            HolderType = ItemsHolderType.Shelf,
            ItemType = plan.Pack,
            CanAddFromTypes = [ItemsHolderType.Player, ItemsHolderType.Supplier],
            CanGiveToTypes = [ItemsHolderType.Customer],
            ItemsRoot = shelf.AddChild("Items", Landing(plan.Slots)),
            Places = [.. plan.Slots.Select(slot => shelf.AddChild("Place", slot, plan.ItemYaw))],
            InteractionHandler = shelf.AddHandOverPoint(0, front, reach),
            InteractionIndicator = shelf.AddFloorMark(new(0, 0, front), reach, plan.Icon),
            UseYCurve = true,
        });
    }

    // A pack comes down on the middle of the lowest layer, where its items are then laid out, not into the counter below.
    private static Vector3 Landing(IReadOnlyList<Vector3> slots) =>
        new(slots.Average(slot => slot.X), slots.Min(slot => slot.Y), slots.Average(slot => slot.Z));

    // A place's upgrader must be active from the start, so only what can be seen of it goes below the area's purchase.
    private static RestPlaceBase AddPlace(
        SceneObject root, SceneObject area, RestingAreaPlan.PlacesPlan plan, RestingAreaPlan.Spot spot, int number)
    {
        // The number starts at 1, as in "sunbed1", and follows the order of the plan's spots.
        // Reordering those therefore gives the places other ids.
        var id = FormattableString.Invariant($"{plan.IdPrefix}{number}");
        var self = root.AddChild(id, spot.UsePoint, spot.Yaw);
        // `plot` and `built` belong to `area`, not to `self`. What goes into them is therefore
        // placed by the spot's use point and yaw again, although `self` already stands there.
        var (upgrader, plot, built) = self.AddPurchasable(plan.Sale, spot.PayZone.X, spot.PayZone.Y, within: area);
        var vacant = plot.AddScenery("Vacant", VacantSpots[plan.Footprint], spot.UsePoint, spot.Yaw);
        (vacant.Tint, vacant.CastsShadow) = (Vacant, false);

        // Footprint, side table and the other meshes are all in the space of this mesh. They are
        // added to its owner, so they move and turn with it.
        var furniture = built.AddScenery(id, spot.Looks.Furniture, spot.UsePoint, spot.Yaw).Owner;
        furniture.Block(plan.Footprint);
        // The table stands outside the blocked footprint and needs an obstacle of its own.
        furniture.AddPoint("SideTable", plan.SideTable.X, plan.SideTable.Z).Add(new Obstacle { Radius = SideTableRadius });
        AddReek(furniture.AddMesh(CleaningSpots.Mess, spot.Looks.Mess).Owner, plan.Footprint);
        var (fresh, inUse) =
            (furniture.AddMesh("Fresh", spot.Looks.Fresh).Owner, furniture.AddMesh("InUse", spot.Looks.InUse).Owner);

        // The place needs its zones and the zone needs its place. So the list goes in empty and is
        // filled once the place exists; add to this list and do not assign a new one.
        List<CleaningZone> zones = [];
        var place = self.Add(new RestPlaceBase
        {
            Id = id,
            Upgrader = upgrader,
            PlayerPoint = self.AddPoint("UsePoint", 0, 0, Facing.South),
            CleaningZones = zones,
            ItemsInfo =
            [
                new(Apartment.ApartmentState.Free, [new(fresh, true), new(inUse, false)]),
                new(Apartment.ApartmentState.Busy, [new(fresh, false), new(inUse, true)]),
                new(Apartment.ApartmentState.Dirty, [new(fresh, false), new(inUse, false)]),
            ],
        });
        // The zone is made last because it takes the finished place. The stand is at z -0.3, in
        // front of the use point, and the dirt is over the middle of the furniture.
        zones.Add(furniture.AddCleaningZone(place, stand: new(0, 0, -0.3f), dirt: plan.Footprint.Center with { Y = 0.6f }));
        return place;
    }

    /// <summary>
    /// Hangs below the mess, so it belongs to that object and not to the furniture. The puffs rise
    /// from an area fitted to the footprint: 1.612 by 1.4 for a sunbed of 1.24 by 2.8.
    /// </summary>
    private static void AddReek(SceneObject mess, Area furniture) =>
        mess.AddChild("Reek", furniture.Center with { Y = 0.6f }).Add(new ParticleEmitter
        {
            Mesh = ParticleMeshes.Puff,
            Loops = true,
            Fades = true,
            Count = 6,
            Lifetime = 1.6f,
            Speed = (0.4f, 0.7f),
            Spread = (0, 15),
            Size = (0.3f, 0.45f),
            Area = new(1.3f * furniture.Width, 0, furniture.Depth / 2),
            Colors = [Color.Hex(0x9DB43C)],
        });

    /// <summary>
    /// The station goes below `root`, but the gear and the pay zone go below `area`, so they come
    /// with the area's purchase. The gear is also listed in `ItemsToEnable`, which ties it to the
    /// hire.
    /// </summary>
    private static PoolCleanerBase AddCleanerStation(SceneObject root, SceneObject area, RestingAreaPlan.CleanerPlan plan)
    {
        var station = root.AddPoint(plan.Id, plan.WaitPoint.X, plan.WaitPoint.Y);
        // For the pool the gear stands at 2.9 - 1.15 = 1.75. With its radius of 0.55 it ends at
        // 1.2, which leaves that much room to the west.
        var gear = area.Place(new Prop(plan.Gear) { Radius = 0.55f }, plan.WaitPoint.X - GearOffset, plan.WaitPoint.Y);
        return station.Add(new PoolCleanerBase
        {
            Id = plan.Id,
            CleanerWaitPoint = station.AddPoint("WaitPoint", 0, 0, Facing.South),
            Upgrader = station.AddUpgrader(plan.Hire, area.AddPayZone(plan.PayZone.X, plan.PayZone.Y), new PoolCleanerUpgrader
            {
                CleanerAsset = plan.TemplateKey,
                ItemsToEnable = [gear.Owner],
            }),
        });
    }
}
