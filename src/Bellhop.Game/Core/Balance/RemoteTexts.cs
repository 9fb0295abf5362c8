using System.Text.Json;

namespace Bellhop.Game.Core.Balance;

/// <summary>The shapes of the remote configuration's three balance texts. A text of another shape throws.</summary>
public static class RemoteTexts
{
    public static OrderedDictionary<string, List<PricesInfo>> ReadPrices(string text) =>
        JsonSerializer.Deserialize(text, RemoteTextsJson.Default.Prices) ?? [];

    public static OrderedDictionary<string, List<string[]>> ReadSections(string text) =>
        JsonSerializer.Deserialize(text, RemoteTextsJson.Default.Sections) ?? [];

    public static OrderedDictionary<string, int> ReadOfferRewards(string text) =>
        JsonSerializer.Deserialize(text, RemoteTextsJson.Default.OfferRewards) ?? throw new JsonException("It holds no object.");
}
