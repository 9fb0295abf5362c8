using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Events;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels;
using Bellhop.Playtest.Hosting;

namespace Bellhop.Playtest.Watchers;

/// <summary>
/// Nothing that the player has is lost: not in play, where money only goes in the very step that buys something, not on a
/// journey, and not by a restart. Restarts are made through this watcher, which must know how much each may cost.
/// </summary>
public sealed class LossWatcher(HeadlessGame game) : Watcher(game)
{
    /// <summary>How far back a killed game may fall.</summary>
    public const float AllowanceSeconds = 5;

    private readonly Queue<(double Time, Holdings Holdings)> recent = [];
    private Holdings? latest;
    private Holdings? parting;
    private bool isRestarting;

    /// <summary>Whether every step is looked at, which is slow. A restart needs it on for the allowance beforehand.</summary>
    public bool IsAlert { get; set; }

    public void Restart(TimeSpan away) => Survive("a clean restart", () => Game.Restart(away), [Look() ?? latest!]);

    /// <summary>What is found afterwards must match one single moment, or money and what it bought were stored apart.</summary>
    public void RestartAbruptly(TimeSpan away) =>
        Survive("an abrupt restart", () => Game.RestartAbruptly(away), [.. recent.Select(moment => moment.Holdings)]);

    // The step in which a hotel is left ends without it, so a payment made in that step has to be looked at as it happens.
    protected override void OnEvent(IEvent evt)
    {
        if (IsAlert && evt is CurrencyChangeEvent { Amount: < 0 })
            parting = Look();
    }

    protected override void OnStep()
    {
        while (recent.TryPeek(out var oldest) && oldest.Time < Seconds - AllowanceSeconds)
            recent.Dequeue();

        var now = IsAlert && !isRestarting ? Look() ?? parting : null;
        parting = null;
        if (now is null)
            return;

        if (recent.Count > 0 && now.HasLessMoneyThan(latest!) && latest!.SetbacksSince(now) is [])
            Fail($"{latest.Money - now.Money} dollars are gone, and nothing was bought for them");

        Accept(now);
        recent.Enqueue((Seconds, now));
    }

    protected override void OnSecond(Hotel hotel)
    {
        if (IsAlert || isRestarting)
            return;

        recent.Clear();
        Accept(Look()!);
    }

    private Holdings? Look() =>
        ServiceLocator<GameSession>.Get() is { Hotel.IsInitialized: true } session ? new Holdings(session, latest) : null;

    private void Accept(Holdings now)
    {
        if (latest is not null && now.SetbacksSince(latest) is [_, ..] setbacks)
            Fail($"the game lost {string.Join(", ", setbacks)}");
        latest = now;
    }

    private void Survive(string what, Action restart, List<Holdings> allowed)
    {
        isRestarting = true;
        restart();
        isRestarting = false;

        // Other hotels are taken to be as they were at each moment; whether that is so shows on the next visit.
        var outcomes = allowed.Select(moment => (Before: moment, After: new Holdings(Game.Session, moment))).Reverse();
        var (before, after) = outcomes.MinBy(outcome => outcome.After.LossesSince(outcome.Before).Count);
        if (after.LossesSince(before) is [_, ..] losses)
            Fail($"{what} lost {string.Join(", ", losses)}");

        recent.Clear();
        latest = after;
    }
}
