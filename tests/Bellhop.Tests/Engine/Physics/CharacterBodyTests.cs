/*
 * Checks how a CharacterBody moves over floors and along walls, keeping its radius of 0.35 inside
 * the edges. Walk steps the engine and then calls Move, once per step, so position and velocity
 * are read straight after the last move. The fixed sites have end points that can be worked out by
 * hand, and a long random walk looks for places where the body gets stuck, jumps or enters
 * something.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Physics;

public class CharacterBodyTests
{
    /// <summary>
    /// Stops lie 0.35 short of an edge: 4.9 - 0.35 = 4.55 at the wall and 20 - 0.35 = 19.65 at the
    /// end of the floor. The gallop moves 30 / 12 = 2.5 a step, far more than the wall's thickness
    /// of 0.2, and still must not pass it.
    /// </summary>
    [Theory]
    [InlineData("over a seam and an overlap, along the edge", 1, 0.35f, 1, -0.2f, 19.65f, 0.35f)]
    [InlineData("along a wall into the corner", 1, 7, -1, 1, 0.35f, 9.65f)]
    [InlineData("head on into a wall", 2, 5, 1, 0, 4.55f, 5)]
    [InlineData("round the end of a wall", 2, 3.8f, 1, 0, 9.65f, 3.65f)]
    [InlineData("against a wall at a gallop", 2, 5, 30, 0, 4.55f, 5)]
    public void It_slides_as_far_as_the_ground_allows(string way, float x, float z, float dx, float dz, float endX, float endZ)
    {
        using var test = new TestEngine();
        Site.Floor(0, 0, 10, 10);
        Site.Floor(10.01f, 0, 15, 2);
        Site.Floor(14, 0, 20, 2);
        Site.Wall(4.9f, 4, 5.1f, 10);
        var body = Site.At(x, z).Add(new CharacterBody());

        Walk(test, body, new Vector3(dx, 0, dz) / 12, steps: 400);

        Site.AssertNear(endX, endZ, body.Position, tolerance: 0.06f);
        // The body is still being pushed here, so velocity must reflect the movement made and not
        // the one asked for.
        Assert.True(body.Velocity == Vector3.Zero, $"Still moving {way}.");
    }

    [Fact]
    public void It_reports_what_it_really_moved_and_drops_tiny_moves()
    {
        using var test = new TestEngine();
        Site.Floor(0, 0, 10, 10);
        var body = Site.At(5, 0.35f).Add(new CharacterBody());

        Walk(test, body, new Vector3(0.05f, -0.08f, -0.05f), steps: 1);
        // The floor's edge blocks z and the downward part is dropped, which leaves 0.05 in a step
        // of 1/60 s, a speed of 3.
        Assert.Equal(3, body.Velocity.Length(), 0.01f);

        var before = body.Position;
        Walk(test, body, new Vector3(0.0009f, 0, 0), steps: 5);
        Assert.Equal((before, Vector3.Zero), (body.Position, body.Velocity));
    }

    [Fact]
    public void What_is_built_on_top_of_it_eases_it_out_on_its_own_side_of_the_wall()
    {
        using var test = new TestEngine();
        Site.Floor(0, 0, 10, 10);
        Site.Wall(4.9f, 0, 5.1f, 10);
        var body = Site.At(4.5f, 5).Add(new CharacterBody());
        // Covers the body with a block of no height, which must count all the same.
        Site.Wall(2, 2, 4.9f, 8).LocalScale = new Vector3(1, 0, 1);

        Walk(test, body, Vector3.Zero, steps: 1);
        // One step moves it only a little, so it is eased out rather than placed outside.
        Assert.InRange(body.Position.X, 4.3f, 4.49f);

        Walk(test, body, Vector3.Zero, steps: 60);
        // The way out to the right, at 5.45, is shorter but lies beyond the old wall. On its own
        // side the body ends near 2 - 0.35 = 1.65.
        Site.AssertNear(1.6f, 5, body.Position, tolerance: 0.1f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void A_floor_counts_only_while_it_is_active()
    {
        using var test = new TestEngine();
        Site.Floor(0, 0, 4, 4);
        var annex = Site.Floor(4, 0, 8, 4);
        var body = Site.At(2, 2).Add(new CharacterBody());

        Walk(test, body, Directions.Right / 12, steps: 100);
        Site.AssertNear(7.65f, 2, body.Position);

        annex.Active = false;
        // The body now stands where there is no floor and is pushed further away, yet must come
        // back to the remaining one.
        Walk(test, body, Directions.Right / 12, steps: 100);
        Site.AssertNear(3.65f, 2, body.Position);
    }

    [Fact]
    public void No_walk_through_clutter_ends_inside_anything_or_jumps()
    {
        using var test = new TestEngine();
        var clutter = new Clutter(seed: 3);
        var body = Site.At(0, 0).Add(new CharacterBody());
        // The start may lie inside clutter, so the body first gets 60 steps to ease out.
        Walk(test, body, Vector3.Zero, steps: 60);

        var travelled = 0f;
        for (var leg = 0; leg < 200; leg++)
        {
            var motion = (clutter.AnyPoint() - body.Position).Normalized() * 0.15f;
            for (var i = 0; i < 60; i++)
            {
                Walk(test, body, motion, steps: 1);
                Assert.InRange(clutter.ClearanceAt(body.Position), 0.34f, 99);
                // A step asks for 0.15; the rest, up to 0.18, leaves room for easing out of
                // obstacles.
                Assert.InRange(body.Velocity.Length() * Time.Delta, 0, 0.18f);
                travelled += body.Velocity.Length() * Time.Delta;
            }
        }

        // The legs ask for 200 * 60 * 0.15 = 1800 units, so even with much sliding 500 shows that
        // the body keeps moving.
        Assert.True(travelled > 500, $"Stuck after {travelled} units.");
    }

    private static void Walk(TestEngine test, CharacterBody body, Vector3 motion, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            test.Step();
            body.Move(motion);
        }
    }
}
