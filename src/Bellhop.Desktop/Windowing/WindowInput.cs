using Bellhop.Engine.Input;
using Raylib_cs;

namespace Bellhop.Desktop.Windowing;

/// <summary>Hands the engine the left mouse button as its finger, and the loss of focus as its pause notice.</summary>
public sealed class WindowInput
{
    private const uint SetGestureEvent = 17;
    private const Gesture Untouched = Gesture.PinchOut;

    private Vector2 position;
    private bool isPressed;
    private bool wasAnyButtonDown;
    private bool isReleaseOwed;
    private bool isFocused = true;

    public bool IsCloseAsked { get; private set; }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public void Poll(GameEngine engine)
    {
        var hadRelease = PollNoticingReleases();
        IsCloseAsked |= Raylib.WindowShouldClose();
        var hasFocus = Raylib.IsWindowFocused();
        FollowMouse(hadRelease, losesFocus: isFocused && !hasFocus);

        if (isFocused == hasFocus)
            return;

        isFocused = hasFocus;
        engine.NotifyPause(!isFocused);
    }

    /// <summary>
    /// Raylib keeps only each button's last state, which hides a click that fits between two polls, as a touchpad's tap does.
    /// But any release resets its current gesture, so one that no mouse can make is planted beforehand.
    /// </summary>
    private static unsafe bool PollNoticingReleases()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(plant);
        var isPlanted = Raylib.GetGestureDetected() == Untouched;
        Raylib.PollInputEvents();
        return isPlanted && Raylib.GetGestureDetected() != Untouched;
    }

    private static bool IsAnyButtonDown()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button))
                return true;
        }

        return false;
    }

    private void FollowMouse(bool hadRelease, bool losesFocus)
    {
        var window = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var share = Raylib.GetMousePosition() / window;
        var now = new Vector2(share.X, 1 - share.Y) * Screen.Size;
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left), isAnyDown = IsAnyButtonDown();
        var isLoneRelease = hadRelease && !wasAnyButtonDown && !isAnyDown;

        if (isDown && !isPressed)
            Pointer.Press(now);
        else if (isPressed && !isDown)
            Pointer.Release(now);
        else if (isLoneRelease && !isReleaseOwed)
            Pointer.Tap(now);
        else if (now != position)
            Pointer.MoveTo(now);

        // A window that loses the focus is told that the button is up while the player still holds it. The real release
        // comes later and alone, and is not a click.
        isReleaseOwed = isPressed && !isDown ? losesFocus : isReleaseOwed && !isDown && !isLoneRelease;
        (position, isPressed, wasAnyButtonDown) = (now, isDown, isAnyDown);
    }
}
