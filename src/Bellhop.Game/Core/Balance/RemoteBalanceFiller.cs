using System.Diagnostics;
using System.Text.Json;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Core.Progress;
using Bellhop.Game.Monetization.Offers;
using Bellhop.Publisher;

namespace Bellhop.Game.Core.Balance;

/// <summary>
/// Lays the remote configuration's balance texts over the balance. It changes only rows that exist. Whatever fails is logged
/// and skipped, so the launch goes on with the rest.
/// </summary>
public static class RemoteBalanceFiller
{
    public static void FillBalance(List<RemoteData> remoteInfos, IngameOfferData offerData, CorvaneGameConfig config)
    {
        var stopwatch = Stopwatch.StartNew();
        Apply(remoteInfos, offerData, config);
        Log.Info($"Time elapsed: {stopwatch.ElapsedMilliseconds}");
    }

    /// <summary>The fill itself, without the timing.</summary>
    public static void Apply(List<RemoteData> remoteInfos, IngameOfferData offerData, CorvaneGameConfig config)
    {
        var sections = new CustomBalanceSections(remoteInfos, offerData);
        Attempt("prices", () => FillPrices(remoteInfos, config.PricesBalance));
        Attempt("custom balance", () => FillSections(sections, config.CustomBalance));
        offerData.FillRemoteBalance(sections.VipTips, config.SoftOfferBalance);
    }

    /// <summary>Runs one step of the fill; whatever fails in it ends that step alone.</summary>
    internal static void Attempt(string label, Action fill)
    {
        try
        {
            fill();
        }
        catch (Exception problem) when (problem is JsonException or FormatException)
        {
            Log.Warning($"Problem filling {label}: {problem.Message}");
        }
        catch (Exception problem)
        {
            // Not the text's fault but the balance's or the filler's, yet no reason to keep the player out of the game.
            Log.Error($"Problem filling {label}: {problem.Message}", problem);
        }
    }

    private static void FillPrices(List<RemoteData> hotels, string text)
    {
        var rowsByHotel = RemoteTexts.ReadPrices(text);
        foreach (var (name, rows) in rowsByHotel)
        {
            if (HotelIdExtends.FromString(name) == HotelId.None || rows is null || rows.Exists(row => row is null))
                throw new FormatException($"\"{name}\" is not a hotel with a list of prices.");
        }

        foreach (var (name, rows) in rowsByHotel)
        {
            var items = hotels.Find(hotel => hotel.Id == HotelIdExtends.FromString(name))?.RoomUnlockData ?? [];
            foreach (var row in rows)
            {
                if (items.Find(item => item.Id.ToLowerInvariant() == row.Id) is { } item)
                    SetPrices(item.Costs, row);
            }
        }
    }

    private static void SetPrices(List<Cost> costs, PricesInfo row)
    {
        // A short row prices the last levels; those before them are free.
        var free = Enumerable.Repeat(0, Math.Max(0, costs.Count - row.Prices.Count));
        var prices = free.Concat(row.Prices).Take(costs.Count).ToList();
        if (prices.Exists(price => price < 0))
            throw new FormatException($"\"{row.Id}\" has a negative price.");

        foreach (var (cost, price) in costs.Zip(prices))
            cost.Price[0].Value = price;
    }

    private static void FillSections(CustomBalanceSections sections, string text)
    {
        var rowsBySection = RemoteTexts.ReadSections(text);
        if (rowsBySection.ContainsValue(null!))
            throw new FormatException("A section is not a list of rows.");

        foreach (var (name, rows) in rowsBySection)
        {
            if (sections.Find(name) is var (label, apply))
                Attempt(label, () => rows.ForEach(row => apply(new BalanceRow(row))));
        }
    }
}
