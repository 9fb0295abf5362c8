using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Balance;

/// <summary>The JSON forms that <see cref="RemoteTexts"/> reads.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(OrderedDictionary<string, List<PricesInfo>>), TypeInfoPropertyName = "Prices")]
[JsonSerializable(typeof(OrderedDictionary<string, List<string[]>>), TypeInfoPropertyName = "Sections")]
[JsonSerializable(typeof(OrderedDictionary<string, int>), TypeInfoPropertyName = "OfferRewards")]
internal sealed partial class RemoteTextsJson : JsonSerializerContext;
