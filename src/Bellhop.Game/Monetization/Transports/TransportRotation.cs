using static Bellhop.Game.Monetization.Transports.TransportController;

namespace Bellhop.Game.Monetization.Transports;

/// <summary>Draws rides so that each comes once per cycle, and none twice in a row unless it is the only one.</summary>
public sealed class TransportRotation
{
    private readonly List<TransportType> used = [];

    public void MarkUsed(TransportType type) => used.Add(type);

    public TransportType Choose(IReadOnlyList<TransportType> unlocked)
    {
        if (unlocked.All(used.Contains))
            used.RemoveRange(0, used.Count - 1);

        var candidates = unlocked.Except(used).ToList();
        MarkUsed(candidates.Count > 0 ? Chance.Rules.Pick(candidates) : used[^1]);
        return used[^1];
    }
}
