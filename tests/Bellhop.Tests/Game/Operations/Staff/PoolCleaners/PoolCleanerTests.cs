/*
 * Checks that a pool cleaner begins to mop because of where it stands, not because its agent
 * reports an arrival. The test opens the second hotel, soils a sunbed and waits until the worker
 * follows its target, then moves the worker by hand to take it through Cleaning and back to Wait.
 */
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Operations.Facilities.RestingAreas;
using Bellhop.Game.Operations.Staff.PoolCleaners;
using Bellhop.Tests.Game.Operations.Facilities;
using ApartmentState = Bellhop.Game.Hotels.Lodging.Apartment.ApartmentState;

namespace Bellhop.Tests.Game.Operations.Staff.PoolCleaners;

public sealed class PoolCleanerTests
{
    [Fact]
    public void A_pool_cleaner_mops_only_once_it_stands_at_the_dirty_spot()
    {
        using var game = Patrons.Open(HotelId.Hotel_2, "swimmingpool", "poolcleaner");
        var pool = game.Item<RestingRoomController>("swimmingpool");
        game.RunUntil(() => pool.PoolCleaner.Upgrader.Worker is not null);
        var (worker, place) = (pool.PoolCleaner.Upgrader.Worker!, pool.SunBeds[0]);
        place.SetState(ApartmentState.Dirty);
        game.RunUntil(() => worker.CurrentState == PoolCleaner.State.FollowingTarget);

        // An agent with nothing left to walk counts as arrived, wherever it stands.
        worker.Movement.Agent.SetDestination(worker.Position);
        game.Run(1);
        Assert.Equal(PoolCleaner.State.FollowingTarget, worker.CurrentState);

        // Nothing but the worker's position changes here, so standing at the zone's target point
        // must be what starts the cleaning.
        worker.Owner.Position = place.CleaningZones[0].TargetPoint;
        game.RunUntil(() => worker.CurrentState == PoolCleaner.State.Cleaning, seconds: 1);
        game.RunUntil(() => place.IsAvailable);
        game.RunUntil(() => worker.CurrentState == PoolCleaner.State.Wait, seconds: 1);
    }
}
