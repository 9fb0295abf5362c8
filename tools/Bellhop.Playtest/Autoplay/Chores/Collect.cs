using Bellhop.Engine.Physics;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Picks up stacks and tips: in passing while there is work, and at once when they make up the next price.</summary>
public sealed class Collect : IChore
{
    /// <summary>Money that lies about is not lost, so fetching it early is worth little.</summary>
    private const float ShareWhenNotNeeded = 0.15f;

    /// <summary>Tips within a square of this size are picked up in one go.</summary>
    private const float TipsPatch = 4;

    /// <summary>A finished hotel earns on, and would never let a player go who wanted it all.</summary>
    private const int StacksOnLastRound = 3;

    private const int MostStopsAtOnePlace = 4;

    public IEnumerable<Errand> Propose(Visit visit)
    {
        var finds = StacksOf(visit).Concat(TipsOf(visit)).ToList();
        var missing = (Buy.Wish(visit)?.Price() ?? 0) - visit.Data.Dollars();
        var isEnough = missing > 0 && finds.Sum(find => find.Dollars) >= missing;

        var isLeaving = visit.Session.IsHotelFinished() && visit.ClearedForLeaving.Count < StacksOnLastRound;
        foreach (var (subject, dollars, bills) in finds)
        {
            var worth = visit.Worth(dollars, subject.Position, workSeconds: 1.5f);
            var isOnLastRound = isLeaving && subject is StackOfMoney && !visit.ClearedForLeaving.Contains(subject);
            var urgency = isOnLastRound ? Urgency.Purchase + worth
                : isEnough && worth >= missing / 60 ? Urgency.Fundraising + worth
                : worth * ShareWhenNotNeeded;
            yield return new Errand($"collect {dollars:F0} at", subject, urgency, PickUp(visit, subject, bills));
        }
    }

    private static IEnumerable<Find> StacksOf(Visit visit) =>
        visit.Stacks
            .Where(stack => stack is { IsActive: true, Total: >= 1 })
            .Select(stack => new Find(stack, stack.Total, BillsBelow(stack.Owner)));

    private static IEnumerable<Find> TipsOf(Visit visit) =>
        BillsBelow(visit.Hotel.Owner)
            .Where(bill => bill.IsCanCollect)
            .GroupBy(bill => (MathF.Floor(bill.Position.X / TipsPatch), MathF.Floor(bill.Position.Z / TipsPatch)))
            .Select(patch => new Find(patch.First(), patch.Sum(bill => bill.Value), patch));

    private static IEnumerable<Money> BillsBelow(SceneObject parent) =>
        parent.Children.Select(child => child.Find<Money>()).OfType<Money>().Where(bill => !bill.IsClaimed);

    private static IEnumerable<Move> PickUp(Visit visit, Component subject, IEnumerable<Money> bills)
    {
        if (visit.Session.IsHotelFinished())
            visit.ClearedForLeaving.Add(subject);

        var wanted = bills.Select(bill => new Watched(bill, bill.Life)).ToList();
        var place = subject is StackOfMoney ? subject.Owner.Get<Collider>().Bounds.Center : subject.Position;
        for (var stop = 0; stop < MostStopsAtOnePlace; stop++)
        {
            yield return visit.WalkTo(place.OnFloor());
            yield return Move.Linger(0.2f);
            if (wanted.Find(watched => !watched.Bill.IsClaimed && !watched.IsGone) is not { } left)
                break;

            place = left.Bill.Position;
        }

        yield return Move.Await(() => wanted.TrueForAll(watched => watched.Bill.IsClaimed || watched.IsGone), seconds: 1);
        yield return Move.Linger(0.8f, until: () => visit.Hotel.PlayerCharacter.MoneyCollector.BillsInFlight == 0);
    }

    private sealed record Find(Component Subject, float Dollars, IEnumerable<Money> Bills);

    /// <summary>A bill as it was found: once paid, it is gone, even when its mint has put it back into play.</summary>
    private sealed record Watched(Money Bill, int Life)
    {
        public bool IsGone => Bill.IsDestroyed || Bill.Life != Life;
    }
}
