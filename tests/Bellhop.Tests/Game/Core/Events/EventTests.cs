/*
 * Pins down the order and number of notifications from the event bus, the observable value and the
 * state holder, and what the dictionary helper stores. Listeners write a line each into a shared
 * list, and comparing the whole list catches missing, repeated and misplaced calls alike.
 */
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Extensions;

namespace Bellhop.Tests.Game.Core.Events;

public sealed class EventTests
{
    /// <summary>
    /// Starts empty for each test, since xUnit creates a new instance of the class per test method.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_listener_that_changes_the_list_mid_delivery_changes_it_from_the_next_event_on()
    {
        var bus = new GameEventSystem();
        bus.Listener += First;
        bus.Listener += Second;
        // Registered twice on purpose: it is called twice per event, and one removal takes away
        // just one of the two.
        bus.Listener += Second;

        // Event a starts with First, Second, Second. First turns the list into Second, Late, which
        // the nested event reaches at once; the outer one then still calls Second twice. Event b
        // finds Second and Late.
        bus.Emit(new Ping("a"));
        bus.Emit(new Ping("b"));

        // The nested event reaches the list as it stands, before the outer one moves on to the list as it began.
        Assert.Equal(["First a", "Second nested", "Late nested", "Second a", "Second a", "Second b", "Late b"], heard);

        void First(IEvent evt)
        {
            heard.Add($"First {((Ping)evt).Name}");
            bus.Listener -= First;
            bus.Listener -= Second;
            bus.Listener += Late;
            bus.Emit(new Ping("nested"));
        }

        void Second(IEvent evt) => heard.Add($"Second {((Ping)evt).Name}");

        void Late(IEvent evt) => heard.Add($"Late {((Ping)evt).Name}");
    }

    [Fact]
    public void An_observable_replays_its_value_to_a_newcomer_and_then_reports_only_real_changes()
    {
        var value = new Observable<int>(3);
        value.OnChange += number =>
        {
            heard.Add($"old {number}");
            // This listener joins while 4 is being reported. It hears 4 once, from the replay on
            // joining, and not again from the report under way.
            if (number == 4)
                value.OnChange += late => heard.Add($"late {late}");
        };

        value.Value = 3;
        value.Value = 4;
        // Disposal drops the listeners, but the value can still be set and read.
        value.Dispose();
        value.Value = 5;

        Assert.Equal(["old 3", "old 4", "late 4"], heard);
        Assert.Equal(5, value.Value);
    }

    [Fact]
    public void A_state_starts_at_zero_in_silence_and_reports_each_real_change_once()
    {
        var state = new State<DayOfWeek>();
        state.OnChangeState += (old, next) => heard.Add($"{old}>{next}");
        // Sunday is the zero member of DayOfWeek, so it is what an unset state holds, and setting
        // it again is no change.
        Assert.Equal(DayOfWeek.Sunday, state.CurrentState);

        state.SetState(DayOfWeek.Sunday);
        state.SetState(DayOfWeek.Monday);
        state.SetState(DayOfWeek.Monday);

        Assert.Equal(["Sunday>Monday"], heard);
    }

    [Fact]
    public void Get_or_create_keeps_a_present_value_and_stores_a_missing_one()
    {
        Dictionary<string, List<int>> queues = new() { ["Reception_1"] = [7] };

        // With the key present the offered list is ignored. With it missing, the offered list goes
        // into the dictionary and is returned as the same instance, so later changes to it reach
        // the dictionary.
        Assert.Equal([7], queues.GetOrCreate("Reception_1", []));
        var created = queues.GetOrCreate("Reception_2", [1]);

        Assert.Same(created, queues["Reception_2"]);
        Assert.Equal([7], queues["Reception_1"]);
    }

    private sealed record Ping(string Name) : IEvent;
}
