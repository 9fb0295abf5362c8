/*
 * Keeps the longest wait of a due supply request as a running maximum that is not reset between
 * hotels, and never fails the run.
 */
using Bellhop.Game.Hotels;
using Bellhop.Game.Operations.Staff.Suppliers;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>Measures how long empty cabins and shelves wait for their supplies.</summary>
public sealed class SupplyWatcher(HeadlessGame game) : Watcher(game)
{
    private readonly Durations<SupplyManager.SupplyInfo, bool> waits = new();

    public double LongestWaitSeconds { get; private set; }

    protected override void OnSecond(Hotel hotel)
    {
        waits.BeginRound(Seconds);
        // Without a supply manager the round has no requests and the maximum stands.
        foreach (var request in hotel.SupplyManager?.OpenRequests.Where(request => request.IsDue) ?? [])
            LongestWaitSeconds = Math.Max(LongestWaitSeconds, waits.Note(request, true));
    }
}
