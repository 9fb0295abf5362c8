/*
 * Checks when the camera controller reports a moved camera, and how far outside the picture a
 * character still counts as visible. The constructor builds a rig of world, follow and show
 * cameras and gathers its reports in one list. That event belongs to the type and not to the rig,
 * so Dispose has to unsubscribe, or the list would go on hearing cameras of later tests.
 */
using Bellhop.Engine.Cameras;
using Bellhop.Engine.Input;
using Bellhop.Game.Operations.Characters.Cameras;

namespace Bellhop.Tests.Game.Operations.Characters.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<Camera> reports = [];
    private readonly CameraController rig;

    public CameraRigTests()
    {
        Screen.Size = new Vector2(1000, 1000);
        rig = SceneObject.Create("Rig").Add(new CameraController
        {
            WorldCamera = SceneObject.Create("World").Add(new Camera()),
            VirtualCamera = SceneObject.Create("Follow").Add(new VirtualCamera()),
            UpgradeCamera = SceneObject.Create("Show").Add(new Camera()),
        });
        rig.Initialize(SceneObject.Create("Player"));
        CameraController.OnCameraPositionChanged += reports.Add;
    }

    public void Dispose()
    {
        CameraController.OnCameraPositionChanged -= reports.Add;
        test.Dispose();
    }

    [Fact]
    public void Small_moves_add_up_until_half_a_unit_and_a_show_camera_reports_in_the_world_cameras_place()
    {
        var world = rig.WorldCamera.Owner;
        // The check comes before each move, so 0.125, 0.25 and 0.375 must stay silent and the
        // fourth move, at exactly 0.5, must report.
        for (var frame = 1; frame <= 4; frame++)
        {
            Assert.Empty(reports);
            world.Position += new Vector3(0.125f, 0, 0);
            test.Step();
        }

        Assert.Same(rig.WorldCamera, Assert.Single(reports));

        world.Active = false;
        // With the world camera off, the distance still counts from the last reported place: 0.3
        // along z is too little, 0.5 is enough.
        rig.UpgradeCamera.Owner.Position = new Vector3(0.5f, 0, 0.3f);
        test.Step();
        Assert.Single(reports);
        rig.UpgradeCamera.Owner.Position = new Vector3(0.5f, 0, 0.5f);
        test.Step();

        Assert.Equal([rig.WorldCamera, rig.UpgradeCamera], reports);
        Assert.Same(rig.UpgradeCamera, rig.Camera);
    }

    [Fact]
    public void A_character_half_a_screen_beyond_the_edge_still_counts_as_seen_but_not_as_on_the_picture()
    {
        var camera = rig.WorldCamera;
        var heard = new List<bool>();
        var guest = SceneObject.Create("Guest").Add(new IsItemOnScreenChecker());
        guest.OnVisibleStateChanged += heard.Add;

        // Viewport x grows in proportion to the offset at a given depth.
        var perUnit = camera.WorldToViewport(new Vector3(1, 0, 10)).X - 0.5f;
        // Turns a wanted viewport x into a world position at depth 10, where 0.5 is the middle and
        // 1 the right edge.
        Vector3 At(float viewportX) => new((viewportX - 0.5f) / perUnit, 0, 10);

        guest.Owner.Position = At(1.4f);
        guest.CheckState(camera);
        Assert.Equal((true, false), (guest.IsVisible, VisibilityHelper.IsVisible(guest.Position, camera)));
        Assert.Empty(heard);

        guest.Owner.Position = At(1.6f);
        guest.CheckState(camera);
        // Repeating the check in an unchanged state must not raise the event again, so a single
        // false is heard.
        guest.CheckState(camera);
        Assert.False(VisibilityHelper.IsVisible(guest.Position, camera));

        guest.Owner.Position = At(0.9f);
        guest.CheckState();
        Assert.True(VisibilityHelper.IsVisible(guest.Position, camera));
        Assert.Equal([false, true], heard);
    }
}
