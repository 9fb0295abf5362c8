using System.Text.Json.Serialization;

namespace Bellhop.Engine.Preferences;

/// <summary>A float that is not finite is written by name, so that one bad value cannot block every later save.</summary>
[JsonSourceGenerationOptions(
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
