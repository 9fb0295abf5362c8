/*
 * Guards the built-in balance from two sides. Some tests load it through a test game and check
 * that its tables agree with each other; the rest parse the default configuration's texts with
 * RemoteTexts and compare them with fixed counts and rows. A deliberate change of balance may
 * therefore need new numbers here.
 */
using Bellhop.Content.Balance;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Tests.Game.Core;

namespace Bellhop.Tests.Content.Balance;

public sealed class BalanceCatalogTests
{
    /// <summary>
    /// The item counts 46, 80 and 87 are expected again in TuningLeavesThePublishedPricesAlone,
    /// which takes them from the price text, so a new priced item changes both.
    /// </summary>
    [Theory]
    [InlineData(HotelId.Hotel_1, 46, 7)]
    [InlineData(HotelId.Hotel_2, 80, 10)]
    [InlineData(HotelId.Hotel_3, 87, 11)]
    public void EveryHotelHasRowsForAllItSells(HotelId id, int pricedItems, int levelUps)
    {
        using var game = new TestProgress();
        var hotel = game.BalanceOf(id);

        Assert.Empty(game.Problems);
        // Items whose costs are all zero are not counted.
        Assert.Equal(pricedItems, hotel.RoomUnlockData.Count(item => item.Costs.Exists(cost => !cost.IsZero)));
        Assert.Equal(levelUps, hotel.HotelStarsInfo.Count);
        // Equal only if the rows already ascend by star count without repeats: 1, 2, 2 or 2, 1
        // would fail.
        Assert.Equal(hotel.HotelStarsInfo.DistinctBy(row => row.StarsCount).OrderBy(row => row.StarsCount), hotel.HotelStarsInfo);
        Assert.Equal(hotel.CleanerUpgradeSpeedData.Count, game.PricesOf("zone_1.cleaner", id).Length);
        Assert.Equal(hotel.SupplierUpgradeData.Count, game.PricesOf("supplier", id).Length);
        Assert.Equal(game.PricesOf("Lobby.Reception", id), hotel.ConciergePrice.Select(row => row.Cost.MaxValue()));
        // The first zone and the first level of its first room must be free.
        Assert.Equal([0], game.PricesOf("zone_1", id));
        Assert.Equal(0, game.PricesOf("zone_1.room_01", id)[0]);
        Assert.Distinct(hotel.UpgradeEventsRewardInfo.Select(row => (row.UpgradeType, row.Level)));
    }

    [Fact]
    public void DesignCardsPromiseTheRentThatIsPaid()
    {
        using var game = new TestProgress();

        Assert.Equal(6, game.Data.RoomUpgradeData.RoomUpgradeOptions.Count);
        Assert.All(game.Data.RoomUpgradeData.RoomUpgradeOptions, choice =>
        {
            // The multiplier on the card must match the step in rent: rents of 10 and 15 need one
            // within 0.05 of 1.5.
            Assert.Equal(Rent(choice.Level + 1) / Rent(choice.Level), choice.MoneyMultiplier, tolerance: 0.05f);
            Assert.Contains(choice.Options, option => !option.IsRw);

            // A level without an income row throws here, which fails the test as well.
            float Rent(int level) => game.BalanceOf(choice.Hotel).FindRoomIncome(level)!.RentPrice.Value;
        });
    }

    [Fact]
    public void EveryRideIsUnlockedByAHallwayThatExists()
    {
        using var game = new TestProgress();
        var offers = game.Data.IngameOfferData;

        // A rule that names an item its hotel lacks is dropped, so its ride goes missing from the
        // comparison below.
        var unlocked = offers.IngameOfferInfoByHotel.SelectMany(hotel => hotel.TransportUnlock
            .Where(rule => game.BalanceOf(hotel.Id).RoomUnlockData.Exists(item => item.Id == rule.UnlockedItemName))
            .Select(rule => offers.GetTransportInfo(rule.OfferType)!.OfferType));

        // Leaves out the enum's first value. Each other ride must turn up exactly once, so one
        // unlocked by two rules fails too.
        Assert.Equal(Enum.GetValues<TransportController.TransportType>().Skip(1), unlocked.Order());
    }

    [Fact]
    public void EveryLookOfTheMoneyPickupCanBePlaced()
    {
        using var game = TestGame.Start();
        var looks = game.Data.IngameOfferData.IngameOfferInfoByHotel.SelectMany(hotel => hotel.MoneyIconByMoneyOfferAmount);
        var keys = looks.Select(look => look.Template).Distinct().ToList();

        Assert.Equal(3, keys.Count);
        // Looks share templates, so each distinct one is instantiated once and searched for the
        // component.
        Assert.All(keys, key => Assert.NotNull(AssetLoader.Get<Template>(key).Instantiate().Find<IngameRewardOffer>()));
    }

    [Fact]
    public void TheBuiltInTextsKeepTheirPublishedShape()
    {
        var config = BalanceCatalog.CreateDefaultConfig();
        var rewards = RemoteTexts.ReadOfferRewards(config.SoftOfferBalance);

        // The row counts are compared in the order of the sections, so moving a section can fail
        // this even when no row changes.
        Assert.Equal(
            [9, 19, 25, 1, 2, 2, 1, 1, 1, 2, 1, 1, 28, 3, 3],
            RemoteTexts.ReadSections(config.CustomBalance).Values.Select(rows => rows.Count));
        Assert.Equal(199, rewards.Count);
        // The keys are numbers held as text; sorted as text, "10" would come before "2".
        Assert.Equal(rewards.Keys.OrderBy(int.Parse), rewards.Keys);
        Assert.Equal(KeyValuePair.Create("512", 21700), rewards.Last());
    }

    /// <summary>
    /// A fixed row is an id followed by its price for each level. Hotel_2 lists none, so only its
    /// row count and the number of prices per row are checked.
    /// </summary>
    [Theory]
    [InlineData("Hotel_1", 46, "zone_1.room_02 15 100 200", "zone_1.cleaner 40 65 170 670", "zone_1.toilet 45")]
    [InlineData("Hotel_1", 46, "lobby.reception 140 480 2000", "zone_2 590", "elevator 6000")]
    [InlineData("Hotel_2", 80)]
    [InlineData("Hotel_3", 87, "lobby.reception 2100 15500 48200")]
    public void TuningLeavesThePublishedPricesAlone(string hotel, int count, params string[] fixedRows)
    {
        var rows = RemoteTexts.ReadPrices(BalanceCatalog.CreateDefaultConfig().PricesBalance)[hotel];

        Assert.Equal(count, rows.Count);
        // Except leaves the expected rows that were not found, so a failure shows just those; rows
        // not listed are free to change.
        Assert.Empty(fixedRows.Except(rows.Select(row => $"{row.Id} {string.Join(' ', row.Prices)}")));
        // The id stands on both sides only so that a failure names the row.
        Assert.All(rows, row => Assert.Equal((row.Id, LevelsOf(row.Id)), (row.Id, row.Prices.Count)));

        // The first arm has to precede the ".room_" test, which would give zone_1.room_01 three
        // levels instead of two. By the last arm zone_1.cleaner has four and zone_1.toilet one.
        static int LevelsOf(string id) => id switch
        {
            "zone_1.room_01" => 2,
            "lobby.reception" or "supplier" or "waiter" or "poolcleaner" or "lumberjack" => 3,
            _ => id.Contains(".room_") ? 3 : id.EndsWith(".cleaner") ? 4 : 1,
        };
    }

    /// <summary>
    /// Each text after the section's name is one whole row, its cells joined by spaces. The
    /// comparison is by text, so 0.1 rewritten as 0.10 would fail.
    /// </summary>
    [Theory]
    [InlineData("RoomSettings", "Hotel_1 1 5 2")]
    [InlineData("PassiveIncome", "Hotel_1 1 0.05 Room", "Hotel_1 1 0.1 Toilet", "Hotel_1 1 0.1 Parking")]
    [InlineData("PassiveIncome", "Hotel_2 1 0.1 Pool", "Hotel_3 1 0.2 FireZone")]
    [InlineData("StarsIncome", "Hotel_1 1 Room 2", "Hotel_1 2 RoomRw 5", "Hotel_1 1 Toilet 5")]
    [InlineData("ToiletSettings", "Hotel_1 10 0.65")]
    [InlineData("VendingSettings", "Hotel_2 45 0.65", "Hotel_3 75 0.65")]
    [InlineData("RestaurantSettings", "Hotel_2 15 0.9", "Hotel_3 25 0.9")]
    [InlineData("PoolSettings", "Hotel_2 60 0.8")]
    [InlineData("FireZoneSettings", "Hotel_3 90 0.8")]
    [InlineData("ParkingSettings", "Hotel_1 18 20")]
    [InlineData("BarSettings", "Hotel_2 70 15", "Hotel_3 100 15")]
    [InlineData("WorkerBoostSetting", "180 2")]
    [InlineData("IncomeBoostSetting", "120 2")]
    [InlineData("LevelRewardSettings", "Hotel_1 2 250 30", "Hotel_1 8 3000 240")]
    [InlineData("MoneyInStack", "Hotel_1 8", "Hotel_2 15", "Hotel_3 25")]
    [InlineData("VipTipsValue", "Hotel_1 10", "Hotel_2 40", "Hotel_3 60")]
    public void TuningLeavesThePublishedRowsAlone(string section, params string[] fixedRows)
    {
        var rows = RemoteTexts.ReadSections(BalanceCatalog.CreateDefaultConfig().CustomBalance)[section];

        Assert.Empty(fixedRows.Except(rows.Select(row => string.Join(' ', row))));
    }
}
