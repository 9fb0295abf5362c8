using Bellhop.Game.UI.Widgets;

namespace Bellhop.Content.Screens.Widgets;

/// <summary>Small movements that keep a screen alive and mean nothing to the rules.</summary>
public static class Motions
{
    public static LoopingAnimation Pulse(this SceneObject element, float scale, float seconds) =>
        element.Add(new LoopingAnimation { Loop = self => self.ScaleTo(scale, seconds, Ease.InOutSine).Loop() });

    public static void Bob(this SceneObject element, float height, float seconds) => element.Add(new LoopingAnimation
    {
        Loop = self => self.LocalMoveYTo(self.LocalPosition.Y + height, seconds, Ease.InOutSine).Loop(),
    });

    /// <summary>Slowly turning beams of light, to stand behind a prize.</summary>
    public static void AddRays(this SceneObject parent, Box box, Color color) =>
        parent.AddPicture(UiSprites.Rays, box, color).Owner.Add(new LoopingAnimation
        {
            Loop = self => self.RotateBy(new Vector3(0, 0, -360), 28, Ease.Linear).Loop(pingPong: false),
        });

    /// <summary>A twinkle at a point, measured from the parent's middle.</summary>
    public static void AddSparkle(this SceneObject parent, float size, float x, float y) =>
        parent.AddPicture(UiSprites.Sparkle, Box.Square(size, x, y)).Owner.Pulse(0.35f, 0.3f + size / 100);
}
