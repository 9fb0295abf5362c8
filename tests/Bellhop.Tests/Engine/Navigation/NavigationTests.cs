/*
 * Checks path finding, nearest points and walking agents on floors that a NavSurface turns into a
 * walkable area. BuildHallwayWithRooms lays out a fixed site and returns its surface unbuilt, so a
 * test can choose between RebuildNow and Rebuild, which spreads the work over several steps.
 * Random clutter covers what the fixed site does not. The expected figures keep a walker 0.35 away
 * from walls and floor edges.
 */
using Bellhop.Engine.Navigation;
using Bellhop.Tests.Engine.Physics;

namespace Bellhop.Tests.Engine.Navigation;

public class NavigationTests
{
    /// <summary>
    /// Where no route exists the length is that of the partial path: from z 2 to 3.9 - 0.35 = 3.55
    /// at the narrow gap, and from x 25 to 30 - 0.35 = 29.65 at the void, hence about 1.6 and 4.7.
    /// </summary>
    [Theory]
    [InlineData("across tiles in a straight line", 1, 1, 29, 3, true, 28.07f)]
    [InlineData("to where it stands", 3, 2, 3, 2, true, 0)]
    [InlineData("into a room through its door", 1, 2, 1, 9, true, 10.6f)]
    [InlineData("from room to room by the hallway", 9, 9, 11, 9, true, 22.5f)]
    [InlineData("round a bed", 11, 8, 17, 8, true, 7.9f)]
    [InlineData("not through a gap narrower than a walker", 25, 2, 25, 8, false, 1.6f)]
    [InlineData("not over a void", 25, 2, 40, 2, false, 4.7f)]
    public void Routes(string route, float x, float z, float toX, float toZ, bool exists, float length)
    {
        using var test = new TestEngine();
        BuildHallwayWithRooms().RebuildNow();
        List<Vector3> path = [];

        Assert.True(exists == NavQuery.TryFindPath(new Vector3(x, 0, z), new Vector3(toX, 0, toZ), path), route);
        // Sums the distances between neighbouring points. The extra 0.01 leaves some room for the
        // route of length 0.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), length * 0.94f, length * 1.08f + 0.01f);
    }

    [Theory]
    [InlineData(3.333f, 2.222f, 3.333f, 2.222f)]
    [InlineData(12, -5, 12, 0.35f)]
    [InlineData(13.1f, 8, 12.65f, 8)]
    [InlineData(-90, -90, 0.35f, 0.35f)]
    public void The_nearest_point_is_exact_to_a_tenth(float x, float z, float nearX, float nearZ)
    {
        using var test = new TestEngine();
        BuildHallwayWithRooms().RebuildNow();
        var point = new Vector3(x, 1, z);

        Assert.True(NavQuery.TryFindNearest(point, 1000, out var nearest));
        Site.AssertNear(nearX, nearZ, nearest, tolerance: 0.1f);
        // With a reach of 0.2 only a point already on the walkable area is found; the closest of
        // the others, inside the bed, is 13.1 - 12.65 = 0.45 away.
        Assert.Equal(x == nearX && z == nearZ, NavQuery.TryFindNearest(point, 0.2f, out _));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Paths_through_clutter_keep_clear_of_everything_and_are_as_short_both_ways(int seed)
    {
        using var test = new TestEngine();
        var clutter = new Clutter(seed);
        Site.At(0, 0).Add(new NavSurface()).RebuildNow();
        List<Vector3> path = [];

        for (var i = 0; i < 100; i++)
        {
            // The result is ignored because two random points need not be connected; the path then
            // ends as near as it can get.
            NavQuery.TryFindPath(clutter.AnyPoint(), clutter.AnyPoint(), path);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                // Samples the segment every 0.1. The limit of 0.27 leaves 0.08 below the walker's
                // 0.35 for inexact paths.
                for (var walked = 0f; walked < Vector3.Distance(from, to); walked += 0.1f)
                    Assert.InRange(clutter.ClearanceAt(from + (to - from).Normalized() * walked), 0.27f, 99);
            }

            var there = path.Zip(path.Skip(1), Vector3.Distance).Sum();
            // Starts from the ends of the path just found, so a way back must exist. Both points
            // are copied as arguments before the call refills the list.
            Assert.True(NavQuery.TryFindPath(path[^1], path[0], path));
            Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), there * 0.8f, there * 1.25f + 0.01f);
        }
    }

    [Fact]
    public void An_agent_waits_for_the_first_build_then_walks_at_its_speed_onto_its_snapped_destination()
    {
        using var test = new TestEngine();
        var surface = BuildHallwayWithRooms();
        var agent = Site.At(1, -3).Add(new NavAgent { Speed = 8 });
        // An agent without a destination counts as arrived, although it stands off the floor and
        // nothing has been built yet.
        Assert.True(agent.HasArrived);

        agent.SetDestination(new Vector3(13.1f, 0.5f, 8));
        test.Run(1);
        Assert.False(agent.HasArrived);

        surface.Rebuild().Detach();
        test.RunUntil(() => !agent.IsPathPending);
        // Once there is a floor, the agent is put on its nearest walkable point, 0.35 inside the
        // edge at z 0.
        Site.AssertNear(1, 0.35f, agent.Position, tolerance: 0.1f);
        while (agent.DistanceLeft > 0)
        {
            var (before, remaining) = (agent.Position, agent.DistanceLeft);
            test.Step();
            Assert.InRange(Vector3.Distance(before, agent.Position), 0, 8.01f * Time.Delta);
            // The distance has to shrink in each step, which also keeps this loop from running
            // forever.
            Assert.True(agent.DistanceLeft < remaining);
        }

        test.Step(2);
        Site.AssertNear(12.65f, 8, agent.Position, tolerance: 0.1f);
        Assert.True(agent.Position.FloorDistanceTo(agent.Destination) < 0.001f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.SetDestination(agent.Position);
        // A new destination clears the arrival until a step has dealt with it, even if the agent
        // is already there.
        Assert.False(agent.HasArrived);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_under_way_takes_a_floor_that_is_built_meanwhile(bool asksForRebuild)
    {
        using var test = new TestEngine();
        var surface = BuildHallwayWithRooms();
        surface.RebuildNow();
        var agent = Site.At(1, 2).Add(new NavAgent());
        agent.SetDestination(new Vector3(40, 0, 2));
        test.Run(1);

        // Bridges the void between x 30 and 36 while the agent walks. In the second case no
        // rebuild is requested, so the surface has to notice the new floor by itself.
        Site.Floor(30, 0, 36, 4);
        if (asksForRebuild)
            surface.Rebuild().Detach();

        test.RunUntil(() => agent.HasArrived);
        Site.AssertNear(40, 2, agent.Position, tolerance: agent.StoppingDistance + 0.01f);
    }

    [Fact]
    public void Overlapping_rebuilds_of_a_large_site_all_end_soon_and_the_later_one_sees_the_later_ground()
    {
        using var test = new TestEngine();
        Site.Floor(0, 0, 90, 110);
        var surface = Site.At(0, 0).Add(new NavSurface());
        var first = surface.Rebuild();
        test.Step(3);
        // Makes sure the first build is still running, so that the second request really overlaps
        // it.
        Assert.False(first.IsCompleted);

        Site.Wall(40, 40, 50, 50);
        var second = surface.Rebuild();
        test.RunUntil(() => first.IsCompleted && second.IsCompleted, seconds: 16 * GameEngine.StepSeconds);

        // The wall covers 40 to 50 both ways, so its middle is 5 from open ground and nothing is
        // within reach of 1.
        Assert.False(NavQuery.TryFindNearest(new Vector3(45, 0, 45), 1, out _));
    }

    [Fact]
    public void A_crowd_on_the_move_allocates_nothing()
    {
        using var test = new TestEngine();
        BuildHallwayWithRooms().RebuildNow();
        var crowd = Enumerable.Range(1, 28).Select(x => Site.At(x, 2).Add(new NavAgent { Speed = 8 })).ToList();
        // Two rounds come first so that what is allocated on first use is in place before the
        // count starts.
        WalkThereAndBack();
        WalkThereAndBack();

        // While other tests allocate, this thread's count can take in the unused rest of its allocation block, up to 8 KB.
        // Collecting now leaves the thread no block, and a walk that allocates nothing takes none.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        WalkThereAndBack();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(crowd, agent => Site.AssertNear(1, 9, agent.Position));

        void WalkThereAndBack()
        {
            // A span of constants needs no array on the heap, so the loop adds nothing to the
            // measured count.
            foreach (var x in (ReadOnlySpan<float>)[19, 1])
            {
                foreach (var agent in crowd)
                    agent.SetDestination(new Vector3(x, 0, 9));

                // At speed 8 an agent covers 40 units in this time, more than the way through both
                // doors.
                test.Run(5);
            }
        }
    }

    /// <summary>Two rooms with doors, the second with a bed; a third room with only a slit; and a far floor on its own.</summary>
    private static NavSurface BuildHallwayWithRooms()
    {
        Site.Floor(0, 0, 30, 4);
        for (var x = 0; x < 30; x += 10)
        {
            // The first two doors are 1.6 wide. The third is 0.5, less than the 0.7 that a walker
            // of radius 0.35 needs.
            var halfDoor = x < 20 ? 0.8f : 0.25f;
            Site.Floor(x, 4, x + 10, 12);
            Site.Wall(x, 3.9f, x + 5 - halfDoor, 4.1f);
            Site.Wall(x + 5 + halfDoor, 3.9f, x + 10, 4.1f);
            Site.Wall(x + 9.9f, 4, x + 10.1f, 12);
        }

        Site.Wall(13, 6.5f, 15, 9.5f);
        Site.Floor(36, 0, 44, 4);
        return Site.At(0, 0).Add(new NavSurface());
    }
}
