namespace Bellhop.Engine.Async;

/// <summary>Holds the waiting routines and resumes each at its point of the step, in the order they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<(Wait Wait, Action Resume)>[] queues = [[], [], []];
    private readonly List<Routine> failed = [];

    public int Count => queues.Sum(queue => queue.Count);

    public void Add(in Wait wait, Action resume) => queues[(int)wait.Point].Add((wait, resume));

    /// <summary>Keeps a failed routine until the end of the step, by when whoever awaits it has heard.</summary>
    public void Watch(Routine routine) => failed.Add(routine);

    public void ResumeWaiting() => Resume(WaitPoint.AfterUpdate);

    public void ResumeLoading() => Resume(WaitPoint.Loads);

    public void ResumeAtEndOfFrame() => Resume(WaitPoint.EndOfFrame);

    public void ReportUnheardFailures()
    {
        foreach (var routine in failed)
        {
            if (routine.UnheardFailure is { } failure)
                Log.Error("A routine that nobody awaits failed", failure);
        }

        failed.Clear();
    }

    private void Resume(WaitPoint point)
    {
        var queue = queues[(int)point];
        var clock = GameEngine.Current.Clock;

        // Waits begun by this run belong to the next one.
        var count = queue.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = queue[i];
            if (entry.Wait.Owner.IsDestroyed)
                continue;

            try
            {
                if (entry.Wait.IsDue(clock))
                    entry.Resume();
                else
                    queue[kept++] = entry;
            }
            catch (Exception failure)
            {
                Log.Error($"A wait of {entry.Wait.Owner} failed", failure);
            }
        }

        queue.RemoveRange(kept, count - kept);
    }
}
