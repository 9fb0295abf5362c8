using Bellhop.Engine.Input;
using Raylib_cs;

namespace Bellhop.Desktop.Windowing;

/// <summary>
/// Hands the engine the left mouse button as its finger, the right one as its second button, and the loss of focus as
/// its pause notice.
/// </summary>
public sealed class WindowInput
{
    private const uint SetGestureEvent = 17;
    private const Gesture Untouched = Gesture.PinchOut;

    private Vector2 position;
    private bool isPressed;
    private int buttonsWereDown;
    private int releasesOwed;
    private bool isFocused = true;

    public bool IsCloseAsked { get; private set; }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public void Poll(GameEngine engine)
    {
        var hadRelease = PollNoticingReleases();
        IsCloseAsked |= Raylib.WindowShouldClose();
        var hasFocus = Raylib.IsWindowFocused();
        FollowMouse(hadRelease, hasFocus);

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

    private static int CountButtonsDown()
    {
        var count = 0;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            count += Raylib.IsMouseButtonDown(button) ? 1 : 0;

        return count;
    }

    private void FollowMouse(bool hadRelease, bool hasFocus)
    {
        var window = Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var share = Raylib.GetMousePosition() / window;
        var now = new Vector2(share.X, 1 - share.Y) * Screen.Size;
        var (isDown, buttonsDown) = (Raylib.IsMouseButtonDown(MouseButton.Left), CountButtonsDown());
        var isLoneRelease = hadRelease && buttonsWereDown == 0 && buttonsDown == 0;
        var isOwed = isLoneRelease && releasesOwed > 0;

        if (isDown && !isPressed)
            Pointer.Press(now);
        else if (isPressed && !isDown)
            Pointer.Release(now);
        else if (isLoneRelease && !isOwed)
            Pointer.Tap(now);
        else if (now != position)
            Pointer.MoveTo(now);

        // A window that loses the focus is told that its buttons are up while the player still holds them. Their real
        // releases come later, each alone, and are no clicks.
        if (isFocused && !hasFocus)
            releasesOwed = buttonsWereDown;
        else if (buttonsDown > 0 || (hasFocus && !isFocused))
            releasesOwed = 0;
        else if (isOwed)
            releasesOwed--;

        Pointer.HoldSecondary(Raylib.IsMouseButtonDown(MouseButton.Right));
        (position, isPressed, buttonsWereDown) = (now, isDown, buttonsDown);
    }
}
