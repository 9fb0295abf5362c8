using System.Text.Json.Serialization;
using Bellhop.Game.Core.Economy;
using Bellhop.Game.Hotels.Customization;
using Bellhop.Game.Monetization.Transports;
using Bellhop.Game.Operations.Staff.Cleaners;
using Bellhop.Game.Operations.Staff.Concierges;

namespace Bellhop.Game.Core.Progress;

/// <summary>The saved progress of one hotel. Its members' names and order are the stored format.</summary>
public sealed class HotelData
{
    [JsonPropertyName("version")]
    public int Version { get; set; } = 1;

    public HotelId Id { get; set; }

    /// <summary>The hotel's level, from 0; the player is shown one more.</summary>
    public int UpgradeLevel { get; set; }

    /// <summary>Stars collected here, over all levels.</summary>
    public int StartsCount { get; set; }

    /// <summary>Empty while the player is in the hotel, and once its offline income has been filled.</summary>
    public string TimeHotelWasLeft { get; set; } = "";

    [JsonPropertyName("conciergeLevel")]
    public int ConciergeLevel { get; set; }

    [JsonPropertyName("cleanerLevel")]
    public int CleanerLevel { get; set; }

    [JsonPropertyName("conciergeCanCollectMoney")]
    public bool ConciergeCanCollectMoney { get; set; }

    [JsonPropertyName("cleanerCanCollectMoney")]
    public bool CleanerCanCollectMoney { get; set; }

    [JsonPropertyName("unlockConcierge")]
    public List<ConciergeId> UnlockConcierge { get; set; } = [];

    [JsonPropertyName("unlockCleaner")]
    public List<CleanerId> UnlockCleaner { get; set; } = [];

    /// <summary>Ids of what has been unlocked, in that order.</summary>
    [JsonPropertyName("unlockItems")]
    public List<string> UnlockItems { get; set; } = [];

    /// <summary>Suppliers and waiters.</summary>
    [JsonPropertyName("unlockedSuppliers")]
    public List<CleanerUnlockInfo> UnlockedSuppliers { get; set; } = [];

    /// <summary>Cleaners, pool cleaners and lumberjacks.</summary>
    [JsonPropertyName("unlockedCleaners")]
    public List<CleanerUnlockInfo> UnlockedCleaners { get; set; } = [];

    [JsonPropertyName("unlockedRooms")]
    public List<RoomUnlockInfo> UnlockedRooms { get; set; } = [];

    /// <summary>Frozen copies of the balance's cost lists, less what has been paid into them.</summary>
    [JsonPropertyName("unlockedData")]
    public List<CostData> UnlockedData { get; set; } = [];

    /// <summary>Where older versions kept the transports; start-up moves them to the root.</summary>
    [JsonPropertyName("unlockedTransport")]
    public List<TransportController.TransportType>? UnlockedTransport { get; set; } = [];

    [JsonPropertyName("unlockedCustomize")]
    public List<CustomizationItem> UnlockedCustomize { get; set; } = [];

    /// <summary>Makes the item owned, unless it is already, and returns it.</summary>
    public CustomizationItem UnlockCustomize(CustomizeTargetType target, CustomizationItemType type, int id)
    {
        if (GetUnlockedCustomize(target, type, id) is { } owned)
            return owned;

        UnlockedCustomize.Add(new CustomizationItem { TargetType = target, Type = type, Id = id });
        return UnlockedCustomize[^1];
    }

    public CustomizationItem? GetUnlockedCustomize(CustomizeTargetType target, CustomizationItemType type, int id) =>
        UnlockedCustomize.Find(item => item.TargetType == target && item.Type == type && item.Id == id);

    public CustomizationItem? GetUsedCustomize(CustomizeTargetType target, CustomizationItemType type) =>
        UnlockedCustomize.Find(item => item.TargetType == target && item.Type == type && item.IsUsed);

    public void SetUseCustomize(CustomizeTargetType target, CustomizationItemType type, int id)
    {
        GetUsedCustomize(target, type)?.IsUsed = false;
        UnlockCustomize(target, type, id).IsUsed = true;
    }

    public List<CustomizationItem> GetAllUsed() => UnlockedCustomize.FindAll(item => item.IsUsed);
}
