using Bellhop.Game.Hotels;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Operations.Characters.Carrying;
using Bellhop.Game.Operations.Characters.Guests;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// How much a running game holds, without the bills on stacks, whose number the stacks limit, nor the spare bills that are
/// kept for reuse, of which there are never more than have been out at once.
/// </summary>
public readonly record struct Population(int Objects, int Tweens, int Waits, int Listeners)
{
    /// <summary>The most that one guest holds at once: itself, its listeners, its walk and what awaits its arrival.</summary>
    private static readonly Population PerGuest = new(Objects: 1, Tweens: 0, Waits: 4, Listeners: 1);

    /// <summary>What the hotel holds besides its guests, who come and go by the dozen.</summary>
    public static Population WithoutGuests(Hotel hotel) => Now() + PerGuest * -hotel.Owner.AllInChildren<Customer>().Count;

    public static Population Now()
    {
        var objects = SceneLoader.Roots.SelectMany(WithoutStacks).ToList();
        var census = GameEngine.Current.Census;
        return new(objects.Count, census.Tweens, census.Waits, Watchers.Listeners.Count(objects.SelectMany(o => o.Components)));
    }

    public static Population operator +(Population a, Population b) =>
        new(a.Objects + b.Objects, a.Tweens + b.Tweens, a.Waits + b.Waits, a.Listeners + b.Listeners);

    public static Population operator *(Population a, int times) =>
        new(a.Objects * times, a.Tweens * times, a.Waits * times, a.Listeners * times);

    /// <summary>The smaller of each count.</summary>
    public Population Least(Population other) => new(
        Math.Min(Objects, other.Objects),
        Math.Min(Tweens, other.Tweens),
        Math.Min(Waits, other.Waits),
        Math.Min(Listeners, other.Listeners));

    /// <summary>Whether any count is above its limit.</summary>
    public bool Exceeds(Population limit) => Least(limit) != this;

    // Guests, goods and tips come and go by the dozen, so each counts as one object however many parts it has.
    private static IEnumerable<SceneObject> WithoutStacks(SceneObject root)
    {
        for (Stack<SceneObject> open = new([root]); open.TryPop(out var next);)
        {
            if (next.Find<StackOfMoney>() is not null || next.Find<Money>() is { IsActive: false })
                continue;

            yield return next;
            if (next.Components.Any(part => part is Customer or ItemToCarry or Money))
                continue;

            foreach (var child in next.Children)
                open.Push(child);
        }
    }
}
