/*
 * Checks that thrown bodies fall, come to rest in open places and react when the scene changes
 * around them. Throw releases a body with a random sideways push, so the expectations must hold
 * for any direction.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Physics;

public class BodyTests
{
    [Fact]
    public void Wherever_bodies_are_thrown_from_they_come_to_rest_where_a_character_fits()
    {
        using var test = new TestEngine();
        var clutter = new Clutter(seed: 5);
        var bodies = Enumerable.Range(0, 200).Select(_ => Throw(clutter.AnyPoint() * 1.1f + Directions.Up)).ToList();

        test.RunUntil(() => bodies.TrueForAll(body => body.IsResting), seconds: 3);

        Assert.All(bodies, body => Assert.Equal(body.RestHeight, body.Position.Y));
        // A character needs 0.35 around it; 0.01 is allowed for rounding.
        Assert.All(bodies, body => Assert.InRange(clutter.ClearanceAt(body.Position), 0.34f, 99));
    }

    [Fact]
    public void A_resting_body_makes_way_for_what_is_built_on_it()
    {
        using var test = new TestEngine();
        Site.Floor(-20, -20, 20, 20);
        var body = Throw(Vector3.Zero);
        test.RunUntil(() => body.IsResting);
        var spot = body.Position;

        Site.At(spot.X, spot.Z).Add(new Obstacle { Radius = 1 });
        test.Run(1);

        // The obstacle's radius of 1 plus the body's 0.35 gives 1.35, so the body must move just
        // clear and not much further.
        Assert.InRange(body.Position.FloorDistanceTo(spot), 1.34f, 1.5f);
    }

    [Fact]
    public void A_body_that_is_picked_up_stops_falling()
    {
        using var test = new TestEngine();
        Site.Floor(-20, -20, 20, 20);
        var body = Throw(Vector3.Zero);
        test.Step(5);

        // Moving the owner from outside in mid-flight must end the fall, so the position is
        // compared exactly.
        body.Owner.Position = new Vector3(1, 3, 1);
        test.Run(1);

        Assert.Equal(new Vector3(1, 3, 1), body.Position);
    }

    private static Body Throw(Vector3 from)
    {
        var body = SceneObject.Create("bill").Add(new Body());
        // Placed before the push, since a move from outside stops a body's flight.
        body.Owner.Position = from;
        body.IsPinned = false;
        body.AddImpulse((Chance.Rules.InsideUnitCircle * 5).AtHeight(5));
        return body;
    }
}
