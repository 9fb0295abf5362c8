using Bellhop.Engine.Cameras;

namespace Bellhop.Game.Hotels.Designs;

/// <summary>Hands the view to the camera that frames a room during its design choice, and back to the game camera.</summary>
internal static class DesignChoiceView
{
    public static void Enter(Hotel hotel, VirtualCamera? roomCamera)
    {
        HandOver(hotel.WorldCamera, hotel.RoomUpgradeCamera);
        if (roomCamera is null)
            return;

        var rig = hotel.CameraController.VirtualCamera;
        roomCamera.Owner.Active = true;
        roomCamera.Owner.Position = rig.Position;
        roomCamera.Owner.Rotation = rig.Owner.Rotation;
        roomCamera.EyeOffset = rig.EyeOffset;
        roomCamera.AimOffset = rig.AimOffset;
    }

    public static void Leave(Hotel hotel, VirtualCamera? roomCamera)
    {
        HandOver(hotel.RoomUpgradeCamera, hotel.WorldCamera);
        roomCamera?.Owner.Active = false;
    }

    // The new camera starts exactly where the old one stands, so that the player sees a glide and no cut.
    private static void HandOver(Camera from, Camera to)
    {
        to.Owner.Active = true;
        to.Owner.Position = from.Position;
        to.Owner.Rotation = from.Owner.Rotation;
        to.Owner.Find<CameraOperator>()?.UpdateNow();
        from.Owner.Active = false;
    }
}
