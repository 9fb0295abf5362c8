/*
 * Checks the layout of each hotel by measurement: whether points can be reached on the navigation
 * mesh, how long the walks are, and whether zones and holders overlap. One test follows BuildOrder
 * through the stages of a hotel, while the others look at a starting or a finished one. Path
 * queries write into the shared list way, which must be read before the next query. Reachability
 * problems gather in faults, and the test that collects them has to assert at its end that the set
 * is empty.
 */
using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Props.Cash;
using Bellhop.Engine.Navigation;
using Bellhop.Engine.Physics;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Hotels.Designs;
using Bellhop.Game.Hotels.Lodging;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Facilities.Cabins;
using Bellhop.Game.Operations.Facilities.Cleaning;
using Bellhop.Game.Operations.Facilities.QueueRooms;
using Bellhop.Game.Operations.Facilities.Receptions;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Game.Operations.Staff.Waiters;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Tests.Content.Hotels;

public sealed class HotelGeometryTests
{
    /// <summary>How far a point may lie off the walkable area.</summary>
    private const float Slack = 0.2f;

    private static readonly HeadlessOptions Quiet = new() { RemoteConfig = TestGame.WithoutOffers };

    private readonly List<Vector3> way = [];
    /// <summary>
    /// Collecting the faults lets one run report them all. The set sorts them and keeps a message
    /// once, even if the same point fails at many stages.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    [Theory, EveryHotel]
    public void Every_destination_can_be_reached_at_every_stage_and_no_purchase_walls_the_player_in(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel, Quiet);
        var order = new BuildOrder(game);
        var desk = game.Hotel.Reception!.Zone.Position;
        CheckBelow(game.Hotel.Owner);

        // Stages is lazy, so each purchase happens as the loop advances and the body sees the
        // hotel right after it. The filter skips only the checks: a facility's later levels are
        // still bought, but not examined.
        foreach (var stage in order.Stages().Where(stage => stage.Bought is null or RoomUpgrader or { Level: 1 }))
        {
            // Paths would otherwise be judged by the floor as it was before the new furniture.
            game.Hotel.NavMesh.RebuildNow();
            // The player still stands where the item was paid for, so this fails if the purchase
            // closes that spot off.
            CheckReachable(desk, stage.Place, $"the player after {stage}");
            // A purchase is checked around its own owner to save time; a level-up can move things
            // anywhere, so the whole hotel is checked.
            CheckBelow(stage.Bought?.Owner ?? game.Hotel.Owner);
            if (stage.Bought is RoomUpgrader { LinkedObject.Id: "zone_1.room_01" } room)
                CheckEveryDesign(room);
        }

        CheckBelow(game.Hotel.Owner);
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void CheckBelow(SceneObject part)
        {
            // Pay zones come from everything on sale, not just from this part, since a purchase
            // may reveal some elsewhere.
            foreach (var point in Destinations.Below(part).Concat(order.OnSale.Select(item => item.UnlockZoneRoot!)))
                CheckReachable(desk, point.Position, point.Path);
        }

        void CheckEveryDesign(RoomUpgrader room)
        {
            // Counting down ends on design 0, so the remaining stages go on with the first design:
            // three designs are shown as 2, 1, 0.
            for (var design = room.ItemsToUnlockByLevel[room.Level - 1].UpgradeItems.Count - 1; design >= 0; design--)
            {
                room.ShowOption(room.Level, design, isImmediate: true);
                game.Hotel.NavMesh.RebuildNow();
                CheckBelow(room.Owner);
            }
        }
    }

    [Theory, EveryHotel]
    public void The_farthest_room_is_under_twenty_seconds_from_the_desk(HotelId hotel)
    {
        using var game = Finished(hotel);
        var movement = game.Player.Character.Movement;

        var farthest = game.All<Apartment>().Max(room =>
        {
            Assert.True(NavQuery.TryFindPath(game.Hotel.Reception!.Zone.Position, room.BedPosition, way));
            // Pairs each corner of the path with the next and adds up the legs, giving the walked
            // distance, not the straight line.
            return way.Zip(way.Skip(1), Vector3.Distance).Sum();
        });

        // Distance over speed gives seconds: a path of 60 at a speed of 4 takes 15.
        Assert.InRange(farthest / (movement.SpeedFactor / movement.ToMeters), 0, 20);
    }

    [Theory, EveryHotel]
    public void A_worker_who_stops_short_of_a_cleaning_target_is_still_in_its_zone(HotelId hotel)
    {
        using var game = Finished(hotel);
        // The largest stopping distance of all the workers is the worst case for each zone.
        var stoppingDistance = game.All<CleaningWorker>().Max(worker => worker.Owner.Get<NavAgent>().StoppingDistance);

        Assert.All(game.All<CleaningZone>(), zone =>
        {
            var (volume, target) = (zone.TriggerZone.Bounds, zone.TargetPoint);
            // Takes the distance to the nearer face on each axis: 0.5 from one side and 1.5 from
            // the other gives 0.5. Height is ignored below.
            var room = Vector3.Min(target - volume.Min, volume.Max - target);
            Assert.True(Math.Min(room.X, room.Z) > stoppingDistance, zone.Owner.Path);
        });
    }

    [Theory, EveryHotel]
    public void Every_route_into_a_cabin_passes_its_pay_point(HotelId hotel)
    {
        using var game = Finished(hotel);

        foreach (var room in game.All<CabinsRoomController>())
        {
            // Guests may come from any room of the hallway or from the head of the queue.
            var starts = room.Owner.FindInParents<Hallway>()!.Apartments.Select(apartment => apartment.BedEnterPosition)
                .Append(room.QueuePoints[0]);
            foreach (var (start, cabin) in starts.SelectMany(start => room.Cabins.Select(cabin => (start, cabin))))
            {
                NavQuery.TryFindPath(start.Position, cabin.InsidePoint.Position, way);
                // The leg that passes closest to the pay point decides; beyond 0.8 the route
                // counts as missing it.
                if (way.Zip(way.Skip(1), (from, to) => DistanceToLeg(room.PayPoint.Position, from, to)).Min() > 0.8f)
                    faults.Add($"{start.Path} to {cabin.Owner.Path}");
            }
        }

        foreach (var inside in game.All<ToiletCabin>().Select(cabin => cabin.InsidePoint))
            CheckReachable(inside.Position, inside.Position + inside.Forward * 1.9f, $"the seat ahead of {inside.Path}");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.All(game.All<Customer>(), guest => Assert.InRange(guest.Movement.Agent.StoppingDistance, 0.01f, 0.49f));
    }

    [Theory, EveryHotel]
    public void Holders_keep_apart_and_staff_wait_where_they_should(HotelId hotel)
    {
        using var game = Finished(hotel);
        var volumes = game.All<ItemsHolderBase>()
            .Where(holder => holder is not CharacterItemsHolder)
            .Select(holder => holder.InteractionHandler.Owner.Get<Collider>())
            .ToList();
        var waiting = game.All<SupplierBase>().Select(station => station.WaitPoint)
            .Concat(game.All<WaiterBase>().Select(station => station.WaitPoint));
        var pile = game.All<Supplier>()[0].Holder.InteractionHandler.Owner.Get<Collider>().Size;

        // A volume intersects itself, so the expected list holds just that one.
        Assert.All(volumes, volume => Assert.Equal([volume], volumes.Where(other => other.Bounds.Intersects(volume.Bounds))));
        Assert.All(waiting, point =>
            Assert.DoesNotContain(volumes, volume => volume.Bounds.Intersects(Bounds.Around(point.Position, pile))));
        // The wait point is raised by one unit so that it is tested inside the trigger's height
        // and not at its floor.
        Assert.All(game.All<SimpleQueueRoomController>(), room =>
            Assert.True(
                room.InteractiveZone.TriggerZone.Bounds.Contains(room.Parker.WaitPoint.Position + Directions.Up), room.Id));
    }

    [Theory, EveryHotel]
    public void The_players_magnet_reaches_every_column_of_every_stack(HotelId hotel)
    {
        using var game = Finished(hotel);
        var magnet = game.Player.Character.MoneyCollector;
        Assert.True(magnet.UseSpecialAnimation);

        foreach (var stack in game.All<StackOfMoney>())
        {
            for (var column = 0; column < stack.MaxCols * stack.MaxRows; column++)
            {
                // Turns the running number into a grid cell: with four columns, number 6 lies at x
                // 2, z 1.
                var cell = stack.Position + Bills.Cell * new Vector3(column % stack.MaxCols, 1, column / stack.MaxCols);
                NavQuery.TryFindPath(game.Player.Position, cell, way);
                // Moves the magnet's box to where the path ends, as if the player had walked as
                // near to the cell as the floor allows.
                var reach =
                    Bounds.Around(magnet.ColliderBounds.Center - game.Player.Position + way[^1], magnet.ColliderBounds.Size);
                Assert.True(reach.Contains(cell), stack.Owner.Path);
            }
        }
    }

    [Theory, EveryHotel]
    public void No_two_things_ask_the_player_to_stand_in_one_place(HotelId hotel)
    {
        using var game = TestGame.StartIn(hotel, Quiet);
        var offers = game.Hotel.OffersController;
        SceneObject[] places =
        [
            .. game.All<ActivateZone>().Where(zone => zone is UnlockZone or StandZone or ReceptionZone)
                .Select(zone => zone.Owner),
            .. offers.IngameOfferController.MoneyOfferSpawnPoints,
            .. offers.TransportController.TransportSpawnPoints,
            offers.VipController.VipComePoint,
        ];

        // A zone inside a facility shows only after the facility's own is gone.
        Assert.All(places, place => Assert.Empty(places
            .Where(other => other != place && other.Position.FloorDistanceTo(place.Position) < PayZones.Side - 0.01f)
            .Where(other => !IsInside(place, other) && !IsInside(other, place))
            .Select(other => $"{place.Path} and {other.Path}")));

        // True if outer has an unlock zone and inner is one of the unlock zones under the same
        // parent. Such pairs may overlap, so they are tried both ways round.
        static bool IsInside(SceneObject inner, SceneObject outer) =>
            outer.Find<UnlockZone>() is not null && outer.Parent!.AllInChildren<UnlockZone>().Exists(zone => zone.Owner == inner);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Finished(HotelId hotel)
    {
        var game = TestGame.StartIn(hotel, Quiet);
        game.BuildEverything();
        return game;
    }

    private static float DistanceToLeg(Vector3 point, Vector3 from, Vector3 to)
    {
        // Projects the point onto the leg. From (0,0,0) to (4,0,0), the point (1,0,3) gives 4/16 =
        // 0.25, so the nearest spot is (1,0,0) and the distance 3. Clamping keeps the spot between
        // the ends, and a leg of no length uses its start to avoid dividing by zero.
        var share = from == to ? 0 : Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);
        return point.FloorDistanceTo(Vector3.Lerp(from, to, Scalar.Clamp01(share)));
    }

    /// <summary>
    /// Records a fault instead of throwing. A path that is found may still end short of its goal,
    /// so its last corner is compared with the target too.
    /// </summary>
    private void CheckReachable(Vector3 from, Vector3 to, string what)
    {
        if (!NavQuery.TryFindPath(from, to, way))
            faults.Add($"No way leads to {what} at {to}");
        else if (way[^1].FloorDistanceTo(to) > Slack)
            faults.Add($"{what} at {to} lies {way[^1].FloorDistanceTo(to):0.00} off the floor");
    }
}
