/*
 * Checks that the remote configuration flags decide which kinds of offer are announced. One flag
 * value is given to four switches, the waits are shortened, and the player runs between two
 * distant spots while analytics alerts are gathered.
 */
using Bellhop.Playtest.Controls;

namespace Bellhop.Tests.Game.Monetization.Offers;

public sealed class OfferSwitchTests
{
    [Theory]
    [InlineData(1, new[] { "booster", "soft_currency", "transport", "vip" })]
    [InlineData(0, new string[0])]
    public void Each_offer_comes_only_while_the_remote_configuration_switches_it_on(int flag, string[] offered)
    {
        using var game = OfferPlay.Start(config => config.IsVipEnabled =
            config.AreInstantOffersEnabled = config.AreTimeBoostersEnabled = config.IsTransportEnabled = flag);
        // Sorted ordinally, so the expected names must be listed in that order whatever order the
        // offers arrive in.
        var alerted = new SortedSet<string>(StringComparer.Ordinal);
        game.Publisher.Analytics.Reported += report =>
        {
            // Booster alerts carry differing names that start with "ui_"; they are folded into one
            // entry.
            if (report is { Name: "rewarded_offer_alert", Text: { } offer })
                alerted.Add(offer.StartsWith("ui_", StringComparison.Ordinal) ? "booster" : offer);
        };
        var balance = game.OfferBalance();
        (balance.VipComeDelay, balance.MoneyRwOfferCooldown, balance.MoneyRwOfferForceShowCooldown) = (5, 5, 10);
        game.Build("zone_1.room_01");

        // Back and forth across the lobby, so that the player is seen on the run, past whatever offer opens on the way.
        var walker = new Walker();
        var spawn = game.Hotel.SpawnPlayerPosition.Position;
        var far = game.Hotel.OffersController.IngameOfferController.MoneyOfferSpawnPoints
            .MaxBy(spot => Vector3.Distance(spot.Position, spawn))!.Position;
        Vector3[] ends = [far, spawn];
        // Stops early once four kinds are heard. With the flag at 0 that cannot happen, so the
        // full 20 laps pass without an alert.
        for (var lap = 0; lap < 20 && alerted.Count < 4; lap++)
        {
            game.TryRunUntil(
                () =>
                {
                    game.Popups.CloseAll();
                    return walker.SteerTo(game.Hotel, ends[lap % 2]);
                },
                seconds: 10);
        }

        Assert.Equal(offered, alerted);
    }
}
