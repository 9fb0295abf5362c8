using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Autoplay.Chores;

/// <summary>Saves up for one item at a time, and pays for it as soon as the wallet allows.</summary>
public sealed class Buy : IChore
{
    /// <summary>What is being saved for: the cheapest item, with a liking for what is new and for receptionists.</summary>
    public static BaseUpgrader? Wish(Visit visit) => visit.Hotel.ItemsForSale().MinBy(item => item.Price() * Reluctance(item));

    public IEnumerable<Errand> Propose(Visit visit)
    {
        if (Wish(visit) is { ActivateZone: { } zone } item && item.Price() <= visit.Data.Dollars())
            yield return new Errand("buy", item, Urgency.Purchase, Pay(visit, item, zone));
    }

    private static float Reluctance(BaseUpgrader item) => item.UpgradeEventType switch
    {
        UpgradeEventType.Elevator => float.PositiveInfinity,
        UpgradeEventType.Zone or UpgradeEventType.Reception => 0.4f,
        _ => item.IsUnlocked ? 1 : 0.7f,
    };

    private static IEnumerable<Move> Pay(Visit visit, BaseUpgrader item, UnlockZone zone)
    {
        var level = item.Level;
        foreach (var move in visit.StepOnto(zone))
            yield return move;

        // Money can run out after all: a stop on another pay zone on the way takes its share.
        yield return Move.Await(() => item.Level > level || zone.Cost is null || visit.Data.Dollars() < 1, seconds: 20);
        yield return Move.Linger(0.5f);
    }
}
