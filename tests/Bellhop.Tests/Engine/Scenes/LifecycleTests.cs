/*
 * Checks the order in which scene objects are created, enabled, started, updated and destroyed,
 * and what happens to them when scenes change. Components such as Probe write their hook calls
 * into the shared calls list, and the tests compare that list with the exact order expected. Many
 * tests clear the list after setting up, so that only the calls of the action under test remain.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Scenes;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_is_created_whole_before_any_of_it_is_enabled()
    {
        using var test = new TestEngine();
        var root = new Template("root", root =>
        {
            root.Add(new Probe(calls));
            var hidden = root.AddChild("hidden");
            hidden.Active = false;
            hidden.Add(new Probe(calls));
            // Runs while the template is still being built, and shows that not even a create hook
            // has been called yet.
            Assert.Empty(calls);
        }).Instantiate();
        // The inactive child is created along with the rest, but gets no enable until it is made
        // active.
        Assert.Equal(["root create", "hidden create", "root enable"], calls);

        calls.Clear();
        // Enabling happens at once, while the start waits for the step. Both starts come before
        // either update, and disabling the root reaches the child without another step.
        root.Children[0].Active = true;
        test.Step();
        root.Active = false;
        Assert.Equal(
            ["hidden enable", "root start", "hidden start", "root update", "hidden update", "root disable", "hidden disable"],
            calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_fields_readable()
    {
        using var test = new TestEngine();
        var probe = SceneObject.Create("doomed").AddChild("child", Vector3.One).Add(new Probe(calls));

        // Destroying the parent must take the child along, though the probe sits only on the
        // child.
        probe.Owner.Parent!.Destroy();
        Assert.True(probe.IsAlive());
        test.Step();

        Assert.False(probe.IsAlive());
        // Only the last two calls matter here, as the probe has also noted its creation and the
        // frame it lived through.
        Assert.Equal(["child disable", "child destroy"], calls[^2..]);
        Assert.Equal(Vector3.One, probe.Position);
        Assert.Equal(0, test.Engine.Census.Objects);
    }

    [Fact]
    public void Changing_scene_disables_everything_first_and_spares_what_is_persistent()
    {
        using var test = new TestEngine(new AssetCatalog().Add(new Template("next", _ => { })));
        SceneObject.Create("a").Add(new Probe(calls));
        SceneObject.Create("b").Add(new Probe(calls));
        var kept = SceneObject.Create("kept");
        kept.IsPersistent = true;
        calls.Clear();

        SceneLoader.Open("next");

        // No step is run, so Open does this at once. Both disables come before the first destroy,
        // so a disable hook still finds the other objects undestroyed.
        Assert.Equal(["a disable", "b disable", "a destroy", "b destroy"], calls);
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var test = new TestEngine();
        SceneObject.Create("lobby").AddChild("desk").Add(new Failing());
        // Created after the failing object, so its update shows that the loop went on past the
        // exception.
        SceneObject.Create("after").Add(new Probe(calls));

        test.Step();

        Assert.Contains("lobby/desk", Assert.Single(test.Log.TakeErrors()));
        Assert.Contains("after update", calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_then_follows_the_new_parent()
    {
        using var test = new TestEngine();
        // The parent at x = 5 faces right at scale 2, so the child at x = 7 is 2 ahead of it,
        // which is 1 in local units along z. Moving the parent to the origin then puts the child
        // at x = 2.
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.Forward, parent.LocalScale) = (new Vector3(5, 0, 0), Directions.Right, new Vector3(2));
        var child = SceneObject.Create("child");
        child.Position = new Vector3(7, 0, 0);

        child.SetParent(parent);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 1), child.LocalPosition), 0, 1e-5);
        Assert.InRange(Vector3.Distance(Directions.Forward, child.Forward), 0, 1e-5);
        Assert.Equal(Vector3.One, child.WorldScale);

        parent.Position = Vector3.Zero;
        Assert.InRange(Vector3.Distance(new Vector3(2, 0, 0), child.Position), 0, 1e-5);
    }

    [Fact]
    public void A_step_keeps_its_order()
    {
        using var test = new TestEngine(new AssetCatalog().Add("text", () => "hello"));
        var doomed = SceneObject.Create("doomed");
        doomed.Add(new Probe(calls));
        doomed.Add(new OuterHooks(calls));
        // Destroyed before its first step, yet it still gets a whole frame, with disable and
        // destroy as the last calls.
        doomed.Destroy();
        // The phases are registered in the reverse of their running order, and the end-of-frame
        // wait before the other work, so the result cannot come from the order of registration.
        foreach (var phase in (StepPhase[])[StepPhase.Cameras, StepPhase.Animation, StepPhase.Physics, StepPhase.Input])
            test.Engine.OnPhase(phase, () => calls.Add($"{phase}"));
        After(Wait.EndOfFrame(doomed), "end of frame").Detach();
        AssetLoader.Load<string>(doomed, "text").OnCompleted(() => calls.Add("load"));
        Tweens.Delay(doomed, 0, () => calls.Add("tween"));
        After(Wait.NextFrame(doomed), "wait").Detach();
        // Drops the create and enable calls made while setting up.
        calls.Clear();

        test.Step();

        Assert.Equal(
            [
                "Input", "doomed start", "physics step", "Physics", "doomed update", "wait", "tween", "Animation",
                "late update", "Cameras", "load", "end of frame", "doomed disable", "doomed destroy",
            ],
            calls);

        async Routine After(Wait wait, string name)
        {
            await wait;
            calls.Add(name);
        }
    }

    [Fact]
    public void Whatever_is_put_on_a_destroyed_object_ends_too()
    {
        using var test = new TestEngine(new AssetCatalog().Add(new Template("bill", _ => { })));
        var gone = SceneObject.Create("gone");
        // The endless lifetime leaves the destroyed parent as the only thing that can stop this
        // spawn.
        var spawn = AssetLoader.Spawn(Lifetime.Endless, "bill", gone);
        // Opening a scene destroys what is not persistent, gone included, before anything is put
        // on it below.
        SceneLoader.Open("bill");

        var (child, component) = (gone.AddChild("late"), gone.Add(new Probe(calls)));
        test.Step(3);

        Assert.Equal((true, true, false), (child.IsDestroyed, component.IsDestroyed, spawn.IsCompleted));
        // The one object left is the root of the opened scene; the late child must not be counted.
        Assert.Equal(new EngineCensus(1, 0, 0), test.Engine.Census);
    }

    [Fact]
    public void A_scene_s_objects_start_only_after_its_loader_has_gone_on()
    {
        using var test = new TestEngine(new AssetCatalog().Add(new Template("hotel", root => root.Add(new Probe(calls)))));
        SceneLoader.Load(Lifetime.Endless, "hotel").OnCompleted(() => calls.Add("loaded"));

        // The load completes after the updates of the first step, so the hotel starts in the
        // second and is updated only once.
        test.Step(2);

        Assert.Equal(["hotel create", "hotel enable", "loaded", "hotel start", "hotel update"], calls);
    }

    [Fact]
    public void A_scene_that_holds_its_starts_back_runs_only_what_outlives_it_until_released_or_closed()
    {
        using var test = new TestEngine(new AssetCatalog()
            .Add(new Template("hotel", root =>
            {
                // Holds the starts back while the scene is being created, before any of its
                // objects could start.
                root.Add(new Holder());
                root.Add(new Probe(calls));
                root.AddChild("zone").Add(new Probe(calls)).Owner.Add(new Collider { Layer = ColliderLayer.Zone });
                root.AddChild("guest").Add(new Collider { Layer = ColliderLayer.Character });
                root.Add(new Ticker(calls));
            }))
            .Add(new Template("street", root => root.Add(new Probe(calls)))));
        var kept = SceneObject.Create("kept");
        kept.IsPersistent = true;
        kept.Add(new Probe(calls));
        SceneLoader.Open("hotel");
        calls.Clear();
        test.Step(3);
        // Three steps reach only the persistent object. The hotel's probes, its ticker and the
        // contact between zone and guest all wait.
        Assert.Equal(["kept start", "kept update", "kept update", "kept update"], calls);

        calls.Clear();
        SceneLoader.ReleaseStarts();
        test.Step();
        // Once released, the starts come first, then the contact that was waiting, then the
        // updates, with the older kept object ahead of the hotel.
        Assert.Equal(["hotel start", "zone start", "zone contact", "kept update", "hotel update", "tick", "zone update"], calls);

        SceneLoader.Open("hotel");
        // The hotel is replaced while its starts are still held, and that hold must not carry over
        // to the street.
        SceneLoader.Open("street");
        calls.Clear();
        test.Step();
        Assert.Equal(["street start", "kept update", "street update"], calls);
    }

    private sealed class Holder : Component
    {
        protected override void OnCreate() => SceneLoader.HoldStarts();
    }

    /// <summary>Has no start hook, and must wait all the same.</summary>
    private sealed class Ticker(List<string> calls) : Component
    {
        protected override void OnUpdate() => calls.Add("tick");
    }

    private sealed class Probe(List<string> calls) : Component, ITriggerListener
    {
        public void OnContactBegin(Collider other) => Note("contact");

        public void OnContactEnd(Collider other) => Note("contact end");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The owner's name in front tells apart the probes that share one list.
        /// </summary>
        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }

    /// <summary>
    /// Kept apart from Probe, since these per-frame calls would otherwise show up in the exact
    /// lists of the other tests.
    /// </summary>
    private sealed class OuterHooks(List<string> calls) : Component
    {
        protected override void OnPhysicsStep() => calls.Add("physics step");

        protected override void OnLateUpdate() => calls.Add("late update");
    }

    private sealed class Failing : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
