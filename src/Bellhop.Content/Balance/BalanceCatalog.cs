using System.Text.Json;
using System.Text.Json.Nodes;
using Bellhop.Game.Core.Balance;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Core.Sounds;
using Bellhop.Publisher;

namespace Bellhop.Content.Balance;

/// <summary>
/// The game's figures. Each is written once: what the remote configuration can change stands in its three built-in texts,
/// and everything else in <c>GameData.json</c>.
/// </summary>
public static class BalanceCatalog
{
    public static void Register(AssetCatalog catalog, Func<SoundData> sounds) =>
        catalog.Add(GameData.AssetKey, () => new GameData(CreateBalance(), sounds()));

    /// <summary>The remote configuration before any remote value: what a host hands the publisher SDK as its defaults.</summary>
    public static CorvaneGameConfig CreateDefaultConfig() => new()
    {
        PricesBalance = Read("PricesBalance"),
        CustomBalance = Read("CustomBalance"),
        SoftOfferBalance = Read("SoftOfferBalance"),
    };

    /// <summary>The whole balance with the built-in texts applied, so it holds even when a remote text is unusable.</summary>
    public static GameBalance CreateBalance()
    {
        var balance = SharedMembers.Expand(JsonNode.Parse(Read("GameData"))).Deserialize(BalanceJson.Default.GameBalance)!;
        var config = CreateDefaultConfig();
        BuiltInRows.AddTo(balance, config);
        RemoteBalanceFiller.Apply(balance.RemoteData, balance.IngameOfferData, config);
        balance.HotelsData.FillRemote(config.HotelAccumulationLimit, config.HotelIncomeNotificationThreshold);
        balance.RemoteData.ForEach(PriceHiresAsTheirPayZones);
        return balance;
    }

    private static void PriceHiresAsTheirPayZones(RemoteData hotel)
    {
        foreach (var row in hotel.ConciergePrice)
            row.Cost = CostOf("Lobby.Reception", level: (int)row.Id);
        foreach (var row in hotel.CleanerPrice)
            row.Cost = CostOf($"zone_{(int)row.Id}.cleaner", level: 1);

        Cost CostOf(string id, int level) => hotel.RoomUnlockData.Single(item => item.Id == id).Costs[level - 1];
    }

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(BalanceCatalog).Assembly.GetManifestResourceStream($"Balance/{name}.json")!);
        return reader.ReadToEnd();
    }
}
