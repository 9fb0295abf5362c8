namespace Bellhop.Engine.Canvas;

/// <summary>Finds things on the screen the way a player does, for whoever plays by pointer.</summary>
public static class ScreenQueries
{
    /// <summary>What a press at a pixel would meet.</summary>
    public static PointerHit HitAt(Vector2 pixel) => GameEngine.Local<PointerRouter>().HitAt(pixel);

    /// <summary>The pixels that an object of a screen canvas covers, clipped or not.</summary>
    public static Rect ScreenRect(this SceneObject element) =>
        Placement.Of(element).Bounds.Transform(ScreenCanvas.Around(element).ToScreen);

    /// <summary>Whether a tap on the middle of a button would click it: it is on the screen, uncovered and answers.</summary>
    public static bool CanBeClicked(this Button button) =>
        button is { IsActive: true, Interactable: true } && HitAt(button.Owner.ScreenRect().Center).Receiver == button.Owner;
}
