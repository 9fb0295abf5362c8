using Bellhop.Engine.Canvas;
using Bellhop.Engine.Input;

namespace Bellhop.Game.Operations.Characters.Input;

/// <summary>
/// The game's one touch surface, behind all other UI. It turns a finger's press, drag and release into events.
/// </summary>
public sealed class Input2DListener : Component, IPointerHandler
{
    // Both thresholds are in screen widths, so that a gesture means the same on every screen.
    private const float Threshold = 0.0001f;
    private const float ThresholdSqr = Threshold * Threshold;
    private const float ClickThreshold = 0.03f;
    private const float ClickThresholdSqr = ClickThreshold * ClickThreshold;

    private bool isPressed;
    private Vector3 lastPoint;
    private Vector3 pressPoint;
    private bool wasMoved;
    private bool clickAvailable = true;
    private double startTouchTime;

    public event Action<Touch2DEvent>? OnTouchDown;

    public event Action<Touch2DEvent>? OnTouchUp;

    public event Action<Touch2DEvent>? OnTouchMove;

    /// <summary>A press ended that never strayed far from where it began.</summary>
    public event Action<Touch2DEvent>? OnClick;

    public event Action<Touch2DEvent>? OnBeginTouchMove;

    public event Action<Touch2DEvent>? OnEndTouchMove;

    /// <summary>Blocking releases a finger that is down; it counts again only once it is pressed anew.</summary>
    public bool AreTouchesBlocked
    {
        get;
        set
        {
            if (value)
                OnPointerUp();

            field = value;
        }
    }

    private static Vector3 PointerPosition => new(Pointer.Position, 0);

    public void OnPointerDown()
    {
        if (isPressed || AreTouchesBlocked)
            return;

        isPressed = clickAvailable = true;
        lastPoint = pressPoint = PointerPosition;
        // Stamped before anyone hears of the press: a listener may block the touches, which ends the press at once.
        startTouchTime = Time.RealNow;
        Raise(OnTouchDown, Touch2DEvent.TypeOfEvent.TouchDown);
    }

    public void OnPointerUp()
    {
        if (!isPressed || AreTouchesBlocked)
            return;

        isPressed = false;
        lastPoint = PointerPosition;
        Raise(OnTouchUp, Touch2DEvent.TypeOfEvent.TouchUp);
        if (wasMoved)
        {
            wasMoved = false;
            Raise(OnEndTouchMove, Touch2DEvent.TypeOfEvent.TouchMoveEnd);
        }

        if (clickAvailable)
            Raise(OnClick, Touch2DEvent.TypeOfEvent.Tap, duration: (float)(Time.RealNow - startTouchTime));
    }

    protected override void OnUpdate()
    {
        if (!isPressed || AreTouchesBlocked)
            return;

        var point = PointerPosition;
        var perWidthSqr = 1 / (Screen.Width * Screen.Width);
        if (perWidthSqr * Vector3.DistanceSquared(point, lastPoint) > ThresholdSqr)
            ReportMove(point);

        if (perWidthSqr * Vector3.DistanceSquared(point, pressPoint) > ClickThresholdSqr)
            clickAvailable = false;
    }

    private void ReportMove(Vector3 point)
    {
        var delta = point - lastPoint;
        lastPoint = point;
        if (!wasMoved)
        {
            wasMoved = true;
            Raise(OnBeginTouchMove, Touch2DEvent.TypeOfEvent.TouchMoveBegin, delta);
        }

        // A subscriber may just have blocked the touches; a move after that release would steer the player for good.
        if (isPressed)
            Raise(OnTouchMove, Touch2DEvent.TypeOfEvent.TouchMove, delta);
    }

    private void Raise(
        Action<Touch2DEvent>? handlers, Touch2DEvent.TypeOfEvent type, Vector3 delta = default, float duration = 0) =>
        handlers?.Invoke(new Touch2DEvent(type, lastPoint, delta, duration));
}
