/*
 * Holds tweens in a list that only Step shrinks. Add appends, End completes or kills a target's
 * tweens in place, and Step advances the rest, then removes those that have ended. Indices
 * therefore stay valid when a callback adds or ends tweens in the middle of a loop.
 */
namespace Bellhop.Engine.Tweening;

/// <summary>Advances one engine's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step(float gameDelta)
    {
        var frame = Time.Frame;
        // Count is read anew each pass, so a tween added during the step is visited too, but waits
        // while its BornFrame is this frame.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsRunning)
                    tween.Kill();
                else if (!tween.IsAdopted && tween.BornFrame < frame)
                    tween.Advance(gameDelta);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Error($"A step of {tween} failed", failure);
            }
        }

        tweens.RemoveAll(static tween => tween.HasEnded);
    }

    public void End(SceneObject target, bool complete)
    {
        // Tweens that a completion step starts are spared.
        var count = tweens.Count;
        for (var i = 0; i < count && target.TweenCount > 0; i++)
        {
            if (tweens[i].Target != target)
                continue;

            if (complete)
                tweens[i].Complete();
            else
                tweens[i].Kill();
        }
    }
}
