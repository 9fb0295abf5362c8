/*
 * Checks how computer-led characters move, turn and animate: guests entering and leaving a toilet,
 * turns that must come to an end, animators that switch off out of view, and a follower moving
 * along waypoints. The guest tests share CreateGuest, which builds a small walkable floor and a
 * guest with just the animator parameters they need. Movements are started as tasks, and the
 * engine is run until they complete.
 */
using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Navigation;
using Bellhop.Game.Operations.Characters.Cameras;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;
using Bellhop.Game.Operations.Characters.Movement;
using Bellhop.Tests.Engine.Physics;

namespace Bellhop.Tests.Game.Operations.Characters.Movement;

public sealed class NpcMovementTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_guest_walks_into_a_toilet_sits_facing_the_door_and_walks_out_again()
    {
        var guest = CreateGuest();
        var animator = guest.Anim.Anim;

        var entering = guest.SendToCabin(new Vector3(5, 0, 5), Directions.Right, TransferableItemType.ToiletPaper);
        // The task is complete at the door, before the guest sits down; the next two seconds take
        // it 1.9 units further in and turn it round.
        test.RunUntil(() => entering.IsCompleted);
        Site.AssertNear(5, 5, guest.Position, tolerance: 0.2f);
        test.Run(2);
        Site.AssertNear(6.9f, 5, guest.Position);
        Assert.Equal(-1, guest.Owner.Forward.X, 0.001f);
        Assert.True(animator.GetBool("SittingInToilet"));

        var leaving = guest.ExitCabin(TransferableItemType.ToiletPaper);
        test.RunUntil(() => leaving.IsCompleted);
        Site.AssertNear(5, 5, guest.Position, tolerance: 0.2f);
        Assert.False(animator.GetBool("SittingInToilet"));
    }

    /// <summary>
    /// A guest starts facing along positive z. The first direction is its exact opposite, which
    /// gives no natural side to turn to, the second has no length at all, and the third is not of
    /// unit length.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0, 0)]
    [InlineData(0.1f, 0)]
    public void A_turn_ends_even_for_an_opposite_empty_or_short_direction(float x, float z)
    {
        var movement = CreateGuest(turnRate: 10).Movement;
        var turn = movement.Rotate(new Vector3(x, 0, z));
        test.RunUntil(() => turn.IsCompleted, seconds: 1);
    }

    [Fact]
    public void A_turn_already_within_its_snap_angle_ends_at_once_exactly_on_its_direction()
    {
        var guest = CreateGuest();
        var direction = Vector3.Normalize(new Vector3(0.3f, 0, 1));

        // The turn is about 17 degrees. It must be complete before any engine step, and end on the
        // direction itself, not merely near it.
        Assert.True(guest.Movement.Rotate(direction).IsCompleted);
        Assert.InRange(Vector3.Distance(direction, guest.Owner.Forward), 0, 1e-5f);
    }

    [Fact]
    public void An_animator_sleeps_far_off_screen_and_wakes_with_what_it_missed()
    {
        var guest = CreateGuest();
        var camera = SceneObject.Create("Camera").Add(new Camera());
        (camera.Owner.Position, camera.Owner.Rotation) = (new Vector3(100, 20, 0), Rotations.Euler(90, 0, 0));
        var rig = SceneObject.Create("Rig");
        rig.Add(new CameraController { WorldCamera = camera, UpgradeCamera = camera, VirtualCamera = new VirtualCamera() });
        test.Step();
        // Set while the animator is off, so the pose has to be remembered and applied on waking.
        guest.SetSleeping(true);
        Assert.False(guest.Anim.IsAnimating);

        // Moving the camera over the guest is enough to wake it within one step.
        camera.Owner.Position = new Vector3(0, 20, 0);
        test.Step();
        Assert.True(guest.Anim.IsAnimating);
        Assert.True(guest.Anim.Anim.GetBool("IsSleeping"));
    }

    [Fact]
    public void A_character_that_leaves_the_view_by_itself_keeps_its_animator_for_up_to_a_second()
    {
        var guest = CreateGuest();
        var camera = SceneObject.Create("Camera").Add(new Camera());
        (camera.Owner.Position, camera.Owner.Rotation) = (new Vector3(0, 20, 0), Rotations.Euler(90, 0, 0));
        var rig = SceneObject.Create("Rig");
        rig.Add(new CameraController { WorldCamera = camera, UpgradeCamera = camera, VirtualCamera = new VirtualCamera() });
        test.Step();
        Assert.True(guest.Anim.IsAnimating);

        // The camera stays still here, so no camera report can prompt a check. The animator is
        // still on after 0.9 seconds and off by 1.1.
        guest.Owner.Position = new Vector3(100, 0, 0);
        test.Run(0.9f);
        Assert.True(guest.Anim.IsAnimating);
        test.Run(0.2f);
        Assert.False(guest.Anim.IsAnimating);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(400)]
    public void A_follower_stops_once_on_its_latest_target_facing_as_the_waypoints_do(float speed)
    {
        // Waypoints zigzag about 3.2 units apart and face negative x. The follower starts on
        // number 5 and is sent to 2, then to 1 while under way.
        var waypoints = Enumerable.Range(0, 8).Select(i => Site.At(i * 3, i % 2, yaw: 270)).ToList();
        var follower = Site.At(15, 1).Add(new PointsFollower());
        var arrivals = 0;
        follower.OnPointReached += () => arrivals++;

        follower.UpdatePath(waypoints, 2, speed, 30);
        test.Step();
        Assert.True(follower.Position.X < 15);
        follower.UpdatePath(waypoints, 1, speed, 30);
        test.Run(5);

        // One arrival shows that the dropped target was not reported. The exact position shows
        // that even a speed of 400 does not overshoot.
        Assert.Equal((waypoints[1].Position, 1), (follower.Position, arrivals));
        // Facing along the last stretch would give about -0.949, just outside the tolerance, so
        // the waypoint's own rotation must be used.
        Assert.Equal(-1, follower.Owner.Forward.X, 0.05f);
    }

    private static Customer CreateGuest(float turnRate = 50)
    {
        // The navigation surface is built before the agent is created, so the agent has ground to
        // stand on.
        Site.Floor(-10, -10, 10, 10).Add(new NavSurface()).RebuildNow();
        var poses = new AnimatorControllerBuilder().Bool("IsSleeping", "SittingInToilet").State("Movement", AnimationClip.Rest);
        var root = SceneObject.Create("Guest");
        var anim = root.Add(new CustomerAnimator { Anim = root.Add(new Animator { Controller = poses.Build() }) });
        var legs = root.Add(new AIMovement { Agent = root.Add(new NavAgent()), AnimatorHolder = anim, RotationSpeed = turnRate });
        return root.Add(new Customer { Movement = legs, Anim = anim });
    }
}
