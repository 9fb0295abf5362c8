/*
 * Plays the time-limited boosters from offer to expiry: one speeds up workers, the other raises
 * the value of money. RunIntoOffer makes a chosen booster the only one in the sequence and walks
 * the player until it is offered, and Take goes on to accept it and returns its factor. Tests then
 * travel, wait or restart, and compare worker speeds, the money scaler, the time left and the
 * notification. The active booster and its remaining time belong to the running game and its
 * services, so the properties here read them anew on each use.
 */
using System.Globalization;
using Bellhop.Engine.Graphics;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Services;
using Bellhop.Game.Hotels.Cash;
using Bellhop.Game.Monetization.Boosters;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Game.Operations.Staff;
using Bellhop.Game.UI.Hud;
using Bellhop.Playtest.Controls;
using Bellhop.Publisher;
using static Bellhop.Game.Monetization.Boosters.TimeLimitedOffersController;

namespace Bellhop.Tests.Game.Monetization.Boosters;

public sealed class BoosterTests : IDisposable
{
    /// <summary>
    /// Time boosters have to be switched on in the configuration passed to the start.
    /// </summary>
    private readonly TestGame game = OfferPlay.Start(config => config.AreTimeBoostersEnabled = 1);

    private TimeLimitedOffersController Controller => game.Hotel.OffersController.TimeOffersController;

    private Vector3 VipComePoint => game.Hotel.OffersController.VipController.VipComePoint.Position;

    private NotificationWithTimer? Notification => game.Hud.TimeLimitedOffersController.ActiveNotification;

    /// <summary>
    /// Gives 0 when no booster is in use, so a booster that hasn't begun and one that has run out
    /// look the same here.
    /// </summary>
    private static float TimeLeft => ServiceLocator<OffersService>.Instance.GetOfferUsageTime<TimeLimitedOfferType>() ?? 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_offer_opens_one_popup_and_outlives_its_time_only_while_that_is_open()
    {
        var offer = RunIntoOffer(TimeLimitedOfferType.IncomeBoost);
        offer.ShowBoosterPopup();
        offer.ShowBoosterPopup();
        // Waits out the longest showing time of all the boosters, so this offer is overdue
        // whichever entry applies to it.
        game.Run(game.OfferBalance().TimeOfferInfo.Max(info => info.ShowOfferDuration) + 1);
        offer.ShowBoosterPopup();
        Assert.Single(game.Popups.ActivePopups);
        Assert.Same(offer, Controller.CurrentOffer);

        // The time is already up, so closing the popup must end the offer at once.
        game.DeclineOffer();

        Assert.Null(Controller.CurrentOffer);
        Assert.Null(Notification);
    }

    [Fact]
    public void The_workers_boost_speeds_up_all_who_walk_also_when_hired_later_or_met_in_the_next_hotel()
    {
        game.TravelTo(HotelId.Hotel_2);
        game.ReachLevel(2);
        game.BuildEverything();
        // The normal speeds of the second hotel are measured before any boost, to be compared
        // after the return there.
        var plain = Speeds();
        game.TravelTo(HotelId.Hotel_1);
        var reports = game.RecordOfferReports();
        var scaler = Take(TimeLimitedOfferType.WorkersBoost);

        game.Build("zone_2.cleaner");
        // The cleaner was hired after the boost began, and the active "Roller" part shows that the
        // boost reached it.
        Assert.Contains(game.All<WalkingWorker>().Single().Owner.AllInChildren<MeshRenderer>(includeInactive: false),
            part => part.Owner.Name.Contains("Roller", StringComparison.Ordinal));
        game.TravelTo(HotelId.Hotel_2);
        // Both lists are sorted, and a factor above 1 keeps that order, so the speeds pair up one
        // to one.
        Assert.Equal(plain.Select(speed => speed * scaler), Speeds());

        game.Run(TimeLeft + 1);
        Assert.Equal(plain, Speeds());
        // One alert, one click and one get, even though the boost went along to another hotel.
        Assert.Equal(["alert ui_workers_boost 0", "click ui_workers_boost 0", "get ui_workers_boost 0"], reports);
    }

    [Fact]
    public void The_income_boost_ends_with_the_hotel_waits_out_one_without_boosters_and_goes_on_where_they_are_offered()
    {
        var scaler = Take(TimeLimitedOfferType.IncomeBoost);
        game.Run(20);
        var (left, wasPlainOnTheWay) = (TimeLeft, false);
        // Once a frame with plain money has been seen, the flag stays true, so a brief gap between
        // two hotels is enough.
        game.Stepped += () => wasPlainOnTheWay |= (Money.ValueScaler, Money.IsSpecialSkinUsed) == (1, false);

        // A new Coral Bay offers no boosters before its second level.
        game.TravelTo(HotelId.Hotel_2);
        var kept = TimeLeft;
        game.Run(30);
        // The time left is the same after 30 seconds, so the boost stands still here and doesn't
        // run down unseen.
        Assert.Equal((1, false, kept), (Money.ValueScaler, Money.IsSpecialSkinUsed, TimeLeft));
        Assert.Null(Notification);
        game.TravelTo(HotelId.Hotel_1);

        Assert.True(wasPlainOnTheWay);
        Assert.Equal((scaler, true), (Money.ValueScaler, Money.IsSpecialSkinUsed));
        // Up to six seconds may be used up around the journey, but the time must never be more
        // than before.
        Assert.InRange(TimeLeft, left - 6, left);
        // The notification now shows a running booster and no longer an offer, so it can't be
        // clicked.
        Assert.False(Notification!.IsClickable);
        game.Run(TimeLeft + 1);
        Assert.Equal((1, false), (Money.ValueScaler, Money.IsSpecialSkinUsed));
        Assert.Null(Notification);
    }

    [Fact]
    public void A_booster_taken_while_another_waits_out_a_hotel_is_the_one_that_goes_on_in_the_next()
    {
        Take(TimeLimitedOfferType.IncomeBoost);
        game.Run(20);

        // The income boost waits out the new Coral Bay; a workers' boost taken there, once it offers them, replaces it.
        game.TravelTo(HotelId.Hotel_2);
        game.ReachLevel(2);
        Take(TimeLimitedOfferType.WorkersBoost);
        game.Run(5);
        var left = TimeLeft;
        game.TravelTo(HotelId.Hotel_1);

        Assert.Equal(TimeLimitedOfferType.WorkersBoost, Controller.CurrentOffer?.OfferType);
        // The money factor is plain, so the income boost was replaced and doesn't run beside the
        // workers' boost.
        Assert.Equal((1, false), (Money.ValueScaler, Money.IsSpecialSkinUsed));
        Assert.InRange(TimeLeft, left - 6, left);
        // When this booster has run out, no notification may follow, which would mean that the
        // earlier one had been waiting behind it.
        game.Run(TimeLeft + 1);
        Assert.Null(Notification);
    }

    [Fact]
    public void Boosted_bills_pay_more_and_leave_no_remainder_but_are_stored_at_face_value()
    {
        var scaler = Take(TimeLimitedOfferType.IncomeBoost);
        var stack = game.Hotel.Reception!.MoneyStack;
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(100), necessaryVisual: true);
        game.Run(2);
        // Worked out before the pickup from the face value. With 100 in the stack and a factor of
        // 2, the wallet should gain 200.
        var expected = game.Money + stack.Total * scaler;

        game.Player.WalkTo(stack.Position);
        game.Run(3);
        Assert.Equal((expected, 0, 0), (game.Money, stack.Total, game.Hotel.Reception.StoredMoney));

        // Moves the player away from the desk, so the second stack is still lying there at the
        // restart.
        game.Player.TeleportTo(game.Hotel.MainEntrance.Position);
        game.Hotel.StackMoney(stack, stack.Position, Price.Dollars(100), necessaryVisual: true);
        game.Run(2);
        game.Restart();
        // The stack comes back as 100, not multiplied, and the factor is 1 again after the
        // restart.
        Assert.Equal((100, 1), (game.Hotel.Reception!.MoneyStack.Total, Money.ValueScaler));
    }

    [Fact]
    public void Told_so_by_the_remote_settings_a_booster_opens_its_popup_as_soon_as_it_is_offered()
    {
        PublisherSdk.Config.AutoShowLimitedBooster = 1;
        game.OfferBalance().OffersSequence = [TimeLimitedOfferType.WorkersBoost];
        game.Run(game.OfferBalance().SessionStartDelay + 1);
        var walker = new Walker();
        // The condition also steers the walker. Once an offer exists, the first half is true and
        // the steering is skipped.
        game.RunUntil(
            () => Controller.CurrentOffer is not null || walker.SteerTo(game.Hotel, VipComePoint), seconds: 20);
        Assert.NotNull(Controller.CurrentOffer);

        var popup = game.WaitForPopup<OfferPopup>(seconds: 0.5f);
        var info = game.Data.IngameOfferData.GetOfferInfo(TimeLimitedOfferType.WorkersBoost)!;
        // The factor is shown as a percentage: 1.5 becomes 150 before the format is applied.
        var percent = string.Format(CultureInfo.CurrentCulture, info.RewardAmountFormat, MathF.Round(info.Scaler * 100));
        Assert.Equal(
            (true, false, false, true, percent),
            (popup.RewardRootPlainTextBackLong.Active, popup.RewardRootPlainTextFront.Active, popup.RewardRootShort.Active,
                popup.TimeObject.Active, popup.RewardText[0].Text.Text));
    }

    /// <summary>
    /// The pause is counted in frames and rounds up to a whole one: 2.5 gives 3 and 9.5 gives 10.
    /// When the player only starts to run after the booster has ended, six fast frames are needed
    /// even without a pause.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 1)]
    [InlineData(2.5f, true, 3)]
    [InlineData(9.5f, true, 10)]
    [InlineData(0f, false, 6)]
    public void After_its_pause_the_next_booster_comes_on_the_first_frame_whose_last_six_speeds_are_a_runners(
        float pauseFrames, bool runsThroughTheEnd, int framesFromRunning)
    {
        // Half frames put the end of the pause between two steps, so the result doesn't hang on
        // rounding at an exact frame.
        game.OfferBalance().BetweenBoostersDelay = pauseFrames * GameEngine.StepSeconds;
        game.Data.IngameOfferData.GetOfferInfo(TimeLimitedOfferType.IncomeBoost)!.ActiveDuration = 1.5f;
        Take(TimeLimitedOfferType.IncomeBoost);
        var (booster, walker, goal) = (Controller.CurrentOffer, new Walker(), game.Hotel.MainEntrance.Position);
        while (Controller.CurrentOffer == booster)
        {
            // Running on through the end means that the last speeds are already fast when the
            // pause begins.
            if (runsThroughTheEnd)
                walker.SteerTo(game.Hotel, goal);
            game.Step();
        }

        // The speeds that the controller reads from the end of the booster on; those from before it still count.
        List<float> speeds = [];
        // The limit of 60 frames ends the loop if no offer comes, and the check below then fails.
        for (var frame = 0; frame < 60 && Controller.CurrentOffer is null; frame++)
        {
            walker.SteerTo(game.Hotel, goal);
            // The speed is noted after steering and before the step, so the list holds one entry
            // for each frame that follows.
            speeds.Add(game.Player.Character.Movement.Speed);
            game.Step();
        }

        Assert.NotNull(Controller.CurrentOffer);
        // Counts from the first fast frame to the offer. Five slow frames followed by six fast
        // ones give 11 - 5 = 6.
        Assert.Equal(framesFromRunning, speeds.Count - speeds.FindIndex(speed => speed >= MinCharSpeed));
    }

    [Fact]
    public void A_booster_is_announced_before_it_runs_and_before_it_stops()
    {
        List<(bool WasUsed, bool IsOfferUsed, float TimeLeft)> heard = [];
        game.Session.Events.Listener += evt =>
        {
            // The controller is read during the event, since its state just before the change
            // can't be seen afterwards.
            if (evt is BoosterUsedEvent used)
                heard.Add((used.WasUsed, Controller.IsOfferUsed, TimeLeft));
        };

        Take(TimeLimitedOfferType.WorkersBoost);
        game.Run(TimeLeft + 1);

        // At the start the booster is announced while it isn't yet in use. At the end it still
        // counts as used, though its time is already 0.
        Assert.Equal([(true, false, 0), (false, true, 0)], heard);
    }

    [Fact]
    public void Only_the_two_kinds_of_booster_have_a_placement_and_an_analytics_id()
    {
        Assert.Equal(
            ("ui_workers_boost", "ui_income_boost", null),
            (TimeLimitedOffer.AnalyticsIdOf(TimeLimitedOfferType.WorkersBoost),
                TimeLimitedOffer.AnalyticsIdOf(TimeLimitedOfferType.IncomeBoost),
                TimeLimitedOffer.AnalyticsIdOf(TimeLimitedOfferType.None)));
        Assert.Null(new TimeLimitedOffer().GetPlacementByType());
    }

    /// <summary>
    /// Sorted, so that two measurements can be compared whatever order the workers are found in.
    /// </summary>
    private float[] Speeds() => [.. game.All<WalkingWorker>().Select(worker => worker.Movement.Agent.Speed).Order()];

    /// <summary>
    /// Needs a moment with no current offer, and checks this after the start delay: waiting alone
    /// must not bring one, as the player has to be on the move.
    /// </summary>
    private TimeLimitedOffer RunIntoOffer(TimeLimitedOfferType type)
    {
        game.OfferBalance().OffersSequence = [type];
        game.Run(game.OfferBalance().SessionStartDelay + 1);
        Assert.Null(Controller.CurrentOffer);
        game.Player.WalkTo(VipComePoint);
        return Assert.IsType<TimeLimitedOffer>(Controller.CurrentOffer);
    }

    /// <summary>Starts a booster as a player does, and returns its factor.</summary>
    private float Take(TimeLimitedOfferType type)
    {
        RunIntoOffer(type);
        game.Player.Tap(Notification!.Button);
        game.AcceptOffer();
        var scaler = Controller.GetCurrentOfferInfo().OfferInfo.Scaler;
        // A factor of 1 would make boosted and plain values equal, and the callers' comparisons
        // would show nothing.
        Assert.True(scaler > 1);
        return scaler;
    }
}
