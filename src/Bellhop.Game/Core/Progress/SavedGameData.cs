using System.Text.Json.Serialization;
using Bellhop.Game.Monetization.Transports;

namespace Bellhop.Game.Core.Progress;

/// <summary>The root of the save record. Its members' names and order are the stored format.</summary>
public sealed class SavedGameData
{
    /// <summary>In the order they were unlocked.</summary>
    [JsonPropertyName("unlockedHotels")]
    public List<HotelId> UnlockedHotels { get; set; } = [HotelId.Hotel_1];

    public List<HotelData> HotelData { get; set; } = [];

    [JsonPropertyName("unlockedTransport")]
    public List<TransportController.TransportType>? UnlockedTransport { get; set; }

    [JsonPropertyName("permanentTransport")]
    public TransportController.TransportType PermanentTransport { get; set; }

    [JsonPropertyName("playerSkin")]
    public PlayerSkinType PlayerSkin { get; set; } = PlayerSkinType.PlayerSkinDefault;

    public HotelData? Find(HotelId id) => HotelData.Find(hotel => hotel.Id == id);
}
