namespace Bellhop.Playtest.Watchers;

/// <summary>Times how long each of many things has stayed as it is. What a round does not mention is forgotten.</summary>
public sealed class Durations<TThing, TState> where TThing : notnull
{
    private Dictionary<TThing, (TState State, double Since)> previous = [];
    private Dictionary<TThing, (TState State, double Since)> current = [];
    private double now;

    public void BeginRound(double seconds)
    {
        (previous, current, now) = (current, previous, seconds);
        current.Clear();
    }

    /// <summary>Notes a thing's state, and returns the seconds for which it has had that state.</summary>
    public double Note(TThing thing, TState state)
    {
        var isUnchanged = previous.TryGetValue(thing, out var known)
            && EqualityComparer<TState>.Default.Equals(known.State, state);
        current[thing] = isUnchanged ? known : (state, now);
        return now - current[thing].Since;
    }
}
