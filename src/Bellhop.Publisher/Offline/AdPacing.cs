using System.Text.Json.Serialization;

namespace Bellhop.Publisher.Offline;

/// <summary>The stand-in's own part of <c>remote-config.json</c>.</summary>
public sealed record AdPacing
{
    /// <summary>The seconds before the first interstitial and between any two; 0 or less turns them off.</summary>
    [JsonPropertyName("interstitialIntervalSec")]
    public int InterstitialIntervalSec { get; set; } = 300;
}
