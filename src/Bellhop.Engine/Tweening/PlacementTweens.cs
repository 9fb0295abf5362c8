namespace Bellhop.Engine.Tweening;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PlacementTweens
{
    public static Tween MoveTo(this SceneObject self, Vector3 to, float seconds, Ease ease = default) =>
        Tweens.Property(self, self, static o => o.Position, static (o, v) => o.Position = v, Vector3.Lerp, to, seconds, ease);

    public static Tween LocalMoveTo(this SceneObject self, Vector3 to, float seconds, Ease ease = default) => Tweens.Property(
        self, self, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, Vector3.Lerp, to, seconds, ease);

    public static Tween LocalMoveXTo(this SceneObject self, float x, float seconds, Ease ease = default) =>
        self.MoveAlong(0, x, seconds, ease);

    public static Tween LocalMoveYTo(this SceneObject self, float y, float seconds, Ease ease = default) =>
        self.MoveAlong(1, y, seconds, ease);

    public static Tween LocalMoveZTo(this SceneObject self, float z, float seconds, Ease ease = default) =>
        self.MoveAlong(2, z, seconds, ease);

    public static Tween ScaleTo(this SceneObject self, Vector3 to, float seconds, Ease ease = default) =>
        Tweens.Property(self, self, static o => o.LocalScale, static (o, v) => o.LocalScale = v, Vector3.Lerp, to, seconds, ease);

    public static Tween ScaleTo(this SceneObject self, float to, float seconds, Ease ease = default) =>
        self.ScaleTo(new Vector3(to), seconds, ease);

    /// <summary>Turns the short way to a local rotation.</summary>
    public static Tween LocalRotateTo(this SceneObject self, Quaternion to, float seconds, Ease ease = default) =>
        Tweens.Property(
            self, self, static o => o.LocalRotation, static (o, v) => o.LocalRotation = v, Quaternion.Slerp, to, seconds, ease);

    /// <summary>Turns about the object's own axes by angles of any size, whole turns included.</summary>
    public static Tween RotateBy(this SceneObject self, Vector3 degrees, float seconds, Ease ease = default) =>
        new SpinTween(self, degrees, seconds, ease);

    /// <summary>
    /// Shakes the scale <paramref name="vibrato"/> times a second by up to <paramref name="strength"/>, each shake turned from
    /// straight back by up to <paramref name="randomness"/> degrees, dying away to where it began. Its draws come from
    /// <paramref name="random"/>, which for decoration is <see cref="Chance.Decoration"/>.
    /// </summary>
    public static Tween ShakeScale(
        this SceneObject self, float seconds, float strength, int vibrato, float randomness, RandomStream random) =>
        new ShakeScaleTween(self, seconds, strength, vibrato, randomness, random);

    private static Tween MoveAlong(this SceneObject self, int axis, float to, float seconds, Ease ease) => Tweens.Property(
        self,
        (Object: self, Axis: axis),
        static s => s.Object.LocalPosition[s.Axis],
        static (s, value) => s.Object.LocalPosition = s.Object.LocalPosition.WithElement(s.Axis, value),
        float.Lerp,
        to,
        seconds,
        ease);

    /// <summary>Runs a progress from 0 to 1, for motions that are relative to wherever the object is when they begin.</summary>
    private static Tween Drive(this SceneObject self, float seconds, Ease ease, Action begin, Action<float> show) =>
        Tweens.Property(self, (Begin: begin, Show: show), Begin, static (s, t) => s.Show(t), float.Lerp, 1f, seconds, ease);

    private static float Begin((Action Begin, Action<float> Show) motion)
    {
        motion.Begin();
        return 0;
    }
}
