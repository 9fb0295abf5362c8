/*
 * Checks how a CameraOperator steers its Camera to the target of the VirtualCamera with the
 * highest priority. Aim places a shot in the scene, stepping the engine lets the operator act, and
 * WorldToViewport reads the result, with (0.5, 0.5) as the window's centre. Cuts, glides and
 * trailing are told apart by where the camera is after a single step.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Input;

namespace Bellhop.Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the engine exists before the camera and the
    /// targets are created.
    /// </summary>
    private readonly TestEngine test = new();
    private readonly Camera camera = AddCamera();
    private readonly SceneObject player = At(new Vector3(3, 0, 4));
    private readonly SceneObject room = At(new Vector3(40, 0, 30));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1280, 720, 27)]
    [InlineData(2560, 720, 27)]
    [InlineData(540, 960, 36)]
    public void CentresItsTargetFromADistanceThatSuitsTheWindow(float width, float height, float distance)
    {
        Screen.Size = new Vector2(width, height);
        Aim(player);
        test.Step();

        AssertNear(new Vector3(0.5f, 0.5f, distance), camera.WorldToViewport(player.Position));

        var point = player.Position + new Vector3(2, 1, 3);
        var viewport = camera.WorldToViewport(point);
        // Repeats the projection by hand: dividing by W gives -1 to 1, halving and adding 0.5
        // gives 0 to 1, and W itself is the depth.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f });
        AssertNear(new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W), viewport);
    }

    [Fact]
    public void GlidesToTheHighestPriorityAndBackEvenWhileTheGameIsPaused()
    {
        Aim(player, priority: 1);
        Aim(room, priority: 0);
        test.Step();
        AssertCentred(player);

        // With game time stopped, the glides below pass only if blending does not depend on scaled
        // time.
        Time.Scale = 0;
        var show = Aim(room, priority: 2);
        AssertGlidesTo(room);

        var stand = At(new Vector3(-20, 0, 0));
        (show.Follow, show.LookAt) = (stand, stand);
        AssertGlidesTo(stand);

        // Two shots remain, the player's at priority 1 and the room's at 0, so the camera must
        // return to the player.
        show.Owner.Active = false;
        AssertGlidesTo(player);
    }

    [Fact]
    public void AnotherCameraTakesOverInTheMiddleOfABlend()
    {
        Aim(player);
        test.Step();
        Aim(room, priority: 1);
        test.Run(0.3f);

        var second = AddCamera();
        // The new operator updates while the old camera is still active and in mid-blend, so it
        // can take over that position with no engine step in between.
        second.Owner.Get<CameraOperator>().UpdateNow();
        camera.Owner.Active = false;

        Assert.Same(second, Camera.Main);
        AssertNear(camera.Position, second.Position);
    }

    [Fact]
    public void CutsToAFirstTargetAndThenTrailsWithoutSwivelling()
    {
        var rig = SceneObject.Create("Rig").Add(new VirtualCamera());
        // A step without any target comes first, so the assignment below is the rig's first target
        // and must be reached in one step.
        test.Step();
        (rig.Follow, rig.LookAt) = (player, player);
        test.Step();
        AssertCentred(player);

        var heading = camera.Owner.Forward;
        player.Position += new Vector3(2, 0, 0);
        test.Step();

        Assert.True(camera.WorldToViewport(player.Position).X > 0.55f);
        AssertNear(heading, camera.Owner.Forward);
    }

    private static Camera AddCamera()
    {
        var owner = SceneObject.Create("Camera");
        owner.Add(new CameraOperator());
        return owner.Add(new Camera());
    }

    private static SceneObject At(Vector3 position) => SceneObject.Create("Ground").AddChild("Target", position);

    private static VirtualCamera Aim(SceneObject target, int priority = 0) =>
        SceneObject.Create("Shot").Add(new VirtualCamera { Priority = priority, Follow = target, LookAt = target });

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, got {actual}.");

    private void AssertCentred(SceneObject target) =>
        AssertNear(new Vector3(0.5f, 0.5f, 0), camera.WorldToViewport(target.Position) with { Z = 0 });

    private void AssertGlidesTo(SceneObject target)
    {
        var start = camera.Position;
        test.Step();
        // The lower bound rules out a camera that stands still, the upper one a cut.
        Assert.InRange(Vector3.Distance(start, camera.Position), 0.001f, 0.3f);
        test.Run(0.6f);
        AssertCentred(target);
    }
}
