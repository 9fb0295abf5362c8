/*
 * Checks when trigger contacts begin, last and end, and between which colliders. Add puts a
 * Recorder and a Collider on one object at the origin, so whatever it makes overlaps from the
 * first step unless a test moves or scales it. The Recorder notes the callbacks it gets, and the
 * tests compare those notes after stepping the engine.
 */
using Bellhop.Engine.Physics;

namespace Bellhop.Tests.Engine.Physics;

public class TriggerTests
{
    [Theory]
    [InlineData("move")]
    [InlineData("move the parent")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("shrink")]
    [InlineData("destroy")]
    public void However_a_contact_ends_both_sides_hear_of_it_once(string ending)
    {
        using var test = new TestEngine();
        var walker = Add(ColliderLayer.Character);
        var zone = Add(ColliderLayer.Zone);
        var parent = Site.At(0, 0);
        zone.Owner.SetParent(parent);
        test.Step(3);

        switch (ending)
        {
            case "move": walker.Owner.Position = new Vector3(9, 0, 0); break;
            case "move the parent": parent.Position = new Vector3(0, 0, -1.1f); break;
            case "disable": zone.Owner.Get<Collider>().Enabled = false; break;
            case "deactivate": parent.Active = false; break;
            case "shrink": parent.LocalScale = Vector3.Zero; break;
            case "destroy": parent.Destroy(); break;
        }

        test.Step(3);
        Assert.All([walker, zone], side => Assert.Equal(["start", "enter", "exit"], side.Heard));
        // A stay is heard in the step of the enter as well, so three steps give three. Destruction
        // waits for the end of the frame, so the contact lasts through a fourth step in that case.
        Assert.Equal(ending == "destroy" ? 4 : 3, walker.Stays);
    }

    [Fact]
    public void A_volume_that_grows_or_returns_around_somebody_standing_still_is_entered()
    {
        using var test = new TestEngine();
        var walker = Add(ColliderLayer.Character);
        var zone = Add(ColliderLayer.Zone).Owner;
        // A zone scaled to zero touches nothing, so the walker hears only its own start.
        zone.LocalScale = Vector3.Zero;
        test.Step(2);
        Assert.Equal(["start"], walker.Heard);

        zone.ScaleTo(1, 0.2f);
        // The run outlasts the 0.2 s scaling, so the zone has its full size before it is switched
        // off and on again.
        test.Run(0.5f);
        zone.Active = false;
        test.Step();
        zone.Active = true;
        test.Step();
        Assert.Equal(["start", "enter", "exit", "enter"], walker.Heard);
    }

    [Fact]
    public void Only_paired_layers_touch()
    {
        using var test = new TestEngine();
        // Two colliders of each layer are needed for a layer to meet itself, as Holder does;
        // Distinct then folds the repeated pairs.
        var all = Enum.GetValues<ColliderLayer>().SelectMany(layer => new[] { Add(layer), Add(layer) }).ToList();
        test.Step();

        Assert.Equal(
            ["Character-Zone", "Zone-Character", "Holder-Holder", "Magnet-Money", "Money-Magnet"],
            all.SelectMany(side => side.Met.Select(other => $"{side.Owner.Get<Collider>().Layer}-{other.Layer}")).Distinct());
    }

    /// <summary>
    /// The box reaches 4 along its turned length and 0.5 across it. (2, 2) lies on the length,
    /// while (2, -2) is 2.83 across, inside the bounds but outside the box. With radius 1, (1, -1)
    /// is 1.41 - 0.5 = 0.91 away and touches; (1.2, -1.2) is 1.70 - 0.5 = 1.20 away and does not.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 0, true)]
    [InlineData(2, 0, -2, 0, false)]
    [InlineData(0, 2, 0, 0, false)]
    [InlineData(1, 0, -1, 1, true)]
    [InlineData(1.2f, 0, -1.2f, 1, false)]
    public void A_turned_box_is_its_true_shape_not_its_bounds(float x, float y, float z, float radius, bool touches)
    {
        using var test = new TestEngine();
        Site.At(0, 0, yaw: 45).Add(new Collider { Layer = ColliderLayer.Zone, Size = new Vector3(1, 1, 8) });
        var walker = Add(ColliderLayer.Character, radius);
        walker.Owner.Position = new Vector3(x, y, z);
        test.Step();

        Assert.Equal(touches, walker.Met.Count == 1);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_other_side_still_hears()
    {
        using var test = new TestEngine();
        Add(ColliderLayer.Character).OnEnter = () => throw new InvalidOperationException();
        var zone = Add(ColliderLayer.Zone);
        test.Step();

        Assert.Contains("enter", zone.Heard);
        Assert.Single(test.Log.TakeErrors());
    }

    private static Recorder Add(ColliderLayer layer, float radius = 0)
    {
        var thing = Site.At(0, 0);
        var recorder = thing.Add(new Recorder());
        thing.Add(new Collider { Layer = layer, Radius = radius });
        return recorder;
    }

    private sealed class Recorder : Component, ITriggerListener, ITriggerStayListener
    {
        public List<string> Heard { get; } = [];

        public List<Collider> Met { get; } = [];

        public int Stays { get; private set; }

        public Action? OnEnter { get; set; }

        public void OnContactBegin(Collider other)
        {
            Heard.Add("enter");
            Met.Add(other);
            // Runs after the contact is noted, so a throwing action leaves Heard and Met complete.
            OnEnter?.Invoke();
        }

        public void OnContactStay(Collider other) => Stays++;

        public void OnContactEnd(Collider other) => Heard.Add("exit");

        protected override void OnStart() => Heard.Add("start");
    }
}
