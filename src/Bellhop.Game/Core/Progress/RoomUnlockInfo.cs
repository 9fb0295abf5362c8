using System.Text.Json.Serialization;

namespace Bellhop.Game.Core.Progress;

/// <summary>The saved level and designs of one room.</summary>
public sealed class RoomUnlockInfo
{
    [JsonPropertyName("roomId")]
    public string RoomId { get; set; } = "";

    [JsonPropertyName("roomLevel")]
    public int RoomLevel { get; set; }

    /// <summary>The design chosen at each upgrade, in order.</summary>
    [JsonPropertyName("usedItemsSequence")]
    public List<int> UsedItemsSequence { get; set => field = value ?? []; } = [];
}
