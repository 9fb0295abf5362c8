/*
 * Guards the texts under which money movements are reported. One test pins stored numbers to their
 * texts; the other spends and earns money in a played game, ends it abruptly with bills in flight,
 * and checks the places heard before and after the restart. Session events and publisher reports
 * are gathered separately, because a restart replaces both sources.
 */
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Sessions;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Monetization.Reporting;
using Bellhop.Publisher.Offline;

namespace Bellhop.Tests.Game.Monetization.Reporting;

public sealed class MoneyPlaceTests
{
    // Scenes store the number, and reports and the tutorial read the text: neither may drift.
    [Theory]
    [InlineData(1, "reception")]
    [InlineData(7, "tips_vip")]
    [InlineData(10, "restaurant_table")]
    [InlineData(14, "firezone")]
    [InlineData(50, "zone_upgrade")]
    [InlineData(64, "poolcleaner_upgrade")]
    [InlineData(69, "lumberjack_upgrade")]
    [InlineData(70, "rewarded_video")]
    public void A_stored_place_reads_as_its_lower_case_name(int stored, string place) =>
        Assert.Equal(place, ((Analytics.MoneySourceTarget)stored).ToPlace());

    [Fact]
    public void A_design_bought_and_bills_that_a_kill_left_in_the_air_are_reported_under_money_places_or_not_at_all()
    {
        using var game = TestInn.Start();
        var places = HearPlaces(game);
        var bed = game.Hotel.Customizator.GetCustomizeData(CustomizeTargetType.Room, CustomizationItemType.Bed)!
            .First(item => !item.Cost.IsZero);
        // Leaves exactly 7 after the purchase, which makes the 12 awaited below the 7 plus the 5
        // from the stack.
        game.SetMoney(bed.Cost.MaxValue() + 7);
        Assert.True(game.Session.BuyCustomize(CustomizeTargetType.Room, bed));
        Assert.Equal(7, game.Money);

        var stack = game.Hotel.Reception!.MoneyStack;
        game.Player.TeleportTo(stack.Position);
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(5), necessaryVisual: false);
        // Waiting for the air to clear as well keeps these bills out of the wealth measured next.
        game.RunUntil(() => game.Money == 12 && game.Hotel.MoneyInFlight == 0);
        // Away from the stack, so that the player does not go on collecting from it.
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        var wealth = game.SendBillsIntoTheAir(400);
        List<Report> reports = [];
        // Set before the restart, so that the reports of the new start are heard from its launch.
        game.Options = game.Options with { OnLaunched = launched => launched.Publisher.Analytics.Reported += reports.Add };
        game.RestartAbruptly();
        game.Run(3);

        // Bills caught in the air may land in the wallet or on the reception's stack, but none may
        // be lost or doubled.
        Assert.Equal(wealth, game.Money + game.Hotel.Reception!.MoneyStack.Total);
        Assert.Contains("reception", places);
        Assert.Contains(reports, report => report.Kind == ReportKind.ApplicationLoaded);
        // Built from the enum itself, so a newly added place counts as known without a change
        // here.
        var known = Enum.GetValues<Analytics.MoneySourceTarget>().Select(MoneyPlaces.ToPlace);
        var reported = reports.Where(report => report.Kind is ReportKind.SoftIncome or ReportKind.SoftOutcome);
        Assert.All(places.Concat(reported.Select(report => report.Place!)), place => Assert.Contains(place, known));
    }

    /// <summary>The places of every money event from now on, in this start and the next, from when each session exists.</summary>
    private static List<string> HearPlaces(TestGame game)
    {
        List<string> places = [];
        GameSession? heard = null;
        // Called once directly, so that events sent before the next step are not missed.
        Listen();
        game.Stepped += Listen;
        return places;

        void Listen()
        {
            // Runs on every step: between two starts there may be no session, and one already
            // heard must not be subscribed twice, or its places would be listed double.
            if (SceneLoader.Find<GameSession>() is not { } session || session == heard)
                return;

            heard = session;
            session.Events.Listener += happening =>
            {
                if (happening is CurrencyChangeEvent change)
                    places.Add(change.Place);
            };
        }
    }
}
