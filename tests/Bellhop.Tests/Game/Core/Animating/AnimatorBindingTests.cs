/*
 * Checks the bindings that pass values to an animator's parameters, and the listeners for named
 * clip events. The tests share one engine for their whole length, and NewAnimator supplies bodies
 * with the two parameters that the bindings write to.
 */
using Bellhop.Engine.Animation;
using Bellhop.Game.Core.Animating;

namespace Bellhop.Tests.Game.Core.Animating;

public sealed class AnimatorBindingTests : IDisposable
{
    private readonly TestEngine test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_binding_starts_at_the_default_and_writes_only_real_changes()
    {
        var animator = NewAnimator();
        animator.SetBool("IsDirty", true);
        var binding = animator.CreateBool("IsDirty");
        List<bool> heard = [];
        binding.OnChange += heard.Add;

        // The binding starts at false without reading the animator, so this is no change and the
        // animator's true stays.
        binding.Value = false;
        Assert.True(animator.GetBool("IsDirty"));

        binding.Value = true;
        binding.Dispose();
        binding.Value = false;
        Assert.False(animator.GetBool("IsDirty"));
        // The false set after disposal is not heard, though the animator does end at false.
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_value_missed_by_an_inactive_animator_reaches_the_next_one_when_applied()
    {
        var (old, next) = (NewAnimator(), NewAnimator());
        var binding = old.CreateFloat("Speed");
        old.Owner.Active = false;

        binding.Value = 4;
        // Changing the animator alone passes nothing on; the value 4 waits for Apply.
        binding.ChangeAnimator(next);
        Assert.Equal(0, next.GetFloat("Speed"));

        binding.Apply();
        Assert.Equal((0, 4), (old.GetFloat("Speed"), next.GetFloat("Speed")));
    }

    [Fact]
    public void Named_events_of_a_clip_reach_their_listeners_until_they_are_removed()
    {
        var clip = AnimationClip.Loop(1, _ => { }) with { Events = [(0.5f, "Step")] };
        var animator = SceneObject.Create("Walker").Add(new Animator
        {
            Controller = new AnimatorControllerBuilder().State("Walk", clip).Build(),
        });
        List<string> heard = [];
        animator.AddListener("Step", Left);
        animator.AddListener("Step", Right);
        animator.AddListener("Jump", () => heard.Add("jump"));

        // The clip loops each second with its event at 0.5, so this run meets it once. The next
        // run meets it again at 1.5, when only Right is left.
        test.Run(1.1f);
        animator.RemoveListener("Step", Left);
        test.Run(1);
        // Removing a listener from an animator that never had one must not throw.
        SceneObject.Create("Bare").Add(new Animator { Controller = animator.Controller }).RemoveListener("Step", Right);

        Assert.Equal(["left", "right", "right"], heard);

        void Left() => heard.Add("left");
        void Right() => heard.Add("right");
    }

    private static Animator NewAnimator() => SceneObject.Create("Body").Add(new Animator
    {
        Controller = new AnimatorControllerBuilder().Float("Speed").Bool("IsDirty").State("Rest", AnimationClip.Rest).Build(),
    });
}
