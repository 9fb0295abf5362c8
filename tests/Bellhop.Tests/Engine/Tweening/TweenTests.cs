/*
 * Checks the timing, end values and cancelling of tweens, delays, shakes and sequences. Each test
 * starts a tween on a fresh engine and moves time on with Step or Run, then reads the object's
 * transform or a record left by callbacks.
 */
namespace Bellhop.Tests.Engine.Tweening;

public class TweenTests
{
    [Fact]
    public void Every_ease_ends_exactly_on_its_target_even_on_an_inactive_object()
    {
        using var test = new TestEngine();
        var target = new Vector3(0.1f, 0.7f, 3.3f);
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var thing = SceneObject.Create("thing");
            thing.Active = false;
            thing.ScaleTo(target, 0.45f, ease);

            // The 27th step is the one that reaches 0.45 s, which fits sixty steps a second (27 /
            // 60 = 0.45), so after 26 the tween must still be running.
            test.Step(26);
            Assert.True(thing.IsTweening());
            test.Step();
            // Compared without tolerance, so the last step has to land on the target itself and
            // not on a rounded interpolation.
            Assert.Equal(target, thing.LocalScale);
            Assert.False(thing.IsTweening());
        }
    }

    [Fact]
    public void A_scale_shake_swings_back_and_forth_about_its_start_in_drawn_directions_dies_away_and_ends_there()
    {
        using var test = new TestEngine();
        var start = new Vector3(2);
        var (first, second) = (Shake(seed: 5), Shake(seed: 5));

        Assert.Equal(first, second);
        Assert.NotEqual(first, Shake(seed: 6));
        Assert.Equal(Vector3.Zero, first[^1]);
        Assert.All(first, offset => Assert.InRange(offset.Length(), 0, 1.0001f));
        // The start scale is uniform, so a gap between x and y shows that the shake does not just
        // scale evenly.
        Assert.Contains(first, offset => MathF.Abs(offset.X - offset.Y) > 0.05f);
        Assert.True(first[^8..].Max(offset => offset.Length()) < first[..8].Max(offset => offset.Length()));

        // Ten shakes a second for half a second: five swings, each turning the motion round.
        var turns = Enumerable.Range(2, first.Count - 3)
            .Count(i => Vector3.Dot(first[i] - first[i - 1], first[i + 1] - first[i]) < 0);
        // A turn is counted where two successive moves point against each other. With 32 offsets i
        // runs from 2 to 30, which keeps i + 1 in range.
        Assert.InRange(turns, 4, 6);

        List<Vector3> Shake(int seed)
        {
            var thing = SceneObject.Create("thing");
            thing.LocalScale = start;
            thing.ShakeScale(0.5f, 1, vibrato: 10, randomness: 90, new RandomStream(seed));
            List<Vector3> offsets = [];
            // Runs a little past the half second, so the last offset is taken at rest.
            for (var step = 0; step < 32; step++)
            {
                test.Step();
                offsets.Add(thing.LocalScale - start);
            }

            return offsets;
        }
    }

    [Theory]
    [InlineData("complete", true)]
    [InlineData("kill", false)]
    [InlineData("destroy", false)]
    public void Only_completing_runs_the_completion_step(string ending, bool runs)
    {
        using var test = new TestEngine();
        var thing = SceneObject.Create("thing");
        var completions = 0;
        thing.MoveTo(Vector3.One, 1).OnComplete(() => completions++);
        test.Step(5);

        if (ending == "destroy")
            thing.Destroy();
        else
            thing.KillTweens(complete: ending == "complete");
        // Outlasts the one-second tween, so a killed one that went on, or a completed one that
        // fired again, would show.
        test.Run(2);

        Assert.Equal(runs ? 1 : 0, completions);
        Assert.Equal(runs, thing.Position == Vector3.One);
        Assert.Equal(0, test.Engine.Census.Tweens);
    }

    [Fact]
    public void With_game_time_stopped_only_unscaled_calls_fire()
    {
        using var test = new TestEngine();
        var fired = new List<string>();
        Time.Scale = 0;
        Tweens.Delay(Lifetime.Endless, 0, () => fired.Add("game"));
        Tweens.Delay(Lifetime.Endless, 0, () => fired.Add("real")).Unscaled();
        // Even a delay of zero does not fire inside the call that makes it, but waits for a step.
        Assert.Empty(fired);

        test.Step();
        Assert.Equal(["real"], fired);
    }

    [Fact]
    public void A_part_of_a_sequence_starts_from_where_the_one_before_left_off()
    {
        using var test = new TestEngine();
        var thing = SceneObject.Create("thing");
        var heightAtCall = 0f;
        Tweens.Sequence(thing)
            .Then(thing.LocalMoveYTo(4, 1, Ease.Linear))
            .With(thing.LocalMoveXTo(1, 0.5f))
            .Call(() => heightAtCall = thing.Position.Y)
            .Wait(1)
            .Then(thing.LocalMoveYTo(2, 1, Ease.Linear));

        // The rise to 4 ends at 1 s, the wait at 2 s, and the last part is then halfway from 4 to
        // 2, so at 3. Had it taken its start when it was built, at height 0, the result would be
        // 1.
        test.Run(2.5f);

        Assert.Equal(4, heightAtCall);
        Assert.Equal(1, thing.Position.X);
        Assert.Equal(3, thing.Position.Y, 3);
    }

    [Fact]
    public void A_tween_eases_out_by_default_and_waits_for_the_frame_after_the_one_that_made_it()
    {
        using var test = new TestEngine();
        var thing = SceneObject.Create("thing");
        // The callback makes the tween in the middle of a step, and that step must not move it
        // yet.
        Tweens.Delay(thing, 0, () => thing.LocalMoveXTo(1, 1));

        test.Step();
        Assert.Equal((true, 0), (thing.IsTweening(), thing.Position.X));

        test.Run(0.5f);
        // Halfway through, a quadratic ease out gives 1 - 0.5 * 0.5 = 0.75, where a linear one
        // would give 0.5.
        Assert.Equal(0.75f, thing.Position.X, 3);
    }
}
