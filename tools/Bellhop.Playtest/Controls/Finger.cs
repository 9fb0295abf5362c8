using Bellhop.Engine.Cameras;
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;
using Bellhop.Game.UI.Root;

namespace Bellhop.Playtest.Controls;

/// <summary>The gestures of a player, fed to the game as pointer input. Each takes effect in the steps that follow.</summary>
public static class Finger
{
    /// <summary>In screen widths: far enough never to count as a tap.</summary>
    private const float DragLength = 0.08f;

    /// <summary>Places to put the finger down, as parts of the screen; a popup or a button may cover some of them.</summary>
    private static readonly Vector2[] Holds = [new(0.5f, 0.3f), new(0.5f, 0.72f), new(0.12f, 0.55f), new(0.88f, 0.55f)];

    /// <summary>Taps a button if a player could, and says whether that was so.</summary>
    public static bool TryTap(Button button)
    {
        if (Pointer.IsPressed || Pointer.HasPendingInput)
        {
            Lift();
            return false;
        }

        if (!button.CanBeClicked())
            return false;

        Pointer.Tap(button.Owner.ScreenRect().Center);
        return true;
    }

    public static void Lift()
    {
        if (Pointer.IsPressed && !Pointer.HasPendingInput)
            Pointer.Release(Pointer.Position);
    }

    /// <summary>Presses on the touch surface and returns the pixel, or none while the surface is covered or blocked.</summary>
    public static Vector2? TryPressOnWorld()
    {
        var surface = UIController.Instance.InputManager;
        if (surface.AreTouchesBlocked)
            return null;

        foreach (var hold in Holds)
        {
            var pixel = hold * Screen.Size;
            if (ScreenQueries.HitAt(pixel).Receiver != surface.Owner)
                continue;

            Pointer.Press(pixel);
            return pixel;
        }

        return null;
    }

    /// <summary>Drags from where the finger went down, the way that a direction on the floor runs on the screen.</summary>
    public static void Drag(Vector2 from, Vector3 direction, Camera camera)
    {
        var ahead = Vector3.Normalize(camera.Owner.Forward.OnFloor());
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var drag = Vector2.Normalize(new(Vector3.Dot(direction, right), Vector3.Dot(direction, ahead)));
        Pointer.MoveTo(from + drag * (DragLength * Screen.Width));
    }
}
