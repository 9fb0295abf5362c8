/*
 * Drives an Animator on a cabin with a door by setting parameters and running time, then checks
 * its state, the order of callbacks and the door's pose. The constructor builds the controller
 * that nearly all tests share, and the heard list collects in one sequence what the Witness and
 * the animation events report. Stepping the engine advances the states, but the door moves only
 * when Animator.ApplyPoses runs, so DrawnHeight calls that before it reads the door.
 */
using Bellhop.Engine.Animation;

namespace Bellhop.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine test = new();
    private readonly List<string> heard = [];
    private readonly Animator animator;
    private readonly SceneObject door;

    public AnimatorTests()
    {
        var cabin = SceneObject.Create("Cabin");
        door = cabin.AddChild("Door", new Vector3(1, 0, 0));
        // The order of the FromAny lines is their priority: Broken wins over Open, and Open over
        // Rattle. The number after a target is the blend time in seconds. The transitions without
        // a condition lead back to Shut once the condition that holds Open or Broken is gone.
        // "Missing" names no part of the cabin, so posing it must do no harm.
        animator = cabin.Add(new Animator
        {
            Controller = new AnimatorControllerBuilder()
                .Bool("IsOpen", "IsBroken")
                .Trigger("Knock")
                .State("Shut", AnimationClip.Rest)
                .State("Open", AnimationClip.Still(pose => pose.Move("Door", y: 2).Move("Missing", y: 1)), new Witness(heard))
                .State("Broken", AnimationClip.Loop(1, pose => pose.Hide("Door")) with { Events = [(0f, "Creak")] })
                .State("Rattle", AnimationClip.Once(0.5f, _ => { }))
                .FromAny("Broken", 0, When.On("IsBroken"))
                .FromAny("Open", 1, When.On("IsOpen"))
                .FromAny("Rattle", 0, When.On("Knock"))
                .Transition("Rattle", "Shut", 0, When.Finished)
                .Transition("Open", "Shut", 1)
                .Transition("Broken", "Shut", 0)
                .Build(),
        });
        animator.EventRaised += heard.Add;
        // Lets the animator settle in Shut before a test changes a parameter.
        test.Step();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheFirstConditionThatHoldsKeepsItsStateAndBehavioursAndEventsFollow()
    {
        animator.SetBool("IsOpen", true);
        test.Run(2);
        animator.SetBool("IsBroken", true);
        // The clip loops every second with its event at 0, so 1.5 seconds raise two creaks. IsOpen
        // is still true, yet Broken keeps its place because its condition comes first.
        test.Run(1.5f);

        Assert.Equal("Broken", animator.StateName);
        Assert.Equal(["Enter", "Exit", "Creak", "Creak"], heard);
    }

    [Fact]
    public void ATriggerPlaysItsClipOnceAndRestartsIt()
    {
        animator.SetTrigger("Knock");
        test.Run(0.4f);
        animator.SetTrigger("Knock");
        // By now 0.8 seconds have passed since the first knock, longer than the clip's 0.5, but
        // only 0.4 since the second. Another 0.2 finishes the restarted clip.
        test.Run(0.4f);
        Assert.Equal("Rattle", animator.StateName);

        test.Run(0.2f);
        Assert.Equal("Shut", animator.StateName);
    }

    [Fact]
    public void PartsMoveOnlyWhenDrawnAndAnInterruptedBlendDoesNotJump()
    {
        animator.SetBool("IsOpen", true);
        test.Run(0.5f);
        // Halfway through the one-second blend to height 2 the door is due at 1, but it stays at 0
        // until the poses are applied.
        Assert.Equal(0, door.LocalPosition.Y);
        Assert.Equal(1, DrawnHeight(), 0.01f);

        animator.SetBool("IsOpen", false);
        test.Step();
        // The blend back must start from the height reached, about 1. A jump to the full Open pose
        // would show 2, and one to Shut 0.
        Assert.InRange(DrawnHeight(), 0.98f, 1f);

        test.Run(1);
        Animator.ApplyPoses();
        Assert.Equal(new Vector3(1, 0, 0), door.LocalPosition);
    }

    [Fact]
    public void APartIsHiddenOnlyWhileTheClipSaysSo()
    {
        foreach (var isBroken in (bool[])[true, false])
        {
            animator.SetBool("IsBroken", isBroken);
            test.Step();
            Animator.ApplyPoses();
            Assert.Equal(!isBroken, door.Active);
        }
    }

    [Fact]
    public void ADisabledAnimatorWaitsAndANewControllerStartsAfresh()
    {
        animator.Enabled = false;
        animator.SetBool("IsOpen", true);
        test.Step();
        Assert.Equal("Shut", animator.StateName);

        animator.Enabled = true;
        // The parameter set while the animator was disabled takes effect now, and 1.1 seconds
        // cover the whole blend.
        test.Run(1.1f);
        Assert.Equal(2, DrawnHeight());

        animator.Controller = new AnimatorControllerBuilder().Bool("IsOpen").State("Idle", AnimationClip.Rest).Build();
        test.Run(0.2f);
        // Replacing the controller leaves the old state, which gives the Exit, and the parameter
        // of the same name starts again as false.
        Assert.Equal(["Enter", "Exit"], heard);
        Assert.False(animator.GetBool("IsOpen"));
        Assert.Equal(0, DrawnHeight());
    }

    [Theory]
    [InlineData("Shut", "IsOpne")]
    [InlineData("Shtu", "IsOpen")]
    public void AMisspeltNameFailsWhenTheControllerIsBuilt(string state, string parameter)
    {
        var builder = new AnimatorControllerBuilder().Bool("IsOpen").State("Shut", AnimationClip.Rest);
        // FromAny runs before Assert.Throws is entered, so it must accept the wrong name and leave
        // the failure to Build.
        Assert.Throws<InvalidOperationException>(builder.FromAny(state, 0, When.On(parameter)).Build);
    }

    private float DrawnHeight()
    {
        Animator.ApplyPoses();
        return door.LocalPosition.Y;
    }

    private sealed class Witness(List<string> heard) : StateListener
    {
        public override void OnEntered(Animator animator) => heard.Add("Enter");

        public override void OnLeft(Animator animator) => heard.Add("Exit");
    }
}
