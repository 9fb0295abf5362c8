using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Progress;

/// <summary>The saved level of one staff station.</summary>
public sealed class CleanerUnlockInfo
{
    [JsonPropertyName("cleanerId")]
    public string CleanerId { get; set; } = "";

    [JsonPropertyName("level")]
    public int Level { get; set; }
}
