/*
 * Offers to work the parking and the bar while clients wait there and the counter's own staff is
 * still locked, each once at its worth and once as a novelty.
 */
using Bellhop.Game.Operations.Facilities.QueueRooms;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Stands in for the parker and the barman until they are hired, and tries each new counter out at once.</summary>
public sealed class Serve : IChore
{
    private const float SecondsPerClient = 3;
    private const float LongestShift = 30;

    public IEnumerable<Errand> Propose(Visit visit)
    {
        (SimpleQueueRoomController? Counter, int Reward)[] counters =
            [(visit.Hotel.Parking, visit.Balance.ParkingCarServeReward), (visit.Hotel.Bar, visit.Balance.BarServeReward)];

        foreach (var (counter, reward) in counters)
        {
            // A hotel without this counter fails the pattern too and is passed over.
            if (counter is not { IsClientWaiting: true, Parker.Upgrader.IsUnlocked: false })
                continue;

            var place = counter.InteractiveZone.Position;
            // Reward and work both grow with the queue: 4 clients bring four rewards for 12
            // seconds of work.
            var urgency = visit.Worth(reward * counter.QueueLength, place, SecondsPerClient * counter.QueueLength);
            // Leaves when the queue is empty or after 30 seconds, and neither counts as a failure.
            Move[] script = [visit.WalkTo(place), Move.Linger(LongestShift, until: () => counter.QueueLength == 0)];
            var errand = new Errand("serve at", counter, urgency, script);
            yield return errand;
            yield return errand.AsNovelty();
        }
    }
}
