namespace Bellhop.Engine.Input;

/// <summary>
/// The player's one finger, in the pixels of <see cref="Screen"/>. What a host or a test feeds in is queued and takes
/// effect at the start of a step, so even a press and a release between two steps are both seen.
/// </summary>
public static class Pointer
{
    public static Vector2 Position => Queue.Position;

    public static bool IsPressed => Queue.IsPressed;

    /// <summary>Whether the finger is down in this step or was lifted in it. Hovering does not count.</summary>
    public static bool HadInput => Queue.HadInput;

    /// <summary>
    /// Whether the host's second button is held in this step, or was pressed since the last one. It only shows that the
    /// player is there: it presses, drags and clicks nothing.
    /// </summary>
    public static bool IsSecondaryHeld => Queue.IsSecondaryHeld;

    /// <summary>Whether something that was fed in still waits for its step.</summary>
    public static bool HasPendingInput => !Queue.IsEmpty;

    private static PointerQueue Queue => GameEngine.Local<PointerQueue>();

    public static void MoveTo(Vector2 position) => Queue.Add(PointerAction.Move, position);

    public static void Press(Vector2 position) => Queue.Add(PointerAction.Press, position);

    public static void Release(Vector2 position) => Queue.Add(PointerAction.Release, position);

    public static void HoldSecondary(bool isHeld) => Queue.HoldSecondary(isHeld);

    /// <summary>Presses in the next step and releases in the one after it.</summary>
    public static void Tap(Vector2 position)
    {
        Press(position);
        Release(position);
    }
}
