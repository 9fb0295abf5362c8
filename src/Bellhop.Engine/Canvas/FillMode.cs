namespace Bellhop.Engine.Canvas;

/// <summary>The way in which an image appears as its fill grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like the hand of a clock, from the top.</summary>
    Clockwise,
    CounterClockwise,
}
