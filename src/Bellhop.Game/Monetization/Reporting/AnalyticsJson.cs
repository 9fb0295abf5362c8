using System.Text.Json.Serialization;

namespace Bellhop.Game.Monetization.Reporting;

/// <summary>The JSON that analytics stores and sends.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(OrderedDictionary<string, Analytics.ChunkItemInfo>), TypeInfoPropertyName = "Chunks")]
[JsonSerializable(typeof(Analytics.UpgradeInfo))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
