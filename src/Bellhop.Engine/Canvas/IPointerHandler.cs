namespace Bellhop.Engine.Canvas;

/// <summary>
/// A component that answers the pointer. Its object catches presses in its whole rectangle, and also gets those on
/// elements under it that have no handler of their own.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown()
    {
    }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>The pointer slid off the element while still pressed.</summary>
    void OnPointerExit()
    {
    }

    /// <summary>The press ended on the element that it began on. Comes after <see cref="OnPointerUp"/>.</summary>
    void OnPointerClick()
    {
    }
}
