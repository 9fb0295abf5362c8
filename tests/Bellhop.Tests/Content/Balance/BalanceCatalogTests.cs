using Bellhop.Content.Balance;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.InstantMoney;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Tests.Game.Core;

namespace Bellhop.Tests.Content.Balance;

public sealed class BalanceCatalogTests
{
    [Theory]
    [InlineData(HotelId.Hotel_1, 46, 7)]
    [InlineData(HotelId.Hotel_2, 80, 10)]
    [InlineData(HotelId.Hotel_3, 87, 11)]
    public void EveryHotelHasRowsForAllItSells(HotelId id, int pricedItems, int levelUps)
    {
        using var game = new TestProgress();
        var hotel = game.BalanceOf(id);

        Assert.Empty(game.Problems);
        Assert.Equal(pricedItems, hotel.RoomUnlockData.Count(item => item.Costs.Exists(cost => !cost.IsZero)));
        Assert.Equal(levelUps, hotel.HotelStarsInfo.Count);
        Assert.Equal(hotel.HotelStarsInfo.DistinctBy(row => row.StarsCount).OrderBy(row => row.StarsCount), hotel.HotelStarsInfo);
        Assert.Equal(hotel.CleanerUpgradeSpeedData.Count, game.PricesOf("zone_1.cleaner", id).Length);
        Assert.Equal(hotel.SupplierUpgradeData.Count, game.PricesOf("supplier", id).Length);
        Assert.Equal(game.PricesOf("Lobby.Reception", id), hotel.ConciergePrice.Select(row => row.Cost.MaxValue()));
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
            Assert.Equal(Rent(choice.Level + 1) / Rent(choice.Level), choice.MoneyMultiplier, tolerance: 0.05f);
            Assert.Contains(choice.Options, option => !option.IsRw);

            float Rent(int level) => game.BalanceOf(choice.Hotel).FindRoomIncome(level)!.RentPrice.Value;
        });
    }

    [Fact]
    public void EveryRideIsUnlockedByAHallwayThatExists()
    {
        using var game = new TestProgress();
        var offers = game.Data.IngameOfferData;

        var unlocked = offers.IngameOfferInfoByHotel.SelectMany(hotel => hotel.TransportUnlock
            .Where(rule => game.BalanceOf(hotel.Id).RoomUnlockData.Exists(item => item.Id == rule.UnlockedItemName))
            .Select(rule => offers.GetTransportInfo(rule.OfferType)!.OfferType));

        Assert.Equal(Enum.GetValues<TransportController.TransportType>().Skip(1), unlocked.Order());
    }

    [Fact]
    public void EveryLookOfTheMoneyPickupCanBePlaced()
    {
        using var game = TestGame.Start();
        var looks = game.Data.IngameOfferData.IngameOfferInfoByHotel.SelectMany(hotel => hotel.MoneyIconByMoneyOfferAmount);
        var keys = looks.Select(look => look.Template).Distinct().ToList();

        Assert.Equal(3, keys.Count);
        Assert.All(keys, key => Assert.NotNull(AssetLoader.Get<Template>(key).Instantiate().Find<IngameRewardOffer>()));
    }

    [Fact]
    public void TheBuiltInTextsKeepTheirPublishedShape()
    {
        var config = BalanceCatalog.CreateDefaultConfig();
        var rewards = RemoteTexts.ReadOfferRewards(config.SoftOfferBalance);

        Assert.Equal(
            [9, 19, 25, 1, 2, 2, 1, 1, 1, 2, 1, 1, 28, 3, 3],
            RemoteTexts.ReadSections(config.CustomBalance).Values.Select(rows => rows.Count));
        Assert.Equal(199, rewards.Count);
        Assert.Equal(rewards.Keys.OrderBy(int.Parse), rewards.Keys);
        Assert.Equal(KeyValuePair.Create("512", 21700), rewards.Last());
    }
}
