using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Balance;

/// <summary>One row of the remote prices: an item's id in lower case, and the price of each of its levels.</summary>
public sealed record PricesInfo(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("prices")] List<int> Prices);
