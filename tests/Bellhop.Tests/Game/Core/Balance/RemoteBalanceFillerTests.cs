/*
 * Checks how remote balance texts replace the built-in values, and how much of a bad text is still
 * used. Each test writes a text or number into the remote config through the callback of
 * TestProgress, then reads the resulting game data and the list of reported problems. Price texts
 * and custom texts of the wrong shape are dropped whole, while a bad row in a well-formed custom
 * text ends only its own section.
 */
using Bellhop.Engine.Preferences;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Tests.Game.Core.Balance;

public sealed class RemoteBalanceFillerTests
{
    [Fact]
    public void PricesArePaddedAtTheFrontAndMatchedInLowerCase()
    {
        using var game = new TestProgress(remote: config => config.PricesBalance = """
            {"Hotel_1":[{"id":"unknown","prices":[1]},{"id":"lobby.reception","prices":[7]},{"id":"zone_2","prices":[8,9]}]}
            """);

        // Reception has three prices and the text gives one, so zeros fill the front. The unknown
        // id is passed over without a problem.
        Assert.Equal([0, 0, 7], game.PricesOf("Lobby.Reception"));
        // This zone has one price, so the second one given is cut off.
        Assert.Equal([8], game.PricesOf("zone_2"));
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"Hotel_1":[{"id":"zone_2","prices":[1]}],"Motel":[]}""")]
    [InlineData("""{"Hotel_1":[{"id":"zone_2","prices":[1]},{"id":"zone_3"}]}""")]
    [InlineData("""{"Hotel_1":[{"id":"zone_2","prices":[1]},null]}""")]
    [InlineData("""{"Hotel_1":[{"id":"zone_3","prices":[-1]},{"id":"zone_2","prices":[1]}]}""")]
    public void UnusablePricesLeaveTheBuiltInOnes(string text)
    {
        using var game = new TestProgress(remote: config => config.PricesBalance = text);

        // In the cases that also hold a good entry for zone_2, its price of 1 is not used, even
        // where it comes before the bad entry. The built-in 590 stays.
        Assert.Equal([590], game.PricesOf("zone_2"));
        Assert.StartsWith("Problem filling prices: ", Assert.Single(game.Problems));
    }

    /// <summary>
    /// The rows cover values out of range, missing cells, unknown names, a decimal comma, and
    /// numbers that are not finite or overflow a float, such as 1e99.
    /// </summary>
    [Theory]
    [InlineData("RoomSettings", "Hotel_1 4 1 1", "room settings")]
    [InlineData("RoomSettings", "Hotel_1 1 -1 1", "room settings")]
    [InlineData("LevelRewardSettings", "Hotel_1 1 1 1", "level reward settings")]
    [InlineData("MoneyInStack", "Hotel_1 0", "soft in stack settings")]
    [InlineData("ParkingSettings", "Hotel_1 5 0", "parking settings")]
    [InlineData("BarSettings", "Hotel_7 5 5", "bar settings")]
    [InlineData("BarSettings", "Hotel_2 -5 5", "bar settings")]
    [InlineData("PoolSettings", "Hotel_2 5 0,5", "pool settings")]
    [InlineData("VendingSettings", "Hotel_2 5", "vending settings")]
    [InlineData("PassiveIncome", "Hotel_1 1 NaN Room", "passive income")]
    [InlineData("PassiveIncome", "Hotel_1 1 -0.1 Room", "passive income")]
    [InlineData("PoolSettings", "Hotel_2 5 Infinity", "pool settings")]
    [InlineData("StarsIncome", "Hotel_1 1 Castle 2", "stars income")]
    [InlineData("IncomeBoostSetting", "60 1e99", "income boost settings")]
    [InlineData("IncomeBoostSetting", "60 0", "income boost settings")]
    [InlineData("WorkerBoostSetting", "0 2", "worker boost settings")]
    public void ABadRowEndsOnlyItsSection(string section, string cells, string label)
    {
        // The cells are split at spaces into quoted strings, so "Hotel_1 0" becomes
        // ["Hotel_1","0"]. A good toilet section follows, to show that reading goes on after the
        // bad one.
        using var game = new TestProgress(remote: config => config.CustomBalance = $$"""
            {"{{section}}":[["{{cells.Replace(" ", "\",\"")}}"]],"ToiletSettings":[["Hotel_1","77","0.25"]]}
            """);

        Assert.StartsWith($"Problem filling {label}: ", Assert.Single(game.Problems));
        Assert.Equal(77, game.Data.CurrentRemoteData.ToiletUseReward);
    }

    /// <summary>
    /// Each ending is joined to a good toilet section. The first leaves the object unclosed, and
    /// the last has bare numbers where strings are needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""","BarSettings":7}""")]
    [InlineData(""","BarSettings":null}""")]
    [InlineData(""","BarSettings":[["Hotel_2",70,15]]}""")]
    public void ACustomTextOfTheWrongShapeIsSkippedWhole(string ending)
    {
        using var game = new TestProgress(remote: config =>
            config.CustomBalance = """{"ToiletSettings":[["Hotel_1","77","0.25"]]""" + ending);

        // The 77 in the text is not applied, although its section comes first, so the shape is
        // checked before any value is written.
        Assert.Equal(10, game.Data.CurrentRemoteData.ToiletUseReward);
        Assert.StartsWith("Problem filling ", Assert.Single(game.Problems));
    }

    [Fact]
    public void RowsApplyUpToTheFirstBadOne()
    {
        using var game = new TestProgress(remote: config => config.CustomBalance = """
            {"Unknown":[["x"]],"StarsIncome":[["Hotel_1","9","Room","1"]],"WorkerBoostSetting":[["45","1.5"]],
            "LevelRewardSettings":[["Hotel_1","99","1","1"],["Hotel_1","2","11","12"]],
            "VipTipsValue":[["Hotel_1","3"],["Hotel_1","4"],["Hotel_2","5"]]}
            """);
        var offers = game.Data.IngameOfferData.IngameOfferInfoByHotel;
        var firstLevel = game.Data.CurrentRemoteData.HotelStarsInfo[0];

        // The row for level 99 matches nothing and is skipped without a problem, and the row for
        // level 2 fills the first entry.
        Assert.Equal((11, 12), (firstLevel.ReachReward.Value, firstLevel.StarsCount));
        // The first row sets 3, and the repeated Hotel_1 then ends the section. The 5 for Hotel_2
        // is never reached, so the built-in 40 stays.
        Assert.Equal([3, 40, 60], offers.Select(hotel => hotel.VipTips.Value));
        // The worker boost row names no hotel and changes the first offer of each one, leaving the
        // second as built in.
        Assert.All(offers, hotel =>
            Assert.Equal([(45, 1.5f), (120, 2)], hotel.TimeOfferInfo.Select(b => (b.ActiveDuration, b.Scaler))));
        Assert.StartsWith("Problem filling soft in vip tips: ", Assert.Single(game.Problems));
    }

    [Fact]
    public void ANegativeChanceIsKeptAndItsSectionGoesOn()
    {
        using var game = new TestProgress(remote: config => config.CustomBalance = """
            {"VendingSettings":[["Hotel_2","5","-0.5"],["Hotel_3","6","0.25"]],"ToiletSettings":[["Hotel_1","77","-1e-3"]]}
            """);

        Assert.Empty(game.Problems);
        // Unlike the negative amounts refused above, a negative chance is stored as given, and the
        // next row is still read.
        Assert.Equal((5, -0.5f), Vending(HotelId.Hotel_2));
        Assert.Equal((6, 0.25f), Vending(HotelId.Hotel_3));
        Assert.Equal((77, -1e-3f), (game.Data.CurrentRemoteData.ToiletUseReward,
            game.Data.CurrentRemoteData.CustomerWantToiletPossibility));

        (int, float) Vending(HotelId hotel) =>
            (game.BalanceOf(hotel).VendingUseReward, game.BalanceOf(hotel).CustomerWantVendingPossibility);
    }

    [Fact]
    public void TheLimitsOfOfflineIncomeAreTheRemoteOnesOfThatLaunchOnly()
    {
        var store = new PreferenceStore();
        // The first game is disposed before the second opens the same store, so limits saved by
        // the first would show up in the second.
        using (var remote = new TestProgress(store, config =>
            (config.HotelAccumulationLimit, config.HotelIncomeNotificationThreshold) = (500, 700)))
        {
            Assert.Equal((500, 700), Limits(remote));
        }

        using var plain = new TestProgress(store);
        // With no remote values the built-in 3000 is back for both limits.
        Assert.Equal((3000, 3000), Limits(plain));

        static (int, int) Limits(TestProgress game) =>
            (game.Data.HotelsData.HotelAccumulationLimit, game.Data.HotelsData.HotelIncomeLimitToNotify);
    }

    /// <summary>
    /// The keys are levels, and the highest one not above the asked level decides: level 2 falls
    /// back to key 1 and pays 8, level 9 to key 4 and pays 10, and level 0 has none below it. An
    /// empty table is valid and offers nothing, whereas an unusable text leaves the built-in table,
    /// which pays 130 at level 3.
    /// </summary>
    [Theory]
    [InlineData("""{"1":8,"3":13,"4":10}""", 0, null)]
    [InlineData("""{"1":8,"3":13,"4":10}""", 2, 8f)]
    [InlineData("""{"1":8,"3":13,"4":10}""", 9, 10f)]
    [InlineData("{}", 3, null)]
    [InlineData("""{"1":8,"x":13}""", 3, 130f)]
    [InlineData("""{"1":-8}""", 3, 130f)]
    [InlineData("", 3, 130f)]
    public void TheInstantOfferPaysByTheLastLevelReached(string text, int level, float? reward)
    {
        using var game = new TestProgress(remote: config => config.SoftOfferBalance = text);

        Assert.Equal(reward, game.Data.IngameOfferData.GetCurrentOfferReward(level)?.Value);
    }
}
