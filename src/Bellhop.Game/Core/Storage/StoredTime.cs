using System.Text.Json;
using Bellhop.Game.Core.Progress;

namespace Bellhop.Game.Core.Storage;

/// <summary>The stored form of an instant: a JSON string in ISO 8601 and UTC, quotes included.</summary>
internal static class StoredTime
{
    public static string Write(DateTime instant) =>
        JsonSerializer.Serialize(DateTime.SpecifyKind(instant, DateTimeKind.Utc), SaveJson.Default.DateTime);

    /// <summary>The instant, or null ("never") for a text that is empty or does not parse.</summary>
    public static DateTime? Read(string text)
    {
        if (text.Length == 0)
            return null;

        try
        {
            var instant = JsonSerializer.Deserialize(text, SaveJson.Default.DateTime);
            return instant.Kind == DateTimeKind.Local ? instant.ToUniversalTime() : instant;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
