/*
 * Drives activation zones on a bare test engine, with no hotel or player around them. Place puts a
 * zone and its trigger volume on one object and counts each activation in the shared completions
 * field. Enter creates a worker that the zone can notice, and the tests then move or destroy
 * workers between frames. Progress, the active state and the count together show whether a fill
 * was kept, drained or begun anew.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Zones;

namespace Bellhop.Tests.Game.Hotels.Zones;

public sealed class FillZoneTests : IDisposable
{
    private static readonly Vector3 Outside = new(10, 0, 0);

    private readonly TestEngine test = new();
    private int completions;

    public void Dispose() => test.Dispose();

    [Fact]
    public void AnInterruptedFillGoesOnFromWhereItStopped()
    {
        var zone = Place(volume => new ActivateZone { TriggerZone = volume, ActivationDelay = 0, TimeToActivate = 2 });
        var worker = Enter();
        test.RunUntil(() => zone.Progress >= 0.5f);
        worker.Position = Outside;
        test.Run(1);
        Assert.Equal(0, completions);

        worker.Position = Vector3.Zero;
        // This run is much shorter than the TimeToActivate of 2, so a completion here counts as
        // the old fill going on, not a new one.
        test.Run(0.3f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AServingZoneCompletesOnceAndStaysActiveUntilTheLastCharacterLeaves()
    {
        var zone = Place(volume => new SimpleInteractiveZone { TriggerZone = volume });
        var (first, second) = (Enter(), Enter());
        test.Run(5);
        first.Position = Outside;
        test.Step();
        Assert.Equal((1, true), (completions, zone.IsActivated));

        // The last worker is destroyed where it stands, so vanishing has to count as leaving.
        second.Destroy();
        test.Step();
        Assert.False(zone.IsActivated);
    }

    [Fact]
    public void ACircleZoneThatSomeoneJoinsFillsOnCompletesOncePerStayAndDrainsWhenLeft()
    {
        var zone = Place(volume => new CircleFillZone { TriggerZone = volume, ActivationDelay = 0, Indicator = AddDial() });
        var first = Enter();
        test.RunUntil(() => zone.Progress >= 0.5f);
        // The newcomer arrives halfway through the fill. It must neither restart it nor earn a
        // completion of its own.
        var second = Enter();
        test.Run(2);
        Assert.Equal((1, 1f), (completions, zone.Progress));

        first.Position = second.Position = Outside;
        test.Run(1.2f);
        Assert.Equal((1, 0f, 0f), (completions, zone.Progress, zone.Indicator.Value));

        // After the drain, coming back is a new stay, so the same zone may complete a second time.
        first.Position = Vector3.Zero;
        test.Run(1.2f);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void StaffCannotStartAZoneOfThePlayer()
    {
        Place(volume => new ActivateZone { TriggerZone = volume, IsForPlayerOnly = true });
        Enter();
        test.Run(5);

        Assert.Equal(0, completions);
    }

    /// <summary>
    /// The collider's layer and the InteractionWithZone beside it make the worker count for a zone.
    /// No position is set, and the tests rely on the worker starting inside the zone.
    /// </summary>
    private static SceneObject Enter() => new Template("Worker", root =>
    {
        root.Add(new Collider { Layer = ColliderLayer.Character });
        root.Add(new InteractionWithZone());
    }).Instantiate();

    private static Indicator AddDial()
    {
        var dial = SceneObject.Create("Dial");
        return dial.Add(new Indicator { RadialMask = dial.Add(new Image()) });
    }

    /// <summary>
    /// All zones placed in one test add to the same counter, so a test that needs separate counts
    /// can't simply call this twice.
    /// </summary>
    private T Place<T>(Func<Collider, T> create)
        where T : ActivateZone
    {
        var root = SceneObject.Create("Zone");
        var zone = root.Add(create(root.Add(new Collider { Layer = ColliderLayer.Zone })));
        zone.OnActivated += () => completions++;
        return zone;
    }
}
