/*
 * Checks which renderers are listed as active and how long particles live, without a window. The
 * shared mesh throws if its recipe runs, so the tests also show that neither task needs geometry.
 */
using Bellhop.Engine.Graphics;

namespace Bellhop.Tests.Engine.Graphics;

public sealed class VisualTests
{
    private static readonly Mesh Unbuilt = new(_ => throw new InvalidOperationException("Geometry was built without a window."));

    [Fact]
    public void OnlyActiveRenderersAreListed()
    {
        using var engine = new GameEngine(new EngineSettings());
        var root = SceneObject.Create("Root");
        MeshRenderer[] renderers = [.. "abcd".Select(name => root.AddMesh($"{name}", Unbuilt))];

        renderers[0].Owner.Active = false;
        renderers[3].Owner.Destroy();
        renderers[1].Enabled = false;
        engine.Step();
        // Switched on again after the step, with no step to follow, so the list must take it back
        // at once.
        renderers[0].Owner.Active = true;

        Assert.Equal(["a", "c"], GameEngine.Local<Visuals>().Active.ToArray().Select(visual => visual.Owner.Name).Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstEndsByItselfAndALoopOnlyAfterItIsStopped(bool loops)
    {
        using var engine = new GameEngine(new EngineSettings());
        var emitter = SceneObject.Create("Sparks").Add(new ParticleEmitter { Mesh = Unbuilt, Lifetime = 1, Loops = loops });

        Assert.NotEqual(0, AliveAfter(steps: 30));
        Assert.Equal(loops, AliveAfter(steps: 120) > 0);
        emitter.Stop();
        // Calls add up: 10 and then 55 steps after the stop make 65, just over the lifetime of 1
        // at 60 steps a second.
        Assert.Equal(loops, AliveAfter(steps: 10) > 0);
        Assert.Equal(0, AliveAfter(steps: 55));
        Assert.False(emitter.IsPlaying);

        int AliveAfter(int steps)
        {
            for (var i = 0; i < steps; i++)
                engine.Step();
            // Count covers places, not live particles, so each place is asked whether it holds
            // one.
            return Enumerable.Range(0, emitter.Count).Count(place => emitter.TryGetParticle(place, out _));
        }
    }
}
