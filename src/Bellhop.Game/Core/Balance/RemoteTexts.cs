using System.Text.Json;
using System.Text.Json.Serialization;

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

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(OrderedDictionary<string, List<PricesInfo>>), TypeInfoPropertyName = "Prices")]
[JsonSerializable(typeof(OrderedDictionary<string, List<string[]>>), TypeInfoPropertyName = "Sections")]
[JsonSerializable(typeof(OrderedDictionary<string, int>), TypeInfoPropertyName = "OfferRewards")]
internal sealed partial class RemoteTextsJson : JsonSerializerContext;
