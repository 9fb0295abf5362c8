namespace Bellhop.Engine.Input;

/// <summary>Turns what the host reports, at any rate, into at most one press or release a step.</summary>
internal sealed class PointerQueue
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> pending = new();
    private bool isSecondaryDown;
    private bool wasSecondaryDownSinceStep;

    public PointerQueue() => GameEngine.Current.OnPhase(StepPhase.Input, Step);

    public event Action? Pressed;

    /// <summary>Raised in every step between a press and its release, whether or not the pointer moved.</summary>
    public event Action? Held;

    public event Action? Released;

    public Vector2 Position { get; private set; }

    public bool IsPressed { get; private set; }

    public bool HadInput { get; private set; }

    public bool IsSecondaryHeld { get; private set; }

    public bool IsEmpty => pending.Count == 0;

    public void Add(PointerAction action, Vector2 position) => pending.Enqueue((action, position));

    public void HoldSecondary(bool isHeld)
    {
        isSecondaryDown = isHeld;
        wasSecondaryDownSinceStep |= isHeld;
    }

    private void Step()
    {
        var wasPressed = IsPressed;
        TakePending();
        HadInput = wasPressed || IsPressed;
        (IsSecondaryHeld, wasSecondaryDownSinceStep) = (wasSecondaryDownSinceStep, isSecondaryDown);

        if (wasPressed && IsPressed)
            Held?.Invoke();
        else if (IsPressed)
            Pressed?.Invoke();
        else if (wasPressed)
            Released?.Invoke();
    }

    private void TakePending()
    {
        var start = Position;
        while (pending.TryPeek(out var next))
        {
            // The game must see the last stretch of a drag with the finger still down, or a quick swipe would be a tap.
            if (IsPressed && next.Action == PointerAction.Release && Position != start)
                return;

            pending.Dequeue();
            Position = next.Position;
            if (next.Action == (IsPressed ? PointerAction.Release : PointerAction.Press))
            {
                IsPressed = !IsPressed;
                return;
            }
        }
    }
}
