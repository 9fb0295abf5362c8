using Bellhop.Engine.Input;

namespace Bellhop.Game.Operations.Characters.Input;

/// <summary>One happening on the touch surface. Points and deltas are in screen pixels, y up.</summary>
/// <param name="TouchDelta">The movement since the last reported position.</param>
/// <param name="TouchDuration">Real seconds since the press; only a tap carries it.</param>
public readonly record struct Touch2DEvent(
    Touch2DEvent.TypeOfEvent Type, Vector3 TouchPoint, Vector3 TouchDelta, float TouchDuration)
{
    public enum TypeOfEvent
    {
        Unknown = 0,
        TouchDown = 1,
        TouchUp = 2,
        TouchMove = 3,
        TouchMoveBegin = 4,
        TouchMoveEnd = 5,
        Tap = 6,
    }

    public Vector2 TouchViewportPoint => TouchPoint.AsVector2() / Screen.Size;

    public Vector2 TouchViewportDelta => TouchDelta.AsVector2() / Screen.Size;
}
