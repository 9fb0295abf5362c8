/*
 * Checks when routines run, wait and end, with each test stepping an engine of its own by hand so
 * that frame numbers and pending waits can be compared exactly.
 */
namespace Bellhop.Tests.Engine.Async;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_and_its_delays_follow_game_time()
    {
        using var test = new TestEngine();
        var frames = new List<long>();
        Count().Detach();
        // The routine ran up to its first wait inside the call, before any step was taken.
        Assert.Equal([0], frames);

        test.Step(40);
        Time.Scale = 0;
        test.Step(100);
        Time.Scale = 1;
        test.Step(40);
        // Half a second is 30 steps. The second wait gets 10 of them before the scale drops to 0,
        // stands still for 100 frames while frames go on counting, and needs 20 more: 40 + 100 +
        // 20 = 160.
        Assert.Equal([0, 30, 160], frames);

        async Routine Count()
        {
            for (var i = 0; i < 3; i++)
            {
                frames.Add(Time.Frame);
                await Wait.Delay(Lifetime.Endless, 0.5f);
            }
        }
    }

    [Fact]
    public void A_routine_and_its_callers_end_silently_with_the_owner()
    {
        using var test = new TestEngine();
        var owner = SceneObject.Create("guest");
        var outer = Outer();

        owner.Destroy();
        test.Run(2);

        // The outer routine neither finishes nor throws, and the census shows that no wait is left
        // behind.
        Assert.False(outer.IsCompleted);
        Assert.Equal(0, test.Engine.Census.Waits);

        async Routine Outer() => await Inner();
        async Routine Inner() => await Wait.Delay(owner, 1);
    }

    [Fact]
    public void A_load_takes_a_frame_even_when_cached_and_an_unknown_key_is_logged_once_unless_caught()
    {
        using var test = new TestEngine(new AssetCatalog().Add("text", () => "hello"));
        // This puts the text in the cache, so the load below is a cached one and still needs a
        // step.
        AssetLoader.Get<string>("text");

        var cached = AssetLoader.Load<string>(Lifetime.Endless, "text");
        var caught = Catch();
        Ignore().Detach();
        Assert.False(cached.IsCompleted);
        test.Step();

        Assert.Equal("hello", cached.GetResult());
        Assert.True(caught.GetResult());
        // Only the detached routine's failure is logged, as the other was caught inside its
        // routine.
        Assert.Contains("\"ignored\"", Assert.Single(test.Log.TakeErrors()));

        static async Routine Ignore() => await AssetLoader.Load<string>(Lifetime.Endless, "ignored");

        static async Routine<bool> Catch()
        {
            try
            {
                await AssetLoader.Load<string>(Lifetime.Endless, "caught");
                return false;
            }
            catch (KeyNotFoundException)
            {
                return true;
            }
        }
    }
}
