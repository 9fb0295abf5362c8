using Bellhop.Content.Hotels.Fixtures;
using Bellhop.Content.Kit;
using Bellhop.Engine.Cameras;
using Bellhop.Game.Hotels.Shows;
using Bellhop.Game.Operations.Characters.Cameras;

namespace Bellhop.Content.Hotels.Wiring;

/// <summary>A hotel's cameras. A camera zone outranks the player's view, and shows and the tutorial outrank both.</summary>
public static class CameraRig
{
    private const int ZonePriority = 1;
    private const int ShowPriority = 20;
    private const int TutorialPriority = 30;

    /// <summary>The view centres on the chest of whoever it follows, not on the feet.</summary>
    private static readonly Vector3 Aim = new(0, 1, 0);

    public static CameraController Build(SceneObject root)
    {
        var designCamera = AddCamera(root, "DesignCamera");
        designCamera.Owner.Active = false;
        return root.Add(new CameraController
        {
            WorldCamera = AddCamera(root, "WorldCamera"),
            UpgradeCamera = designCamera,
            VirtualCamera = AddView(root, "PlayerView", priority: 0),
        });
    }

    public static UpgradeUnlockVisualHandler AddShowDirector(SceneObject root) =>
        root.Add(new UpgradeUnlockVisualHandler { UpgradeCamera = AddView(root, "ShowView", ShowPriority) });

    public static VirtualCamera AddTutorialCamera(SceneObject tutorial) => AddView(tutorial, "TutorialView", TutorialPriority);

    /// <summary>Follows the player from another offset while the player is in an area.</summary>
    public static void AddCameraZone(SceneObject parent, Area area, Vector3 offset)
    {
        var view = AddView(parent, "ZoneView", ZonePriority);
        view.EyeOffset = offset;

        // Inset, so that walking past along its edge does not set the view swinging.
        var zone = parent.AddChild("CameraZone", area.Center);
        zone.Add(new VirtualCameraZone
        {
            IsForPlayerOnly = true,
            TriggerZone = zone.AddZoneVolume(area.Grown(-0.8f).Size),
            VirtualCamera = view,
        });
    }

    private static Camera AddCamera(SceneObject root, string name)
    {
        var camera = root.AddChild(name);
        camera.Add(new CameraOperator());
        return camera.Add(new Camera());
    }

    private static VirtualCamera AddView(SceneObject parent, string name, int priority) =>
        parent.AddChild(name).Add(new VirtualCamera { Priority = priority, AimOffset = Aim });
}
