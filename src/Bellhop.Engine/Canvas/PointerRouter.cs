/*
 * Turns the pointer queue's press, hold and release events into down, exit, up and click calls on
 * one receiver, or into a drag of the scroll view found from it. OnPressed picks both with the
 * help of HitAt, OnHeld follows the movement, and OnReleased decides on the click and clears them.
 * Once a drag starts, receiver is null while scrollView stays set; that is how later holds keep
 * scrolling and the release gives no click.
 */
using Bellhop.Engine.Input;

namespace Bellhop.Engine.Canvas;

/// <summary>Hands each press to the frontmost element of the screen canvases and follows it until its release.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press may wander before it counts as a drag.</summary>
    private const float Slop = 10;

    private readonly List<PlacedElement> elements = [];
    private SceneObject? receiver;
    private ScrollView? scrollView;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private float slopPixels;
    private bool isOverReceiver;

    public PointerRouter()
    {
        var pointer = GameEngine.Local<PointerQueue>();
        pointer.Pressed += OnPressed;
        pointer.Held += OnHeld;
        pointer.Released += OnReleased;
    }

    private bool HasWandered => Vector2.Distance(Pointer.Position, pressPoint) > slopPixels;

    public PointerHit HitAt(Vector2 pixel)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(pixel))
            return default;

        var canvases = ScreenCanvas.All;
        // Both loops run backwards so that the frontmost comes first. The first element that
        // catches the point ends the search even if its receiver is null, so a plain image or a
        // group that is not interactable shields what lies behind it.
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            canvases[c].Collect(elements);
            var point = canvases[c].FromScreen(pixel);
            for (var i = elements.Count - 1; i >= 0; i--)
            {
                var (element, placement) = elements[i];
                if (placement.CatchesPointer && Catches(element) && placement.Contains(point))
                    return new PointerHit(element, placement.Interactable ? ReceiverFor(element) : null);
            }
        }

        return default;
    }

    private static bool Catches(SceneObject element) =>
        element.Find<Image>() is { Enabled: true, CatchesPointer: true } || HasHandler(element);

    /// <summary>
    /// Climbs to the nearest object with an enabled handler, so a press on a picture inside a
    /// button reaches the button. The canvas root is itself tested, but nothing above it.
    /// </summary>
    private static SceneObject? ReceiverFor(SceneObject? element)
    {
        while (element is not null && !HasHandler(element))
            element = element.Find<CanvasRoot>() is null ? element.Parent : null;
        return element;
    }

    private static bool HasHandler(SceneObject element)
    {
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is IPointerHandler and Component { Enabled: true })
                return true;
        }

        return false;
    }

    private static void Send(SceneObject target, Action<IPointerHandler> message)
    {
        // Who hears is settled first: a click that closes its popup must still reach the button's sound.
        foreach (var component in target.Components.Where(c => c is IPointerHandler && c.Enabled).ToList())
        {
            // An earlier handler in the list may have destroyed this one.
            if (component.IsAlive())
                Callbacks.Run(() => message((IPointerHandler)component), component);
        }
    }

    private void OnPressed()
    {
        pressPoint = lastPoint = Pointer.Position;
        receiver = HitAt(pressPoint).Receiver;
        if (receiver is null)
            return;

        isOverReceiver = true;
        // Pointer positions are in pixels, so the slop is converted once per press: at a scale of
        // 2, 10 units make 20 pixels.
        slopPixels = Slop * ScreenCanvas.Around(receiver).Scale;
        scrollView = receiver.FindInParents<ScrollView>();
        scrollView?.Grab();
        Send(receiver, handler => handler.OnPointerDown());
    }

    private void OnHeld()
    {
        var movement = Pointer.Position - lastPoint;
        lastPoint = Pointer.Position;

        // A null receiver here means that the drag is already under way. The step that starts it
        // counts the whole way from the press: with 20 pixels of slop, moves of 12 and then 9 in
        // one direction drag by 21, not 9.
        if (scrollView is { IsActive: true, CanScroll: true } && (receiver is null || HasWandered))
        {
            // The drag now belongs to the list, and the button that it began on lets go without a click.
            if (receiver is not null)
                movement = Pointer.Position - pressPoint;
            LeaveReceiver();
            ReleaseReceiver();
            scrollView.Drag(movement);
        }
        else if (receiver is not null && movement != Vector2.Zero)
        {
            if (IsOnReceiver())
                isOverReceiver = true;
            else
                LeaveReceiver();
        }
    }

    private void OnReleased()
    {
        // Must be settled before ReleaseReceiver clears the field. Handlers hear of the release
        // before the click.
        var clicked = IsOnReceiver() ? receiver : null;
        scrollView?.LetGo();
        scrollView = null;
        ReleaseReceiver();
        if (clicked is not null)
            Send(clicked, handler => handler.OnPointerClick());
    }

    private bool IsOnReceiver()
    {
        if (receiver is not { IsActive: true })
            return false;
        if (HitAt(Pointer.Position).Receiver == receiver)
            return true;

        // A button that shrank or slid away under a still finger is still pressed, unless something now covers it.
        return !HasWandered && HitAt(receiver.ScreenRect().Center).Receiver == receiver;
    }

    private void LeaveReceiver()
    {
        if (receiver is not null && isOverReceiver)
            Send(receiver, handler => handler.OnPointerExit());
        // Makes the exit go out once per leaving, until OnHeld finds the pointer back on the
        // receiver.
        isOverReceiver = false;
    }

    private void ReleaseReceiver()
    {
        if (receiver is not null)
            Send(receiver, handler => handler.OnPointerUp());
        receiver = null;
    }
}
