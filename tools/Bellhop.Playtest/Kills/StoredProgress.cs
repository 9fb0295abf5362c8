using System.Text.Json;
using Bellhop.Engine.Preferences;
using Microsoft.Extensions.Logging.Abstractions;

namespace Bellhop.Playtest.Kills;

/// <summary>How far a player had come, read from the store on disk as the next start will read it.</summary>
/// <param name="Purchases">Hotel levels and the items bought, over all hotels.</param>
/// <param name="Wealth">The dollars in the wallet and on every stack.</param>
public sealed record StoredProgress(int Purchases, double Wealth)
{
    private const string MoneyOnPrefix = "MoneyOn_";

    /// <exception cref="IOException">There is no whole snapshot on disk.</exception>
    public static StoredProgress Read(string folder)
    {
        var values = new PreferenceFile(folder, new LocalDisk(), NullLogger.Instance).Read()
            ?? throw new IOException("The folder holds no whole snapshot of the store.");

        var wealth = values.Floats
            .Where(value => value.Key == "Dollar" || value.Key.StartsWith(MoneyOnPrefix, StringComparison.Ordinal))
            .Sum(value => (double)value.Value);
        var purchases = 0;
        if (values.Strings.TryGetValue("savedGame", out var record))
        {
            using var json = JsonDocument.Parse(record);
            foreach (var hotel in json.RootElement.GetProperty("HotelData").EnumerateArray())
                purchases += hotel.GetProperty("UpgradeLevel").GetInt32() + hotel.GetProperty("unlockItems").GetArrayLength();
        }

        return new StoredProgress(purchases, wealth);
    }

    /// <summary>What of this progress a later snapshot no longer has. Small change is rounding, not a loss.</summary>
    public string? LossIn(StoredProgress later) =>
        later.Purchases < Purchases ? $"{Purchases - later.Purchases} purchases were lost"
        : later.Wealth < Wealth - 1 ? $"${Wealth - later.Wealth:0} was lost"
        : null;
}
