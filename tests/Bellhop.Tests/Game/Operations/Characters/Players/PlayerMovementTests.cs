/*
 * Checks how a drag on the screen becomes walking, and how riding a transport changes speed and
 * animation. CreatePlayer puts a character on a floor under a turned camera and connects it to a
 * touch listener. Drag then presses, moves and holds the pointer for a second, and the tests read
 * velocity, facing and animator state.
 */
using Bellhop.Engine.Animation;
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Engine.Physics;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Characters.Input;
using Bellhop.Game.Operations.Characters.Players;
using Bellhop.Tests.Engine.Physics;

namespace Bellhop.Tests.Game.Operations.Characters.Players;

public sealed class PlayerMovementTests : IDisposable
{
    private static readonly Vector2 Press = new(270, 480);

    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Drags of 3 and 200 both give a speed of 5. Up on the screen is positive z at yaw 0 and
    /// positive x at yaw 90, and a drag to the right at yaw 180 leads to negative x.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0, 1)]
    [InlineData(0, 200, 0, 1, 0)]
    [InlineData(90, 0, 50, 1, 0)]
    [InlineData(180, 50, 0, -1, 0)]
    public void A_drag_of_any_length_walks_at_full_speed_as_the_camera_sees_it_and_a_release_stops_dead(
        float cameraYaw, float dragX, float dragY, float x, float z)
    {
        var player = CreatePlayer(cameraYaw, Holder());
        Drag(new Vector2(dragX, dragY));
        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z) * 5, player.Controller.Velocity), 0.01f);

        Pointer.Release(Pointer.Position);
        test.Run(0.5f);
        Assert.Equal((0f, false), (player.Speed, player.IsActiveMoving));
        // The character keeps facing the way it last walked.
        Assert.Equal(1, Vector3.Dot(new Vector3(x, 0, z), player.Owner.Forward), 0.01f);

        // A press without a drag makes the player active, but it stays in place.
        Pointer.Press(Press);
        test.Run(0.5f);
        Assert.Equal((0f, true), (player.Speed, player.IsActiveMoving));
    }

    [Fact]
    public void A_ride_changes_speed_and_controller_and_the_carrying_pose_survives_both_changes()
    {
        var skin = Holder();
        var ownController = skin.Animator.Controller;
        var player = CreatePlayer(0, skin);
        var ride = SceneObject.Create("Ride");
        var transport = ride.Add(
            new CharacterTransport { CharRoot = ride, TransportAnimator = Holder(), NewCharAnimator = Poses() });
        transport.SpeedScaler = 1.5f;
        // Set before mounting, so the pose has to be carried through two changes of controller.
        skin.SetHasSmthInHands(true);

        player.SetTransport(transport);
        Drag(Vector2.UnitY * 40);
        // The normal speed of 5 times the scaler of 1.5.
        Assert.Equal(7.5f, player.Speed, 0.01f);
        Assert.Same(transport.NewCharAnimator, skin.Animator.Controller);

        player.SetTransport(null);
        Assert.Same(ownController, skin.Animator.Controller);
        Assert.True(skin.Animator.GetBool("HasBoxes"));
    }

    private static AnimatorController Poses() =>
        new AnimatorControllerBuilder().Float("Speed").Bool("HasBoxes").State("Movement", AnimationClip.Rest).Build();

    /// <summary>
    /// Every call builds a controller of its own, so the checks for the same instance can tell the
    /// skin's from the transport's.
    /// </summary>
    private static PlayerAnimator Holder()
    {
        var body = SceneObject.Create("Body");
        return body.Add(new PlayerAnimator { Anim = body.Add(new Animator { Controller = Poses() }) });
    }

    private static PlayerMovement CreatePlayer(float cameraYaw, PlayerAnimator skin)
    {
        Site.Floor(-20, -20, 20, 20);
        // The camera is also tilted down by 50 degrees, which must not slow the walk or point it
        // into the floor.
        SceneObject.Create("Camera").Add(new Camera()).Owner.Rotation = Rotations.Euler(50, cameraYaw, 0);
        var avatar = SceneObject.Create("Player");
        var movement = avatar.Add(new PlayerMovement { Controller = avatar.Add(new CharacterBody()) });
        movement.Initialize(SceneObject.Create("Canvas").Add(new ScreenCanvas()).Owner.Add(new Input2DListener()), skin);
        return movement;
    }

    private void Drag(Vector2 by)
    {
        Pointer.Press(Press);
        // The press needs a step of its own, so that the move is measured from where the finger
        // landed. The pointer stays down afterwards, and releasing it is up to the caller.
        test.Step();
        Pointer.MoveTo(Press + by);
        test.Run(1);
    }
}
