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

        binding.Value = false;
        Assert.True(animator.GetBool("IsDirty"));

        binding.Value = true;
        binding.Dispose();
        binding.Value = false;
        Assert.False(animator.GetBool("IsDirty"));
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_value_missed_by_an_inactive_animator_reaches_the_next_one_when_applied()
    {
        var (old, next) = (NewAnimator(), NewAnimator());
        var binding = old.CreateFloat("Speed");
        old.Owner.Active = false;

        binding.Value = 4;
        binding.ChangeAnimator(next);
        Assert.Equal(0, next.GetFloat("Speed"));

        binding.Apply();
        Assert.Equal((0, 4), (old.GetFloat("Speed"), next.GetFloat("Speed")));
    }

    private static Animator NewAnimator() => SceneObject.Create("Body").Add(new Animator
    {
        Controller = new AnimatorControllerBuilder().Float("Speed").Bool("IsDirty").State("Rest", AnimationClip.Rest).Build(),
    });
}
