using System.Text.Json.Serialization;
using Bellhop.Game.Hotels.Customization;

namespace Bellhop.Game.Core.Progress;

/// <summary>A design item that the player owns.</summary>
public sealed class CustomizationItem
{
    [JsonPropertyName("targetType")]
    public CustomizeTargetType TargetType { get; set; }

    [JsonPropertyName("type")]
    public CustomizationItemType Type { get; set; }

    [JsonPropertyName("id")]
    public int Id { get; set; }

    /// <summary>Set on at most one item per target and type.</summary>
    [JsonPropertyName("isUsed")]
    public bool IsUsed { get; set; }
}
