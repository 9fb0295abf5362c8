/*
 * Follows visual effects from request to disappearance, along with the timed components that
 * switch off or destroy their owner. VfxService loads a template by path and spawns it some time
 * after the call, so tests run the engine until the effect appears. Time limits are tested from
 * both sides, by a run that ends just before the moment and a short one that passes it.
 */
using Bellhop.Game.Core.Effects;

namespace Bellhop.Tests.Game.Core.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Only these two effect types have an asset. Another type finds nothing in the catalog, which
    /// the test without an asset depends on.
    /// </summary>
    private readonly TestEngine test = new(new AssetCatalog()
        .Add(VfxService.VfxPath + VfxType.StarsPoof, new Template("Poof", _ => { }))
        .Add(VfxService.VfxPath + VfxType.WorkerUpgrade, new Template("Burst", Burst)));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_local_effect_lands_where_its_parent_stood_at_the_request_and_unturned_against_it()
    {
        var parent = SceneObject.Create("Sign");
        (parent.Position, parent.Rotation) = (new Vector3(3, 0, 4), Rotations.Yaw(90));
        // Worked out before the parent moves, because the effect must appear at this world
        // position even though the parent has shifted by 10 when it spawns. The parent's quarter
        // turn makes an offset applied without rotation land elsewhere.
        var asRequested = parent.ToWorld(new Vector3(0, 1, 2));
        SceneObject? effect = null;

        new VfxService().PlayLocalVfx(VfxType.StarsPoof, parent, new Vector3(0, 1, 2), spawned => effect = spawned);
        parent.Position += new Vector3(10, 0, 0);
        test.RunUntil(() => effect is not null, seconds: 1);

        Assert.Same(parent, effect!.Parent);
        Assert.True(Vector3.Distance(asRequested, effect.Position) < 1e-4f, $"{effect.Position}");
        // The absolute value is needed because a quaternion and its negative describe the same
        // rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Identity, effect.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void A_burst_that_played_out_is_shown_again_in_full_where_next_asked_for_but_not_one_that_a_caller_took()
    {
        var vfx = new VfxService();
        var first = SceneObject.Create("First");
        var second = SceneObject.Create("Second");
        (second.Position, second.Rotation) = (new Vector3(5, 0, 0), Rotations.Yaw(90));

        vfx.PlayVfx(VfxType.WorkerUpgrade, first);
        test.RunUntil(() => first.Children.Count == 1, seconds: 1);
        var burst = first.Children[0];
        // After its one second the burst leaves its parent and is inactive, but it is kept for
        // reuse, as the same instance under the second parent shows.
        test.RunUntil(() => first.Children.Count == 0, seconds: 2);
        Assert.False(burst.IsActive);

        vfx.PlayVfx(VfxType.WorkerUpgrade, second);
        test.RunUntil(() => second.Children.Count == 1, seconds: 1);
        Assert.Same(burst, second.Children[0]);
        Assert.Equal((true, second.Position, second.Rotation), (burst.IsActive, burst.Position, burst.Rotation));
        // 0.9 seconds on, the reused burst is still there, and it is gone at 1.1, so its countdown
        // began afresh with the second showing.
        test.Run(0.9f);
        Assert.Single(second.Children);
        test.Run(0.2f);
        Assert.Empty(second.Children);

        SceneObject? taken = null;
        // Passing a callback hands the effect to the caller. The first burst is idle by now, yet a
        // new object is made, and that one is really destroyed when its time is up, so nobody else
        // is given an object the caller may still hold.
        vfx.PlayVfx(VfxType.WorkerUpgrade, first, spawned => taken = spawned);
        test.RunUntil(() => taken is not null, seconds: 1);
        Assert.NotSame(burst, taken);
        test.Run(1.1f);
        Assert.True(taken!.IsDestroyed);
    }

    [Fact]
    public void An_effect_without_an_asset_produces_nothing()
    {
        var parent = SceneObject.Create("Room");
        var loaded = false;

        new VfxService().PlayVfx(VfxType.WaterfallSharp, parent, _ => loaded = true);
        // Effects arrive after the call, so an immediate check would pass without proving
        // anything.
        test.Run(0.5f);

        Assert.False(loaded);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_self_disabling_object_goes_off_a_time_after_each_activation()
    {
        var flash = SceneObject.Create("Flash");
        flash.Add(new AutoDisable { Time = 2 });

        test.Run(1.9f);
        Assert.True(flash.Active);
        test.Run(0.2f);
        Assert.False(flash.Active);

        // Switched off early by someone else, the old countdown must not cut the next showing short.
        flash.Active = true;
        test.Run(1);
        flash.Active = false;
        flash.Active = true;
        // By now 2.5 seconds have passed since the first activation but only 1.5 since the last,
        // so a leftover countdown of 2 would have ended the showing. The next 0.6 brings the new
        // countdown to 2.1.
        test.Run(1.5f);
        Assert.True(flash.Active);
        test.Run(0.6f);
        Assert.False(flash.Active);
    }

    [Fact]
    public void A_self_destroying_object_says_so_and_goes_once_its_time_is_up()
    {
        var burst = SceneObject.Create("Burst").Add(new AutoDestroyable { DestroyDelay = 1 });
        var said = 0;
        // Counting, not just flagging, shows that the event is raised once only.
        burst.Destroying += _ => said++;

        test.Run(0.9f);
        Assert.Equal(0, said);
        test.Run(0.2f);

        Assert.Equal(1, said);
        Assert.True(burst.Owner.IsDestroyed);
    }

    /// <summary>
    /// The one second set here is what the waits of 0.9, 0.2 and 1.1 in the reuse test are measured
    /// against.
    /// </summary>
    private static void Burst(SceneObject root) => root.Add(new AutoDestroyable { DestroyDelay = 1 });
}
