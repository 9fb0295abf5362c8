/*
 * Checks hiring and upgrading receptionists and cleaners from their popups, and that the popups
 * agree with the pay zones in the lobby that sell the same levels. A test opens a popup by
 * visiting its stand and taps rows through SpentOn or Buy, which measure what left the wallet and
 * which payments were reported. Hired levels, prices and sold upgrades are read again after a
 * restart to show that they were saved. The speed tests time real work by counting frames while an
 * indicator is filling. Popups, rows and upgraders are fetched anew after a restart, as the old
 * ones belong to the game before it.
 */
using Bellhop.Engine.Canvas;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Zones;
using Bellhop.Game.Operations.Staff.Concierges;
using Bellhop.Game.UI.Popups;
using Bellhop.Game.UI.StaffPopups;
using Bellhop.Game.UI.Widgets;
using static Bellhop.Tests.TestInn;

namespace Bellhop.Tests.Game.UI.StaffPopups;

public sealed class StaffPopupTests : IDisposable
{
    /// <summary>
    /// Large enough that a refused purchase in these tests is due to a rule, such as the order of
    /// hiring, and not to a lack of money.
    /// </summary>
    private const float Fortune = 100_000;

    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so each case
    /// starts from its own furnished game.
    /// </summary>
    private readonly TestGame game = StartFurnished();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Receptionists_are_hired_in_order_for_their_price_and_the_pay_zone_never_sells_them_again()
    {
        game.SetMoney(Fortune);
        game.RunUntilOpen();
        var rows = game.Visit<ReceptionUpgradePopup>(PopupType.ConciergePopup).HireTab.Items;
        Assert.Equal(["Receptionist 1", "Receptionist 2", "Receptionist 3"], rows.Select(row => row.NameText.Text));
        // prices[n] is the cost of receptionist n + 1, and also what the desk's pay zone asks once
        // n of them are hired.
        var prices = game.Data.ConciergePrice.Select(row => row.Cost.MaxValue()).ToList();

        // In the first round only row 1 is on sale, a tap on row 3 takes nothing, row 1 costs
        // prices[0] once and nothing the second time, and the pay zone then asks prices[1]. The
        // third receptionist is left for after the restart.
        for (var hired = 0; hired < 2; hired++)
        {
            Assert.Equal([hired + 1], rows.Where(IsOnSale).Select(row => row.Id));
            Assert.Equal(0, SpentOn(rows[2]));
            Assert.Equal(prices[hired], SpentOn(rows[hired]));
            Assert.Equal(0, SpentOn(rows[hired]));
            Assert.Equal(prices[hired + 1], game.Upgrader(Desk).ActivateZone!.Cost!.MaxValue());
        }

        game.Restart();
        game.RunUntilOpen();

        Assert.Equal((2, prices[2]), (game.Upgrader(Desk).Level, game.PriceOf(Desk)));
        // The player can also stand at the desk as a concierge, so that one is left out of the
        // count.
        Assert.Equal(2, game.Hotel.Reception!.Concierges.Count(concierge => !concierge.IsPlayer && concierge.IsActive));
        Assert.Equal(prices[2], SpentOn(game.Visit<StaffPopup>(PopupType.ConciergePopup).HireTab.Items[2]));
        // The third hire was the last level, so the desk has nothing left to sell and its pay zone
        // is gone.
        Assert.Null(game.Upgrader(Desk).ActivateZone);
    }

    [Fact]
    public void The_receptionists_popup_opened_before_the_desk_has_started_sells_the_next_one_as_soon_as_it_has()
    {
        const float deposit = 40;
        game.Build(Desk);
        game.SetMoney(deposit);
        game.StepOnto(Desk);
        // Standing on the pay zone drains the wallet into it; an empty wallet means the whole
        // deposit has been paid in.
        game.RunUntil(() => game.Money == 0);
        var rest = game.PriceOf(Desk);
        // Building the desk already covers the first receptionist, so the deposit goes towards the
        // second, at index 1.
        Assert.Equal(game.Data.ConciergePrice[1].Cost.MaxValue() - deposit, rest);

        game.StepAside();
        game.Restart();
        var desk = game.Hotel.Reception!.Upgrader;
        game.SetMoney(Fortune);
        // Walks there instead of calling Visit, which settles the game first and runs on for half
        // a second after the popup appears. The desk has to be still unstarted when the row is
        // checked.
        game.Player.WalkTo(game.All<StandZone>().Single(zone => zone.PopupType == PopupType.ConciergePopup).Position);
        var row = game.WaitForPopup<ReceptionUpgradePopup>().HireTab.Items[1];
        Assert.False(desk.WasInitialized);
        Assert.False(IsOnSale(row));

        game.RunUntil(() => desk.WasInitialized);
        // The same row, in the popup that has stayed open, must come on sale by itself; the popup
        // is not opened again.
        Assert.True(IsOnSale(row));
        Assert.Equal($"{rest}", row.Button.Text.Text.Text);
        Assert.Equal(rest, SpentOn(row));
        Assert.Equal(2, desk.Level);
    }

    [Fact]
    public void A_cleaner_is_on_sale_once_its_hallway_is_open_and_its_pay_zone_goes_on_with_the_second_level()
    {
        const string secondPost = "zone_2.cleaner";
        game.SetMoney(Fortune);
        var rows = game.Visit<CleanerUpgradePopup>(PopupType.CleanerPopup).HireTab.Items;
        Assert.Equal([1], rows.Where(IsOnSale).Select(row => row.Id));
        // Money is no obstacle here, so the refusal comes from the second hallway still being
        // closed.
        Assert.Equal(0, SpentOn(rows[1]));

        game.Build(SecondHallway);
        rows = game.Visit<StaffPopup>(PopupType.CleanerPopup).HireTab.Items;
        // Cleaners need not be hired in order: the second is bought below while the first is still
        // for sale, which gives levels 0 and 1 after the restart.
        Assert.Equal([1, 2], rows.Where(IsOnSale).Select(row => row.Id));
        Assert.Equal(game.Data.CleanerPrice[1].Cost.MaxValue(), SpentOn(rows[1]));
        Assert.Equal(0, SpentOn(rows[1]));
        game.Restart();

        Assert.Equal((0, 1), (game.Upgrader(CleanerPost).Level, game.Upgrader(secondPost).Level));
        Assert.NotNull(game.Hotel.Rooms.Hallways[1].CleanerBase!.Upgrader.Cleaner);
        // Costs[1] is the price of the second level. The hire used up the first, so the pay zone
        // has to go on from there.
        var listed = game.Data.CurrentRemoteData.RoomUnlockData.Single(item => item.Id == secondPost).Costs[1];
        Assert.Equal(listed.MaxValue(), game.PriceOf(secondPost));
        // The second cleaner's pay zone still has a level to sell, but the popup offers a hire
        // once, so only the first cleaner remains on sale.
        Assert.Equal([1], game.Visit<StaffPopup>(PopupType.CleanerPopup).HireTab.Items.Where(IsOnSale).Select(row => row.Id));
    }

    [Fact]
    public void What_was_paid_into_the_pay_zone_counts_towards_the_hire_and_both_name_one_place()
    {
        const float deposit = 20;
        var rest = game.PriceOf(CleanerPost) - deposit;
        // Recording starts before the deposit, so the list holds both what the pay zone took and
        // what the popup's button took.
        var money = game.Record<CurrencyChangeEvent>();
        game.SetMoney(deposit);
        game.StepOnto(CleanerPost);
        game.RunUntil(() => game.Money == 0);

        var row = game.Visit<StaffPopup>(PopupType.CleanerPopup).HireTab.Items[0];
        game.SetMoney(rest - 1);
        // One coin short of the remaining price must keep the row off sale, and the next coin must
        // put it on sale in the open popup.
        Assert.False(IsOnSale(row));
        game.GiveMoney(1);

        Assert.Equal($"{rest}", row.Button.Text.Text.Text);
        Assert.Equal(rest, SpentOn(row));
        Assert.True(game.Upgrader(CleanerPost).IsUnlocked);
        // Negative amounts are the payments. Removing duplicates leaves one name only if the pay
        // zone and the popup report the same place.
        Assert.Equal(["cleaner_upgrade_1"], money.Where(change => change.Amount < 0).Select(change => change.Place).Distinct());
    }

    [Theory]
    [InlineData(PopupType.ConciergePopup, Desk, new[] { "reception_upgrade_1", "reception_upgrade_2", "reception_upgrade_3" })]
    [InlineData(PopupType.CleanerPopup, CleanerPost, new[] { "cleaner_upgrade_1" })]
    public void A_hire_is_reported_as_its_pay_zone_reports_that_level_and_the_upgrades_are_paid_unreported(
        PopupType stand, string post, string[] places)
    {
        game.SetMoney(Fortune);
        game.RunUntilOpen();
        var popup = game.Visit<StaffPopup>(stand);
        foreach (var place in places)
        {
            Assert.Equal(place, game.Upgrader(post).ActivateZone!.GetPlacement());
            // Read before buying, because after the hire the pay zone asks the price of the next
            // level or has none.
            var price = game.PriceOf(post);
            var (spent, reported) = Buy(Assert.Single(popup.HireTab.Items, IsOnSale));
            Assert.Equal(price, spent);
            Assert.Equal([(place, price)], reported);
        }

        Assert.DoesNotContain(popup.HireTab.Items, IsOnSale);
        var balance = game.Data.CurrentRemoteData;
        // The first level of speed and the ability to collect money, with costs from the balance
        // of the staff this stand belongs to.
        var (faster, collecting) = stand == PopupType.ConciergePopup
            ? (balance.ConciergeUpgradeSpeedData[0].Cost, balance.CostCollectMoneyConcierge)
            : (balance.CleanerUpgradeSpeedData[0].Cost, balance.CostCollectMoneyCleaner);
        game.Choose(popup.Tabs, 1);
        foreach (var (row, cost) in new[] { (popup.UpgradeTab.FastBtn, faster), (popup.UpgradeTab.CollectMoneyBtn, collecting) })
        {
            var (spent, reported) = Buy(row);
            Assert.Equal(cost.MaxValue(), spent);
            // The money has left the wallet, as the line above shows, yet no negative change is
            // reported for an upgrade.
            Assert.Empty(reported);
        }
    }

    [Theory]
    [InlineData(PopupType.ConciergePopup)]
    [InlineData(PopupType.CleanerPopup)]
    public void Each_level_of_speed_adds_a_fifth_to_the_pace_of_work_and_the_row_goes_with_the_last(PopupType stand)
    {
        var isDesk = stand == PopupType.ConciergePopup;
        var balance = game.Data.CurrentRemoteData;
        List<Cost> costs = isDesk
            ? [.. balance.ConciergeUpgradeSpeedData.Select(level => level.Cost)]
            : [.. balance.CleanerUpgradeSpeedData.Select(level => level.Cost)];
        game.Build(Desk, CleanerPost);
        // Receptionists are timed by a check-in and cleaners by a cleaning, since each kind of
        // staff has its own speed levels.
        Func<int> timeWork = isDesk ? StepsOfCheckIn : StepsOfCleaning;
        var before = timeWork();

        game.SetMoney(Fortune);
        var row = VisitUpgrades(stand).UpgradeTab.FastBtn;
        // One row sells the levels one after another, so each tap has to cost the next entry of
        // the list, in order.
        Assert.All(costs, cost => Assert.Equal(cost.MaxValue(), SpentOn(row)));
        Assert.False(row.Owner.Active);
        game.Restart();

        // The gains add up and do not compound: with two levels, for example, 140 steps become 140
        // / 1.4 = 100. Two steps of tolerance absorb the rounding to whole frames.
        Assert.Equal(before / (1 + 0.2f * costs.Count), timeWork(), tolerance: 2f);
        Assert.False(VisitUpgrades(stand).UpgradeTab.FastBtn.Owner.Active);
    }

    [Theory]
    [InlineData(PopupType.ConciergePopup, "reception")]
    [InlineData(PopupType.CleanerPopup, "tips")]
    public void Staff_who_can_collect_money_bring_it_in_without_the_player_also_after_a_restart(PopupType stand, string place)
    {
        game.Build(Desk, CleanerPost);
        var balance = game.Data.CurrentRemoteData;
        var price = stand == PopupType.ConciergePopup ? balance.CostCollectMoneyConcierge : balance.CostCollectMoneyCleaner;
        // Visiting also puts the player on the popup's stand, away from the money, so what comes
        // in below is brought by the staff.
        var row = VisitUpgrades(stand).UpgradeTab.CollectMoneyBtn;
        Assert.False(IsMoneyBroughtIn());

        game.SetMoney(price.MaxValue() - 1);
        Assert.Equal(0, SpentOn(row));
        game.GiveMoney(1);
        Assert.Equal(price.MaxValue(), SpentOn(row));
        Assert.False(row.Owner.Active);
        Assert.True(IsMoneyBroughtIn());

        game.Restart();
        VisitUpgrades(stand);
        Assert.True(IsMoneyBroughtIn());

        // Each call records afresh, so income from before it does not count. False means that 200
        // seconds of play went by without any from this place.
        bool IsMoneyBroughtIn()
        {
            var money = game.Record<CurrencyChangeEvent>();
            return game.TryRunUntil(() => money.Exists(change => change.Place == place && change.Amount > 0), seconds: 200);
        }
    }

    [Fact]
    public void The_ad_button_stays_under_the_page_that_shows_and_pays_every_time()
    {
        var popup = game.Visit<StaffPopup>(PopupType.CleanerPopup);
        var money = game.Record<CurrencyChangeEvent>();
        for (var page = 0; page < 2; page++)
        {
            game.Choose(popup.Tabs, page);
            // The gap runs from the page's lower edge down to the button's upper edge. Dividing by
            // the canvas scale turns pixels into canvas units, so 60 pixels at scale 2 would be
            // the expected 30.
            var gap = popup.Tabs.ActiveTab!.Owner.ScreenRect().Min.Y - popup.RwButtonRoot.Owner.ScreenRect().Max.Y;
            Assert.Equal(30, gap / game.Popups.PopupCanvas.Scale, tolerance: 0.5f);
            game.WatchAd(popup.RwButton);
        }

        float reward = game.Data.CurrentRemoteData.RwReward;
        // The record is not filtered, so it also shows that nothing but the two rewards changed
        // the wallet.
        Assert.Equal([("rw_button", reward), ("rw_button", reward)], money.Select(change => (change.Place, change.Amount)));
        game.StepAside();
        game.RunUntil(() => popup.IsDestroyed, seconds: 1);
    }

    private static bool IsOnSale(BuyItem row) => row.Button.Button.CanBeClicked();

    /// <summary>Taps a row's price and returns what that took from the wallet.</summary>
    private float SpentOn(BuyItem row) => Buy(row).Spent;

    /// <summary>Taps a row's price and returns what that took from the wallet and the payments reported for it.</summary>
    private (float Spent, List<(string Place, float Amount)> Reported) Buy(BuyItem row)
    {
        var money = game.Record<CurrencyChangeEvent>();
        var before = game.Money;
        game.Poke(row.Button);
        // Read straight after the tap, before the game runs on, so money coming in during the wait
        // below cannot hide the price. The wait gives the payment time to be reported; the
        // reported amounts are negative and are turned positive to compare with the price.
        var spent = before - game.Money;
        game.Run(0.3f);
        return (spent, [.. money.Where(change => change.Amount < 0).Select(change => (change.Place, -change.Amount))]);
    }

    private StaffPopup VisitUpgrades(PopupType stand)
    {
        var popup = game.Visit<StaffPopup>(stand);
        game.Choose(popup.Tabs, 1);
        return popup;
    }

    private int StepsOfCheckIn()
    {
        game.RunUntilOpen();
        return StepsToFill(() => game.Hotel.Reception!.GetIndicator(ConciergeId.Reception_1)!);
    }

    private int StepsOfCleaning()
    {
        // Looked up on each call, because the room is a different object after a restart.
        var spot = game.Room(FirstRoom).GetCleaningZones()[0];
        return StepsToFill(() => spot.CleanIndicator);
    }

    /// <summary>
    /// Takes a function so that the indicator is looked up again at each poll. A circle already
    /// filling is waited out first, since timing from its middle would give too few steps; then the
    /// frames of the next full one are counted.
    /// </summary>
    private int StepsToFill(Func<Indicator> circle)
    {
        game.RunUntil(() => !circle().InProcess);
        game.RunUntil(() => circle().InProcess, seconds: 200);
        var start = Time.Frame;
        game.RunUntil(() => !circle().InProcess);
        return (int)(Time.Frame - start);
    }
}
