/*
 * Passes a pointer click on as Clicked, unless Interactable is off; without subscribers the click
 * does nothing.
 */
namespace Bellhop.Engine.Canvas;

/// <summary>Reports clicks on its object.</summary>
public sealed class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
