using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Upgrades;
using Bellhop.Publisher;

namespace Bellhop.Content.Balance;

/// <summary>
/// A remote text only changes rows that exist. This gives the balance an empty row for each one that the built-in texts name,
/// so <c>GameData.json</c> lists only the items that are free, have a free first level or spell their id with capitals.
/// </summary>
internal static class BuiltInRows
{
    public static void AddTo(GameBalance balance, CorvaneGameConfig config)
    {
        var prices = RemoteTexts.ReadPrices(config.PricesBalance);
        var sections = RemoteTexts.ReadSections(config.CustomBalance);
        foreach (var hotel in balance.RemoteData)
        {
            var listed = hotel.RoomUnlockData.ConvertAll(item => item.Id.ToLowerInvariant());
            hotel.RoomUnlockData.AddRange(prices[hotel.Id.ToString()].ExceptBy(listed, item => item.Id)
                .Select(item => new CostData { Id = item.Id, Costs = item.Prices.ConvertAll(_ => Cost.Dollars(0)) }));

            hotel.HotelStarsInfo = [.. Rows("LevelRewardSettings").Select(_ => new HotelLevelInfo())];
            hotel.RoomIncomeData = [.. Rows("RoomSettings").Select(row => new RoomIncomeInfo { Level = row.Whole(1) })];
            hotel.PassiveIncomeInfo.AddRange(Rows("PassiveIncome")
                .Select(row => new PassiveIncomeInfo { Level = row.Whole(1), UpgradeType = row.Member<UpgradeEventType>(3) }));
            hotel.UpgradeEventsRewardInfo.AddRange(Rows("StarsIncome").Select(row =>
                new HotelUpgradeEventInfo { Level = row.Whole(1), UpgradeType = row.Member<UpgradeEventType>(2) }));

            IEnumerable<BalanceRow> Rows(string section) =>
                sections[section].Select(cells => new BalanceRow(cells)).Where(row => row.Hotel == hotel.Id);
        }
    }
}
