/*
 * Each tween is owned by the element's object and drives one property through a getter, a setter
 * and a lerp; a slide instead moves the object itself. The component is passed to the static
 * lambdas, so they capture nothing.
 */
namespace Bellhop.Engine.Canvas;

/// <summary>Tweens of canvas elements. Killing the tweens of an element's object stops them.</summary>
public static class CanvasTweens
{
    public static Tween FadeTo(this CanvasGroup self, float alpha, float seconds, Ease ease = default) =>
        Tweens.Property(self.Owner, self, static g => g.Alpha, static (g, v) => g.Alpha = v, float.Lerp, alpha, seconds, ease);

    /// <summary>
    /// Alpha is part of Color, so a ColorTo running at the same time writes it too.
    /// </summary>
    public static Tween FadeTo(this Graphic self, float alpha, float seconds, Ease ease = default) =>
        Tweens.Property(self.Owner, self, static g => g.Alpha, static (g, v) => g.Alpha = v, float.Lerp, alpha, seconds, ease);

    public static Tween ColorTo(this Graphic self, Color color, float seconds, Ease ease = default) =>
        Tweens.Property(self.Owner, self, static g => g.Color, static (g, v) => g.Color = v, Color.Lerp, color, seconds, ease);

    public static Tween FillTo(this Image self, float fill, float seconds, Ease ease = default) =>
        Tweens.Property(self.Owner, self, static i => i.Fill, static (i, v) => i.Fill = v, float.Lerp, fill, seconds, ease);

    /// <summary>
    /// The local position is the offset from the anchor or layout slot, so zero brings the element
    /// home.
    /// </summary>
    public static Tween SlideTo(this CanvasRect self, Vector2 position, float seconds, Ease ease = default) =>
        self.Owner.LocalMoveTo(new Vector3(position, 0), seconds, ease);
}
