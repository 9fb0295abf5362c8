using System.Text.Json.Serialization;

namespace Bellhop.Publisher.Offline;

/// <summary>The shapes of the stand-in's two files.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(Report))]
[JsonSerializable(typeof(CorvaneGameConfig))]
[JsonSerializable(typeof(AdPacing))]
internal sealed partial class PublisherJson : JsonSerializerContext;
