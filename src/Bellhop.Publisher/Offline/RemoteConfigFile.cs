/*
 * Overwrites properties of the two objects it is given with the values found in the file, which is
 * why OfflinePublisher passes copies of its settings. Each field is matched by JSON name,
 * converted to the property's type and set; whatever fails is logged and leaves the property as it
 * was.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bellhop.Publisher.Offline;

/// <summary>Reads <c>remote-config.json</c> field by field, so that a bad one costs only itself.</summary>
internal static class RemoteConfigFile
{
    private const string Name = "remote-config.json";

    public static void LayOver(string folder, CorvaneGameConfig config, AdPacing pacing)
    {
        // The fields read below are views into this document, so it must stay open until the loop
        // ends.
        using var document = Read(Path.Combine(folder, Name));
        if (document is null)
            return;

        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Warning($"{Name} is ignored, because it does not hold an object.");
            return;
        }

        foreach (var field in document.RootElement.EnumerateObject())
        {
            // A name found in both types goes to the game's configuration only. A repeated field
            // is applied each time, so the last valid value wins.
            if (PropertyFor(field, PublisherJson.Default.CorvaneGameConfig) is { } setting)
                Apply(field, setting, config);
            else if (PropertyFor(field, PublisherJson.Default.AdPacing) is { } pace)
                Apply(field, pace, pacing);
            else
                Log.Warning($"{Name} has an unknown field, which is ignored: {field}");
        }
    }

    private static JsonDocument? Read(string path)
    {
        try
        {
            // A missing file is normal and gives null without a warning.
            return Path.Exists(path) ? JsonDocument.Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{Name} is ignored, because it cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The match is case-sensitive and uses the JSON name, such as interstitialIntervalSec.
    /// </summary>
    private static JsonPropertyInfo? PropertyFor(JsonProperty field, JsonTypeInfo type) =>
        type.Properties.FirstOrDefault(property => field.NameEquals(property.Name));

    private static void Apply(JsonProperty field, JsonPropertyInfo property, object target)
    {
        // A JSON null also ends here as a wrong type. So does "60" in quotes for an int, which
        // leaves the interval at 300.
        if (ValueOf(field, property.PropertyType) is { } value)
            property.Set!(target, value);
        else
            Log.Warning($"The field {property.Name} of {Name} has the wrong type and keeps its default.");
    }

    private static object? ValueOf(JsonProperty field, Type type)
    {
        try
        {
            return field.Value.Deserialize(type, PublisherJson.Default);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
