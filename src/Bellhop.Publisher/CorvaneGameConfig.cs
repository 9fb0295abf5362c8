using System.Text.Json.Serialization;

namespace Bellhop.Publisher;

/// <summary>
/// The remote configuration record. The three balance texts are content: the host fills them with the built-in
/// ones before it hands the record to the SDK as its defaults.
/// </summary>
public sealed record CorvaneGameConfig
{
    /// <summary>On for any value but 0.</summary>
    [JsonPropertyName("areInstantOffersEnabled")]
    public int AreInstantOffersEnabled { get; set; } = 1;

    /// <summary>On for any value but 0.</summary>
    [JsonPropertyName("isVipEnabled")]
    public int IsVipEnabled { get; set; } = 1;

    /// <summary>On for any value but 0.</summary>
    [JsonPropertyName("areTimeBoostersEnabled")]
    public int AreTimeBoostersEnabled { get; set; } = 1;

    /// <summary>At 1, and only then, a booster offer opens its popup by itself.</summary>
    [JsonPropertyName("autoShowLimitedBooster")]
    public int AutoShowLimitedBooster { get; set; }

    /// <summary>On for any value but 0.</summary>
    [JsonPropertyName("isTransportEnabled")]
    public int IsTransportEnabled { get; set; } = 1;

    /// <summary>Seconds without input before the inactivity interstitial.</summary>
    [JsonPropertyName("inactivitySec")]
    public int InactivitySec { get; set; } = 20;

    /// <summary>At 1, and only then, the camera show points at the nearest newly available zone.</summary>
    [JsonPropertyName("showNearestUpgrade")]
    public int ShowNearestUpgrade { get; set; } = 1;

    /// <summary>The most money that a hotel gathers while the player is elsewhere.</summary>
    [JsonPropertyName("hotelAccumulationLimit")]
    public int HotelAccumulationLimit { get; set; } = 3000;

    /// <summary>The income waiting in another hotel from which the map button calls for attention.</summary>
    [JsonPropertyName("hotelIncomeNotificationThreshold")]
    public int HotelIncomeNotificationThreshold { get; set; } = 3000;

    /// <summary>JSON: per hotel, the prices of each item's levels.</summary>
    [JsonPropertyName("pricesBalance")]
    public string PricesBalance { get; set; } = "";

    /// <summary>JSON: the other balance sections, as rows of texts.</summary>
    [JsonPropertyName("customBalance")]
    public string CustomBalance { get; set; } = "";

    /// <summary>JSON: the instant offer's reward by the number of purchases made.</summary>
    [JsonPropertyName("softOfferBalance")]
    public string SoftOfferBalance { get; set; } = "";

    [JsonPropertyName("some_param")]
    public int SomeParam { get; set; }

    [JsonPropertyName("other_param")]
    public float OtherParam { get; set; } = 2;

    [JsonPropertyName("string_param")]
    public string StringParam { get; set; } = "";
}
