using Bellhop.Engine.Cameras;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Game.Operations.Characters.Cameras;

/// <summary>A floor zone that shows the hotel from its own camera angle for as long as somebody stands in it.</summary>
public sealed class VirtualCameraZone : ActivateZone
{
    /// <summary>On an object of its own, which is inactive while the zone is empty.</summary>
    public required VirtualCamera VirtualCamera { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        VirtualCamera.Owner.Active = false;
    }

    protected override void StartActivate()
    {
        var rig = ServiceLocator<GameSession>.Instance.Hotel.CameraController.VirtualCamera;
        (VirtualCamera.Follow, VirtualCamera.LookAt) = (rig.Follow, rig.LookAt);
        VirtualCamera.Owner.Active = true;
    }

    protected override void StopActivate() => VirtualCamera.Owner.Active = false;
}
